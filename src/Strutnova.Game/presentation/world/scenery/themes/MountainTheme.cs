using Strutnova.Game.Content;

namespace Strutnova.Game.Presentation.Scenery;

/// <summary>A walk above the clouds, between snowy peaks, pines and balloons.</summary>
internal static class MountainTheme
{
    private static readonly Color Haze = Color.Hex("#F3F7FF");
    private static readonly Color CloudBlue = Color.Hex("#B4CCF7");
    private static readonly Color Rock = Color.Hex("#8C94D6");
    private static readonly Landscape Range = new(Constants.Theme.MOUNTAIN_THEME, Plant);
    private static readonly Mesh CloudSea = Backdrops.FloorMesh(CloudBlue, Color.Hex("#CFDEFC"));
    private static readonly Mesh[] Balloons = [.. Props.Festive.Select(Balloon)];
    private static readonly Material Billowing = new() { Rim = 0.3f, Bounce = 0.18f };

    private static readonly Material Mist = new()
    {
        Shading = Shading.Water,
        Texture = Backdrops.Ripples,
        TextureScale = new Vector2(1 / 46f, 1 / 70f),
        Scroll = new Vector2(0.01f, 0.006f),
        Emission = Haze,
        Order = 1,
    };

    private static readonly Mesh Skyline = FarPeaks().Clouds(Color.White, Color.Hex("#DDE8FF")).Build();

    public static ThemeData Describe() => new()
    {
        ID = Constants.Theme.MOUNTAIN_THEME,
        ThemePrefab = Range.Template(Furnish),
        SkyboxPrefab = Backdrops.Horizon(root => root.Model(Skyline, Backdrops.Painted)),
        BackgroundPrefab = Backdrops.Floor(CloudSea, Mist),
        SkyboxMat = new Sky(Color.Hex("#7FB2FF"), Haze) { Height = 0.28f, LightColor = Color.White },
        ambientColor = Color.Hex("#B9C2F0"),
        fogColor = Haze,
        startFog = 220,
        endingType = EndingType.YATCH,
    };

    private static void Plant(Plot plot)
    {
        var side = plot.Side;
        Peak(plot, new Vector3(side * plot.Range(72, 90), 0, 40), plot.Range(42, 50), plot.Range(55, 85));
        Peak(plot, new Vector3(-side * plot.Range(110, 140), 0, 30), 55, plot.Range(60, 100));

        var knoll = new Vector3(-side * plot.Range(32, 36), 0, plot.Range(25, 55));
        plot.Batch(Props.Matt).Lathe([new(11, -1), new(13, 4), new(12.5f, 5.5f), new(9, 6.6f), new(0, 7)], 9)
            .PaintFaces(point => point.Y < 4 ? Rock : Color.White).Scale(1, 1, 1.4f).Move(knoll);
        var pine = Pine();
        plot.Put(Props.Leafy, pine, knoll + new Vector3(side * 4, 6, -5), plot.Range(1, 1.25f));
        plot.Put(Props.Leafy, pine, knoll + new Vector3(-side * 4, 6, 4), plot.Range(1.2f, 1.5f));
        plot.Put(Props.Leafy, pine, knoll + new Vector3(-side * 4, 6, -10), 0.75f, null, Plot.Medium);
        plot.Put(Props.Leafy, pine, knoll + new Vector3(side * 5, 6, 10), 0.85f, null, Plot.High);

        var cloud = Props.Cloud(Color.White, Color.Hex("#D5E2FF"));
        plot.Put(Billowing, cloud, new Vector3(side * 30, -0.5f, plot.Range(10, 30)), plot.Range(0.9f, 1.2f));
        plot.Put(Billowing, cloud, new Vector3(side * 40, -0.5f, 66), 1.4f);
        plot.Put(Billowing, cloud, knoll + new Vector3(side * 9, -0.5f, -16), 0.7f);
        plot.Put(Billowing, cloud, new Vector3(-side * 19, -0.5f, 76), 0.55f, null, Plot.Medium);
        plot.Put(Billowing, cloud, new Vector3(side * 20, -0.5f, 58), 0.6f, null, Plot.High);
    }

