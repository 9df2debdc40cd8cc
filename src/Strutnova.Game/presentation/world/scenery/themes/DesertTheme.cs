using Strutnova.Game.Content;

namespace Strutnova.Game.Presentation.Scenery;

/// <summary>An avenue of obelisks through the dunes, past pyramids, towards a low sun.</summary>
internal static class DesertTheme
{
    private static readonly Color Haze = Color.Hex("#FFE9B0");
    private static readonly Color Sand = Color.Hex("#F2AE6B");
    private static readonly Color Stone = Color.Hex("#FFE0AE");
    private static readonly Color Turquoise = Color.Hex("#2EC4C0");
    private static readonly Landscape Dunes = new(Constants.Theme.DESERT_THEME, Plant);
    private static readonly Mesh Plain = Backdrops.FloorMesh(Sand, Sand);

    private static readonly Mesh Gem = new MeshBuilder()
        .Lathe([new(0, -2), new(1.4f, 0), new(0, 2)], 4).Faceted().Paint(Props.Gold.Lit()).Build();

    private static readonly Material Drifts = new()
    {
        Shading = Shading.Water,
        Texture = Backdrops.Ripples,
        TextureScale = new Vector2(1 / 26f, 1 / 13f),
        Emission = Color.Hex("#F9BC7C"),
    };

    private static readonly Mesh SunDisc = new MeshBuilder().Polygon(Outline.Circle(78, 40))
        .Paint(point => Color.Lerp(Color.Hex("#FFF0B8"), Color.Hex("#FFFEF0"), point.Y / 120 + 0.5f)).Build();

    private static readonly Mesh Skyline = FarPyramids()
        .Clouds(Color.Hex("#FFE2C2"), Color.Hex("#FFC0A0"))
        .Ridge(at => 24 + 9 * Backdrops.Wave(at, 17, 4) + 5 * Backdrops.Wave(at, 29), Color.Hex("#FBC890"), Haze, Backdrops.Distance - 30)
        .Build();

    public static ThemeData Describe()
    {
        var sky = new Sky(Color.Hex("#FF9E6B"), Haze)
        {
            SunDirection = new Vector3(-0.06f, 0.09f, 1),
            SunGlow = Color.Hex("#FFF6CEB0"),
            LightColor = Color.Hex("#FFF6E6"),
            RimColor = Color.Hex("#FFF0C0"),
        };
        return new ThemeData
        {
            ID = Constants.Theme.DESERT_THEME,
            ThemePrefab = Dunes.Template(Furnish),
            SkyboxPrefab = Backdrops.Horizon(root =>
            {
                root.Model(Skyline, Backdrops.Painted);
                Backdrops.Sun(root, SunDisc, sky.SunDirection);
            }),
            BackgroundPrefab = Backdrops.Floor(Plain, Backdrops.Plain, height: Landscape.Level - 1),
            SkyboxMat = sky,
            ambientColor = Color.Hex("#DDA9B4"),
            fogColor = Haze,
            startFog = 200,
            runwayPolish = 0.15f,
            endingType = EndingType.STAGE,
        };
    }

    /// <summary>Level beside the runway, and the same at both ends of the loop.</summary>
    private static float DuneHeight(float x, float z)
    {
        var along = z * MathF.Tau / Landscape.LoopLength;
        var crests = 1 - MathF.Abs(MathF.Sin(along * 5 + x * 0.022f + 0.6f * MathF.Sin(x * 0.05f + along * 3)));
        return Maths.Clamp01((MathF.Abs(x) - 20) / 34) * (2 + 20 * crests);
    }

    private static void Plant(Plot plot)
    {
        var side = plot.Side;
        plot.Batch(Drifts).Surface(6, 22, (u, v) =>
            {
                var x = (v * 2 - 1) * (70 + 150 * MathF.Abs(v * 2 - 1));
                return new Vector3(x, DuneHeight(x, plot.Start + u * Plot.Length), u * Plot.Length);
            })
            .Paint(point =>
            {
                var z = plot.Start + point.Z;
                var slope = (DuneHeight(point.X + 4, z + 8) - DuneHeight(point.X - 4, z - 8)) / 8;
                return Color.Lerp(Color.Lerp(Sand, Color.Hex("#FFD08F"), point.Y / 16), Color.Hex("#E08E66"), slope);
            });

        plot.Batch(Props.Matt).Add(Obelisk()).Move(Plot.Verge + 1, 0, 10).Mirror();
        plot.Batch(Props.Matt, Plot.Medium).Add(Column()).Move(Plot.Verge, 0, 50).Mirror();
        if (plot.Index % 3 == 0)
        {
            plot.Put(Props.Matt, Pyramid(), new Vector3(side * plot.Range(78, 92), 0, 40), plot.Range(48, 60), side * 18);
        }

        var palm = Props.Palm();
        Vector3 OnSand(float x, float z) => new(x, DuneHeight(x, plot.Start + z) - 1, z);
        plot.Put(Props.Leafy, palm, OnSand(-side * 34, 32), 1.1f);
        plot.Put(Props.Leafy, palm, OnSand(-side * 41, 40), 0.85f, null, Plot.Medium);
        plot.Put(Props.Leafy, palm, OnSand(side * 36, 68), 0.95f, null, Plot.High);
        plot.Put(Props.Matt, Urn(), new Vector3(side * 16, 0, 30), 1, null, Plot.High);
    }

