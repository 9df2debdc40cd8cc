namespace Strutnova.Game.Presentation;

/// <summary>Closes a fifteenth of the gap to its target every frame.</summary>
public sealed class TargetFollow : Behaviour
{
    private const float Share = 1f / 15;

    public SceneObject? target;
    public Vector3 offset;

    protected override void OnFrame()
    {
        if (target != null)
        {
            Transform.Position = Vector3.Lerp(Transform.Position, target.Transform.Position + offset, Share);
        }
    }
}
