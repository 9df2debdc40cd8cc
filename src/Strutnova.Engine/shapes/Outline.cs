/*
 * Makes point lists for flat shapes and prepares them for the mesh builder. The last point joins
 * back to the first without being repeated, and the shape makers run anticlockwise for positive
 * sizes. Extrude passes its outline through Anticlockwise, WithCreases and Inset in that order:
 * Inset needs the direction, and returns one point per input point, so rim and wall pair up by
 * index. Nothing is stored between calls.
 */
namespace Strutnova.Engine;

/// <summary>Closed flat outlines, centred on the origin, for extrusions, polygons and the sections of sweeps.</summary>
public static class Outline
{
    // Just under a square's corner, so that a five-sided tube still counts as round.
    private const float CreaseCosine = 0.25f;

    public static Vector2[] Circle(float radius, int sides = 12) => Ellipse(radius, radius, sides);

    public static Vector2[] Ellipse(float radiusX, float radiusY, int sides = 12) =>
        Around(sides, (_, angle) => new Vector2(MathF.Cos(angle) * radiusX, MathF.Sin(angle) * radiusY));

    public static Vector2[] Rectangle(float width, float height) =>
        [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2)];

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 3) =>
        Around(4 * (steps + 1), (i, _) =>
        {
            var quarter = i / (steps + 1);
            // Needs at least one step. With steps = 3, each quarter has four points, at 0, 30, 60
            // and 90 degrees; the straight sides span the gap between one quarter's last point and
            // the next one's first.
            var (sin, cos) = MathF.SinCos((quarter + (float)(i % (steps + 1)) / steps) * MathF.PI / 2);
            var centre = new Vector2((width / 2 - radius) * (quarter is 0 or 3 ? 1 : -1), (height / 2 - radius) * (quarter < 2 ? 1 : -1));
            return centre + new Vector2(cos, sin) * radius;
        });

    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        Around(2 * points, (i, angle) => new Vector2(-MathF.Sin(angle), MathF.Cos(angle)) * (i % 2 == 0 ? radius : innerRadius));

    /// <summary>
    /// The sine term spans -16 to 16, hence width / 32. It starts at the notch (t = 0) and reaches
    /// the tip at half a turn.
    /// </summary>
    public static Vector2[] Heart(float width, int sides = 20) =>
        Around(sides, (_, t) => width / 32 * new Vector2(
            -16 * MathF.Pow(MathF.Sin(t), 3), 2.5f + 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t)));

    internal static IReadOnlyList<Vector2> Anticlockwise(IReadOnlyList<Vector2> outline) =>
        SignedArea(outline) >= 0 ? outline : [.. outline.Reverse()];

    /// <summary>
    /// Positive when anticlockwise: a 2 by 1 rectangle sums to 4 and gives 2.
    /// </summary>
    internal static float SignedArea(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Count])).Sum() / 2;

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Repeats the sharp corners, so that a wall built on the outline is not shaded across them.</summary>
    internal static Vector2[] WithCreases(IReadOnlyList<Vector2> outline)
    {
        var points = new List<Vector2>();
        for (var i = 0; i < outline.Count; i++)
        {
            var (before, after) = EdgesAt(outline, i);
            // A square's corner has cosine 0 and is doubled; a pentagon's has about 0.31 and stays
            // single.
            points.AddRange(Enumerable.Repeat(outline[i], Vector2.Dot(before, after) < CreaseCosine ? 2 : 1));
        }

        return [.. points];
    }

    /// <summary>Moves the edges of an anticlockwise outline inwards.</summary>
    internal static Vector2[] Inset(IReadOnlyList<Vector2> outline, float distance) =>
        Around(outline.Count, (i, _) =>
        {
            var (before, after) = EdgesAt(outline, i);
            // Dividing by 1 + cosine shifts both edges by the full distance: a square corner moves
            // by (1, 1) times it. The floor of 0.2 limits the spike at very sharp corners and
            // avoids dividing by zero.
            var along = (before + after) / MathF.Max(0.2f, 1 + Vector2.Dot(before, after));
            return outline[i] + new Vector2(-along.Y, along.X) * distance;
        });

    /// <summary>The directions of the edges into and out of a point, passing over repeats of it.</summary>
    private static (Vector2 Before, Vector2 After) EdgesAt(IReadOnlyList<Vector2> outline, int index)
    {
        Vector2 Towards(int step)
        {
            for (var i = 1; i < outline.Count; i++)
            {
                // Adding Count keeps the index from going negative when stepping backwards.
                var offset = outline[(index + i * step + outline.Count) % outline.Count] - outline[index];
                if (offset != Vector2.Zero)
                {
                    return Vector2.Normalize(offset);
                }
            }

            return Vector2.Zero;
        }

        return (-Towards(-1), Towards(1));
    }

    private static Vector2[] Around(int count, Func<int, float, Vector2> point) =>
        [.. Enumerable.Range(0, count).Select(i => point(i, MathF.Tau * i / count))];
}