    private static void Furnish(SceneObject plot, int index)
    {
        var gem = plot.Model(Gem, Props.Matt, new Vector3((index % 2 * 2 - 1) * (Plot.Verge + 1), 35, 10), name: "planet");
        gem.DrawDistance = Landscape.FogEnd;
        plot.Add(new Rotatator { rotation = Vector3.Up, rotationSpeed = 90 });
    }

    /// <summary>A square tower from a profile of half-widths.</summary>
    private static MeshBuilder Square(MeshBuilder mesh, params Vector2[] profile) =>
        mesh.Lathe([.. profile.Select(point => point.WithX(point.X * MathF.Sqrt(2)))], 4).Rotate(0, 45, 0).Faceted();

    private static MeshBuilder Obelisk()
    {
        var obelisk = new MeshBuilder();
        Square(obelisk, new(3.4f, -1), new(3.4f, 3), new(2.3f, 3), new(1.5f, 27)).Paint(Stone);
        Square(obelisk, new(2.3f, 6), new(2.24f, 8)).Paint(Turquoise.Lit());
        Square(obelisk, new(1.78f, 22), new(1.74f, 23.2f)).Paint(Turquoise.Lit());
        return Square(obelisk, new(1.6f, 27), new(0, 31)).Paint(Props.Gold);
    }

    private static MeshBuilder Column() => new MeshBuilder()
        .Lathe([new(2.2f, -1), new(1.6f, 2), new(1.4f, 11)], 8).Paint(Stone)
        .Lathe([new(1.4f, 11), new(2.8f, 14), new(2.8f, 14), new(0, 14)], 8)
        .PaintFaces(point => Props.InStripe(point, 8) ? Turquoise : Props.Gold)
        .Lathe([new(0.8f, 14), new(1.5f, 15.5f), new(0, 19)], 6)
        .Paint(point => (point.Y < 16 ? Color.Hex("#FF8A3D") : Color.Hex("#FFE96B")).Lit());

    private static MeshBuilder Urn() => new MeshBuilder()
        .Lathe([new(0.9f, 0), new(1.9f, 2), new(1.7f, 3), new(0.8f, 4), new(1.2f, 4.6f), new(0, 4.2f)], 8)
        .PaintFaces(point => point.Y is > 2 and < 3 ? Turquoise : Color.Hex("#D9744F"));

    private static MeshBuilder Pyramid()
    {
        const int Courses = 7;
        var pyramid = new MeshBuilder();
        for (var i = 0; i < Courses; i++)
        {
            var (low, high) = ((float)i / Courses, (i + 1f) / Courses);
            Square(pyramid, new(1 - low, low * 1.2f), new(1 - high, high * 1.2f))
                .Paint(i == Courses - 1 ? Props.Gold.Lit() : i % 2 == 0 ? Color.Hex("#FFD699") : Color.Hex("#F7C383"));
        }

        return pyramid;
    }

    private static MeshBuilder FarPyramids()
    {
        var far = new MeshBuilder();
        (float Bearing, float Size)[] pyramids = [(8, 105), (15, 68), (-15, 80), (170, 110), (195, 80), (80, 100), (-90, 90)];
        foreach (var (bearing, size) in pyramids)
        {
            foreach (var (edge, face) in (ReadOnlySpan<(float, Color)>)[(-1, Color.Hex("#FFCB94")), (1, Color.Hex("#F0A079"))])
            {
                far.Polygon([new(edge * size, 0), new(0, size), new(-size * 0.25f, 0)])
                    .Paint(point => Color.Lerp(Haze, face, 0.4f + point.Y / size))
                    .OnHorizon(bearing);
            }
        }

        return far;
    }
}
