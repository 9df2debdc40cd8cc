namespace Strutnova.Game.Presentation;

/// <summary>Builds a head, with its nose and ears, onto which a painted face is projected from the front.</summary>
public static class HeadMesh
{
    /// <summary>The square of the standing figure, in metres, that one picture of a face covers.</summary>
    public static readonly Rect FaceArea = new(-0.11f, 1.55f, 0.22f, 0.22f);

    private const float Margin = 0.03f;
    private static readonly Vector3 Middle = new(0, 1.67f, -0.02f);

    public static Mesh Build(BodyProfile head)
    {
        // Columns crowd towards the face, and the two ends stop just short of each other so that each keeps its own side's margin.
        static float Angle(float u) => 179.99f * ((2 * u) - 1) * (0.6f + (0.4f * MathF.Abs((2 * u) - 1)));
        var stations = head.StationOf(head.Top);
        return new MeshBuilder()
            .Surface(head.Sides, (int)stations + 2, (u, v) => head.Point(Angle(u), head.HeightOf(v * stations)))
            .Reshade((point, normal, _) => normal + (2 * ((point - Middle) * new Vector3(1, 0.5f, 1)).Normalized)).MapUv(Project)
            .Lathe([new(0, -0.009f), new(0.009f, -0.005f), new(0.0105f, 0.002f), new(0.005f, 0.02f), new(0, 0.036f)], 8)
            .Scale(1, 1, 1.15f).Rotate(-12, 0, 0).Move(0, 1.637f, 0.096f)
            .Reshade((_, normal, _) => normal + (2.2f * Vector3.Forward)).MapUv(Project)
            .Ellipsoid(new Vector3(0.008f, 0.021f, 0.014f), 6, 4).Rotate(0, -20, -10)
            .Move(0.093f, 1.664f, -0.006f).Mirror().MapUv(_ => new Vector2(Margin))
            .All().Paint(FigurePaint.Skin(Color.White)).Skin(0)
            .Build();
    }

    private static Vector2 Project(Vector3 point)
    {
        var x = point.Z > -0.005f ? point.X : MathF.CopySign(1, point.X);
        var uv = new Vector2(
            (FaceArea.X + FaceArea.Width - x) / FaceArea.Width, (FaceArea.Y + FaceArea.Height - point.Y) / FaceArea.Height);
        return Vector2.Clamp(uv, new Vector2(Margin), new Vector2(1 - Margin));
    }
}
