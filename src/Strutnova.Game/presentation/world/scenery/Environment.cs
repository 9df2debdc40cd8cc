namespace Strutnova.Game.Presentation.Scenery;

/// <summary>One tile of scenery. It asks to be moved once its target has left it behind, or has gone far back from it.</summary>
public sealed class Environment : Behaviour
{
    /// <summary>Raised with 1 to be moved to the front, and with -1 to be moved to the back.</summary>
    public Action<Environment, int>? OnRecycle;
    public float size;

    private Transform? target;

    public void Init(Vector3 position, Transform followed)
    {
        target = followed;
        Transform.Position = position;
    }

    protected override void OnFrame()
    {
        if (target == null)
        {
            return;
        }

        var passed = target.Position.Z - Transform.Position.Z;
        if (passed > size)
        {
            OnRecycle?.Invoke(this, 1);
        }
        else if (passed < -2 * size)
        {
            OnRecycle?.Invoke(this, -1);
        }
    }
}
