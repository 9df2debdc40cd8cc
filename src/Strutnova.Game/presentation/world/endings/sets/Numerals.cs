/*
 * Builds a multiplier sign, a cross with a digit beside it. A figure is a list of strokes, and a
 * stroke is a run of points in the XY plane. Times picks the strokes, and Drawn turns them into
 * flat ribbons with round ends.
 */
namespace Strutnova.Game.Presentation;

/// <summary>Flat figures for the multipliers on the bonus stairs, two units high and facing the runner.</summary>
internal static class Numerals
{
    private const float Thickness = 0.21f;

    /// <summary>The strokes of 2 to 6.</summary>
    private static readonly Vector2[][][] Strokes =
    [
        [
            [new(-0.5f, 0.5f), new(0, 0.95f), new(0.5f, 0.5f), new(0.1f, -0.2f), new(-0.5f, -0.9f)],
            [new(-0.5f, -0.9f), new(0.55f, -0.9f)],
        ],
        [
            [new(-0.5f, 0.65f), new(0, 0.95f), new(0.45f, 0.55f), new(-0.1f, 0.08f)],
            [new(-0.1f, 0.08f), new(0.55f, -0.4f), new(0, -0.95f), new(-0.55f, -0.6f)],
        ],
        [[new(0.3f, 0.92f), new(0.3f, -0.92f)], [new(0.3f, 0.92f), new(-0.6f, -0.4f)], [new(-0.6f, -0.4f), new(0.62f, -0.4f)]],
        [
            [new(0.5f, 0.9f), new(-0.36f, 0.9f)], [new(-0.36f, 0.9f), new(-0.45f, 0.08f)],
            [new(-0.45f, 0.08f), new(0.15f, 0.2f), new(0.55f, -0.35f), new(0.05f, -0.95f), new(-0.55f, -0.65f)],
        ],
        [
            [
                new(0.4f, 0.95f), new(-0.3f, 0.55f), new(-0.52f, -0.4f), new(0, -0.95f),
                new(0.52f, -0.4f), new(0.05f, 0.15f), new(-0.45f, -0.2f),
            ],
        ],
    ];

    private static readonly Vector2[][] Cross = [[new(-0.42f, 0.2f), new(0.42f, -0.8f)], [new(0.42f, 0.2f), new(-0.42f, -0.8f)]];

    /// <summary>
    /// The digit sits at index factor - 2, so 4 reads Strokes[2]; a factor outside 2 to 6 throws.
    /// </summary>
    public static MeshBuilder Times(int factor) => new MeshBuilder()
        .Add(Drawn(Cross)).Move(-0.85f, 0, 0)
        .Add(Drawn(Strokes[factor - 2])).Move(0.7f, 0, 0);

    private static MeshBuilder Drawn(Vector2[][] strokes)
    {
        var mesh = new MeshBuilder();
        foreach (var stroke in strokes)
        {
            Vector3[] path = [.. stroke.Select(point => point.WithZ(0))];
            // Two points make a straight line, which needs one step; five points get 20.
            mesh.Surface(path.Length == 2 ? 1 : path.Length * 4, 1, (u, v) =>
            {
                // The direction is taken between points 0.01 either side, clamped at the ends.
                // Crossing it with Forward gives the sideways step, and v from 0 to 1 becomes -1
                // to 1, so the ribbon is 0.42 wide.
                var along = Spline.At(path, MathF.Min(u + 0.01f, 1)) - Spline.At(path, MathF.Max(u - 0.01f, 0));
                return Spline.At(path, u) + Vector3.Cross(along, Vector3.Forward).Normalized * Thickness * (v * 2 - 1);
            });
            // Discs as wide as the ribbon also fill the corners where strokes share an end.
            mesh.Polygon(Outline.Circle(Thickness, 8)).Move(path[0]).Polygon(Outline.Circle(Thickness, 8)).Move(path[^1]);
        }

        return mesh;
    }
}
