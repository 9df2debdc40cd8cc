namespace Strutnova.Game.Content;

/// <summary>Finds the ground for the things that stand on it.</summary>
public static class GroundProbe
{
    public const float RetrySeconds = 1;

    /// <summary>An object on the seam of two pieces belongs to the later one.</summary>
    public static readonly Vector3 Nudge = new(0, 0, 0.1f);

    private const float Altitude = 1000;

    /// <summary>The height of the topmost ground at a point, or within a radius of it; null over a gap.</summary>
    public static float? HeightAt(Vector3 point, float radius = 0) =>
        Physics.SphereCast(point + Vector3.Up * Altitude, radius, Vector3.Down, out var hit, mask: Layers.Mask(Layers.Ground))
            ? hit.Point.Y
            : null;
}
