namespace Strutnova.Game.Content;

/// <summary>What the top of a runway is laid with.</summary>
public enum RunwayPattern
{
    Checks,
    Bricks,
    Planks,
    Carpet,
}
