namespace Strutnova.Game.Presentation;

/// <summary>Walks a cinematic's model straight ahead.</summary>
public sealed class MCController : Behaviour
{
    /// <summary>Units a frame.</summary>
    public float speed = 1;
    public SceneObject? Bridge;

    protected override void OnFrame() => Transform.Position += Transform.Forward * speed;
}