    private static void Furnish(SceneObject plot, int index)
    {
        if (index % 3 != 1)
        {
            var place = new Vector3((index % 2 * 2 - 1) * (30 + index % 3 * 6), 26 + index * 13 % 30, 60);
            Props.Afloat(plot, Balloons[index % Balloons.Length], place, bob: 2, roll: 3, pace: 0.7f);
        }
    }

    private static void Peak(Plot plot, Vector3 foot, float radius, float height)
    {
        var twist = plot.Range(0, MathF.Tau);
        float Crag(Vector3 point) => MathF.Sin(point.X * 9 + twist) * MathF.Cos(point.Z * 11 + point.Y * 7 + twist);
        plot.Batch(Props.Matt).Lathe([new(1, 0), new(0.72f, 0.25f), new(0.48f, 0.5f), new(0.25f, 0.75f), new(0, 1)], 9)
            .Deform(point => point * (1 + 0.16f * Crag(point)))
            .Faceted()
            .PaintFaces(point => point.Y + 0.12f * Crag(point) > 0.46f ? Color.White : Color.Lerp(Rock.Lighter(0.35f), Rock, point.Y * 3))
            .Scale(radius, height, radius).Rotate(0, plot.Range(0, 360), 0).Move(foot + Vector3.Down);
    }

    private static MeshBuilder Pine()
    {
        var pine = new MeshBuilder().Lathe([new(0.7f, 0), new(0.6f, 3)], 4).Paint(Color.Hex("#9A6B55"));
        for (var tier = 0; tier < 3; tier++)
        {
            var radius = 4.4f - tier * 1.1f;
            pine.Lathe([new(radius, 0), new(radius * 0.55f, 2.7f), new(0, 6)], 7)
                .PaintFaces(point => point.Y > 2.7f && tier == 2 ? Color.White : Color.Hex("#2FA58C").Lighter(tier * 0.1f))
                .Move(0, 2.4f + tier * 3.3f, 0);
        }

        return pine;
    }

    private static Mesh Balloon(Color color) => new MeshBuilder()
        .Lathe([new(1.3f, 3.5f), new(4.6f, 8), new(6.4f, 11.5f), new(6.2f, 14.6f), new(3.9f, 17.3f), new(0, 18.3f)], 12)
        .PaintFaces(point => Props.InStripe(point, 12) ? color : Color.White)
        .Box(2.2f, 1.6f, 2.2f).Paint(Color.Hex("#C98A5B")).Move(0, 0.4f, 0)
        .Box(0.14f, 3, 0.14f).Paint(Color.Hex("#9A6B55")).Move(1, 2.4f, 0).Mirror()
        .Build();

    private static MeshBuilder FarPeaks()
    {
        var far = new MeshBuilder();
        for (var i = 0; i < 36; i++)
        {
            var size = 70 + i * 37 % 60;
            var (bearing, distance) = (i * 10 + 3, Backdrops.Distance - i % 3 * 12);
            foreach (var (edge, shade) in (ReadOnlySpan<(float, float)>)[(-1, 0), (1, 1)])
            {
                far.Polygon([new(edge * size, 0), new(0, size), new(size * 0.15f, 0)])
                    .Paint(point => Color.Lerp(Haze, Color.Lerp(Color.Hex("#B9C8F5"), Color.Hex("#9DAEEA"), shade), 1.5f * point.Y / size))
                    .OnHorizon(bearing, distance: distance)
                    .Polygon([new(edge * 0.36f, 0.64f), new(0, 1), new(0.06f, 0.6f), new(edge * 0.2f, 0.7f)])
                    .Paint(Color.Lerp(Color.White, Color.Hex("#E2EAFF"), shade))
                    .Scale(size)
                    .OnHorizon(bearing, distance: distance - 4);
            }
        }

        return far;
    }
}
