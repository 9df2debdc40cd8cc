namespace Strutnova.Game.Presentation;

/// <summary>Piped figures for the multipliers on the bonus stairs, two units high and facing the runner.</summary>
internal static class Numerals
{
    private const float Thickness = 0.21f;

    /// <summary>The strokes of 2 to 6.</summary>
    private static readonly Vector2[][][] Strokes =
    [
        [
            [new(-0.5f, 0.5f), new(0, 0.95f), new(0.5f, 0.5f), new(0.1f, -0.2f), new(-0.5f, -0.9f)],
            [new(-0.62f, -0.88f), new(0.65f, -0.88f)],
        ],
        [
            [new(-0.5f, 0.65f), new(0, 0.95f), new(0.45f, 0.55f), new(-0.1f, 0.08f)],
            [new(-0.1f, 0.08f), new(0.55f, -0.4f), new(0, -0.95f), new(-0.55f, -0.6f)],
        ],
        [[new(0.3f, 1.05f), new(0.3f, -1.05f)], [new(0.25f, 0.95f), new(-0.6f, -0.4f)], [new(-0.72f, -0.4f), new(0.72f, -0.4f)]],
        [
            [new(0.58f, 0.88f), new(-0.5f, 0.88f)], [new(-0.36f, 0.95f), new(-0.44f, 0)],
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

    public static MeshBuilder Times(int factor) => new MeshBuilder()
        .Add(Piped(Cross)).Move(-0.8f, 0, 0)
        .Add(Piped(Strokes[factor - 2])).Move(0.7f, 0, 0);

    private static MeshBuilder Piped(Vector2[][] strokes) => strokes.Aggregate(new MeshBuilder(), (mesh, stroke) =>
        mesh.Tube([.. Spline.Through(stroke.Length == 2 ? 2 : stroke.Length * 3, stroke).Select(point => point.WithZ(0))], Thickness, 4));
}
