namespace Strutnova.Game.Content;

/// <summary>Gives a collider that is no obstacle item its track object and a hit checker.</summary>
public sealed class ObstacleCollider : Component
{
    public ItemBase itemBase = null!;

    public HitChecker HitChecker { get; } = new();
}
