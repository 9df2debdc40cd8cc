using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.Content;

/// <summary>The shapes of the things that stand on the track.</summary>
public static class TrackMeshes
{
    /// <summary>A high heel from the side, about two units across: the sign for "this costs heels".</summary>
    public static readonly Vector2[] HeelOutline =
    [
        new(-0.74f, 0.84f), new(-0.9f, 0.5f), new(-0.86f, 0.2f), new(-0.74f, -0.1f), new(-0.7f, -0.8f), new(-0.56f, -0.8f),
        new(-0.5f, 0.02f), new(-0.25f, -0.18f), new(-0.05f, -0.6f), new(0.15f, -0.8f), new(0.98f, -0.8f), new(0.9f, -0.62f),
        new(0.48f, -0.36f), new(0.28f, -0.42f), new(0.08f, -0.22f), new(-0.2f, 0.3f),
    ];

    /// <summary>One heel's worth of obstacle, around its own centre.</summary>
    public static readonly ThemedMesh Box = new(style => Crate(style, HeelOutline));

    public static readonly ThemedMesh MovingBox = new(style => Crate(style, Outline.Star(1, 0.48f)));

    /// <summary>Two units long along y, as a moving box expects.</summary>
    public static readonly ThemedMesh BoxRail = new(style => new MeshBuilder().Cylinder(0.2f, 2, sides: 6).Paint(style.Lip));

    public static readonly ThemedMesh Spike = new(style =>
    {
        var mesh = new MeshBuilder().Cone(1.5f, 0.5f, sides: 12, topRadius: 1.3f).Move(0, 0.25f, 0).Paint(Palette.Ink);
        void Thorn(float radius, float height) =>
            mesh.Cone(radius, height, sides: 7).Move(0, height / 2, 0).Fade(style.Hot.Lighter(0.7f), height, style.Hot, 0);

        Thorn(0.62f, 3.1f);
        mesh.Move(0, 0.3f, 0);
        for (var i = 0; i < 5; i++)
        {
            Thorn(0.45f, 2.1f);
            mesh.Rotate(18, 0, 0).Move(0, 0.3f, 0.75f).Rotate(0, 72 * i, 0);
        }

        return mesh;
    });

    /// <summary>One unit across, with its stripes around the axis that it rolls on.</summary>
    public static readonly ThemedMesh RollingBall = new(style => new MeshBuilder()
        .Sphere(0.5f, sides: 16, rings: 10)
        .PaintFaces(point => MathF.Abs(point.Y) > 0.45f ? Palette.Ink : Sector(point, 8) % 2 == 0 ? style.Hot : Color.White)
        .Rotate(0, 0, 90));

    public static readonly Mesh Diamond = new MeshBuilder()
        .Lathe([new(0, -1.25f), new(1.2f, 0.25f), new(0.72f, 0.9f), new(0, 0.9f)], sides: 8).Faceted()
        .PaintFaces(point => FacetColor(light: 0.2f + point.Y * 0.55f + Sector(point, 8) % 2 * 0.28f))
        .Build();

    public static readonly ThemedMesh SpinTable = new(style => new MeshBuilder()
        .Disc(8.3f, sides: 24, innerRadius: 1.4f).PaintFaces(point => Sector(point, 12) % 2 == 0 ? style.Cool : style.Cool.Lighter(0.75f))
        .Disc(1.4f, sides: 24).Paint(style.Metal)
        .Torus(8.4f, 0.3f, sides: 24, tubeSides: 4).Paint(style.Lip));

    /// <summary>A ramp that rises towards +z in a unit cube standing on its origin.</summary>
    public static readonly ThemedMesh Ramp = new(style =>
    {
        var mesh = new MeshBuilder();
        void Band(float left, float right, Color color) =>
            mesh.Quad(new(left, 0, -0.5f), new(left, 1, 0.5f), new(right, 1, 0.5f), new(right, 0, -0.5f)).Paint(color);

        Band(-0.5f, -0.41f, style.Cool.Lighter(0.75f));
        Band(-0.41f, 0.41f, style.Cool);
        Band(0.41f, 0.5f, style.Cool.Lighter(0.75f));
        return mesh.Triangle(new(0.5f, 0, -0.5f), new(0.5f, 1, 0.5f), new(0.5f, 0, 0.5f)).Paint(style.Cool.Shaded(0.75f)).Mirror()
            .Front(-0.5f, 0.5f, 0, 1, z: 0.5f).Flip().Paint(style.Cool.Shaded(0.75f));
    });

    /// <summary>Upright and pointing up, just in front of its origin.</summary>
    public static readonly Mesh Arrow = new MeshBuilder()
        .Polygon(
            [new(0, 2.6f), new(-1.1f, 0.2f), new(-0.42f, 0.2f), new(-0.42f, -2.2f), new(0.42f, -2.2f), new(0.42f, 0.2f), new(1.1f, 0.2f)])
        .Move(0, 0, -0.05f).Paint(Color.White.WithAlpha(0))
        .Build();

    /// <summary>The gate that an endless run goes through at the end of each pass.</summary>
    public static readonly ThemedMesh LapArch = new(style =>
    {
        var path = Enumerable.Range(0, 17).Select(i => new Vector3(10 * MathF.Cos(i * MathF.PI / 16), 9 * MathF.Sin(i * MathF.PI / 16), 0));
        return new MeshBuilder().Tube([.. path.Select(point => point.WithY(point.Y * 5))], 0.6f).Paint(style.Lip);
    });

    private static MeshBuilder Crate(TrackStyle style, Vector2[] emblem)
    {
        const float side = Constants.Configs.STAND_HEIGHT - 0.1f;
        return new MeshBuilder()
            .RoundedBox(new Vector3(side), radius: 0.42f).Fade(style.Hot.Lighter(0.22f), side / 2, style.Hot, -side / 4)
            .Polygon(emblem).Scale(0.95f).Move(0, 0, -side / 2 - 0.03f).Paint(Color.White.WithAlpha(0));
    }

    private static Color FacetColor(float light) => Color.Lerp(Color.Hex("#12A9F5"), Color.Hex("#C4F6FF"), Maths.Clamp01(light));

    /// <summary>Which of so many slices around the y axis a point lies in.</summary>
    private static int Sector(Vector3 point, int slices) => (int)((MathF.Atan2(point.Z, point.X) / MathF.Tau + 1) * slices);
}
