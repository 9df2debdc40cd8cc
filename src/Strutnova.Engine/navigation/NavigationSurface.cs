namespace Strutnova.Engine;

/// <summary>A strip along z for <see cref="NavigationAgent"/>s. Its heights are surveyed as they are needed, since a track grows.</summary>
public sealed class NavigationSurface : Component
{
    /// <summary>The highest step that an agent takes up or down.</summary>
    private const float StepHeight = 4;

    private readonly Dictionary<int, float> heights = [];

    public float HalfWidth { get; init; }

    public int GroundMask { get; init; } = ~0;

    internal List<NavigationAgent> Agents { get; } = [];

    /// <summary>Forgets the ground as it was surveyed.</summary>
    public void Rebuild() => heights.Clear();

    /// <summary>The nearest point of the strip. Over a gap it keeps its height.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        var row = Maths.RoundToInt(point.Z);
        if (!heights.TryGetValue(row, out var height))
        {
            var above = new Vector3(0, point.Y + StepHeight, row);
            var found = Physics.Raycast(above, Vector3.Down, out var hit, 2 * StepHeight, mask: GroundMask);
            height = found ? heights[row] = hit.Point.Y : point.Y;
        }

        return new Vector3(Maths.Clamp(point.X, -HalfWidth, HalfWidth), height, point.Z);
    }
}
