namespace Strutnova.Game.Content;

/// <summary>Tells a runner how many heels high the ground under her is.</summary>
public sealed class GroundHeight : Component
{
    public int Height;
}
