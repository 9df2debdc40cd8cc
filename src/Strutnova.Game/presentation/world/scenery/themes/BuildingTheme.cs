/*
 * Builds the rooftop place as one ThemeData: looping city blocks, a ring of far towers, a plain
 * street floor and a dusk sky. Heights in a plot are measured from Landscape.Level, and the street
 * lies StreetDepth below that; Block, the floor and FarTowers all rely on this drop to meet at the
 * ground. Plant lays out the still parts that Landscape bakes into shared meshes, and Furnish adds
 * the beating signs and searchlights whenever a scene is built. BillboardAt ties the two passes
 * together, as it places both the baked board and the live sign.
 */
using Strutnova.Game.Content;

namespace Strutnova.Game.Presentation.Scenery;

/// <summary>A red carpet over the rooftops at dusk, among lit windows, billboards and searchlights.</summary>
internal static class BuildingTheme
{
    private const float StreetDepth = 46;
    private const float WindowsPerTile = 8;
    private const float FacadeTile = 34;

    /// <summary>The roofs that the runway's pillars stand on.</summary>
    private const float RunwayRoof = -6;

    private static readonly Color Haze = Color.Hex("#FFB3A7");
    private static readonly Color Street = Color.Hex("#54429E");
    private static readonly Color[] Walls = [Color.Hex("#FFFFFF"), Color.Hex("#FFD9E6"), Color.Hex("#D9E2FF"), Color.Hex("#FFE6D2")];
    private static readonly Material Facade = new() { Texture = Texture.Paint(256, 256, Windows), Rim = 0, Pulse = 0.2f };
    private static readonly Landscape City = new(Constants.Theme.BUILDING_THEME, Plant);
    private static readonly Mesh Streets = Backdrops.FloorMesh(Street, Street);
    private static readonly Mesh MoonDisc = new MeshBuilder().Polygon(Outline.Circle(36, 32)).Paint(Color.Hex("#FFF3DC")).Build();
    /// <summary>
    /// FarTowers reads Haze while the static fields are being set, so this must stay below it.
    /// </summary>
    private static readonly Mesh Skyline = FarTowers().Clouds(Color.Hex("#E7A6D6"), Color.Hex("#FFC2BC")).Build();

    private static readonly Mesh[] Signs =
    [
        new MeshBuilder().Polygon(Outline.Heart(8)).Paint(Color.White.Lit()).Build(),
        new MeshBuilder().Polygon(Outline.Star(4.4f, 2)).Paint(Color.Hex("#FFF3A8").Lit()).Build(),
    ];

    public static ThemeData Describe()
    {
        var sky = new Sky(Color.Hex("#6B5BD6"), Haze)
        {
            Middle = Color.Hex("#D68FCB"),
            SunDirection = new Vector3(-0.12f, 0.17f, 1),
            SunGlow = Color.Hex("#FFD9F060"),
            LightColor = Color.Hex("#FFF1EE"),
            RimColor = Color.Hex("#FFD9D0"),
        };
        return new ThemeData
        {
            ID = Constants.Theme.BUILDING_THEME,
            ThemePrefab = City.Template(Furnish),
            SkyboxPrefab = Backdrops.Horizon(root =>
            {
                root.Model(Skyline, Backdrops.Painted);
                Backdrops.Sun(root, MoonDisc, sky.SunDirection);
            }),
            BackgroundPrefab = Backdrops.Floor(Streets, Backdrops.Plain, height: Landscape.Level - StreetDepth),
            SkyboxMat = sky,
            ambientColor = Color.Hex("#B3A0E0"),
            fogColor = Haze,
            startFog = 150,
            endingType = EndingType.STAGE,
        };
    }

    /// <summary>
    /// The sign of x is the same as Plot.Side, so the board comes out above the block that Plant
    /// puts on that side.
    /// </summary>
    private static Vector3 BillboardAt(int index) => new((index % 2 * 2 - 1) * 29, 20, 22);

    /// <summary>
    /// Paints eight by eight windows from a fixed formula, so the same ones are lit each time. For
    /// uv (0.05, 0.3) the scaled point is (0.4, 2.4): cell (0, 2), and (0.4, 0.4) within it, which
    /// is inside the pane. The sine of 156.4 is about -0.63, below -0.15, so that window is dark.
    /// </summary>
    private static Color Windows(Vector2 uv)
    {
        var (cell, within) = (Vector2.Truncate(uv * WindowsPerTile), uv * WindowsPerTile - Vector2.Truncate(uv * WindowsPerTile));
        var isLit = MathF.Sin(cell.X * 12.9f + cell.Y * 78.2f + cell.X * cell.Y * 3.7f) > -0.15f;
        return within.X is < 0.25f or > 0.75f || within.Y is < 0.2f or > 0.8f ? Color.Hex("#8E7BDB")
            : isLit ? Color.Hex("#FFE9A0").Lit()
            : Color.Hex("#5C4BB0");
    }

    /// <summary>
    /// It may run for several plots at once and must change only its own plot. The order of the
    /// random draws, including those inside Block, decides how the plot comes out.
    /// </summary>
    private static void Plant(Plot plot)
    {
        var side = plot.Side;
        Block(plot, new Vector3(0, RunwayRoof, 40), 26, 72);
        // This roof has a fixed height because the billboard's posts stand on it: they reach down
        // to 5.5, just into the roof at 6.
        Block(plot, new Vector3(side * 32, 6, 22), 24, 28);
        Block(plot, new Vector3(side * 34, plot.Range(-10, 0), 60), 26, 28);
        var low = new Vector3(-side * 31, plot.Range(-6, 2), 18);
        Block(plot, low, 24, 28);
        Block(plot, new Vector3(-side * 38, plot.Range(22, 48), 58), 22, 24, spire: plot.Index % 4 < 2);
        Block(plot, new Vector3(side * plot.Range(64, 72), plot.Range(30, 70), 36), 26, 30, spire: plot.Index % 3 == 0);
        Block(plot, new Vector3(-side * plot.Range(72, 84), plot.Range(10, 40), 20), 30, 34);
        Block(plot, new Vector3(side * 116, plot.Range(20, 80), 50), 34, 34);
        Block(plot, new Vector3(-side * 125, plot.Range(30, 90), 50), 34, 34);

        var board = plot.Pick(Props.Festive);
        // The layers step towards the viewer so that none share a plane: the frame's front is at
        // 0.4, the coloured panel at 0.25, and the sign from Furnish at 0.
        plot.Batch(Props.Matt)
            .Box(0.7f, 9, 0.7f).Paint(Street).Move(BillboardAt(plot.Index) + new Vector3(-5, -10, 0.6f))
            .Box(0.7f, 9, 0.7f).Paint(Street).Move(BillboardAt(plot.Index) + new Vector3(5, -10, 0.6f))
            .Box(18, 12.4f, 0.8f).Paint(Color.White.Lit()).Move(BillboardAt(plot.Index) + Vector3.Forward * 0.8f)
            .Quad(16.8f, 11.2f).Paint(point => Color.Lerp(board, board.Lighter(0.35f), point.Y / 11 + 0.5f).Lit())
            .Move(BillboardAt(plot.Index) + Vector3.Forward * 0.25f);
        plot.Put(Props.Matt, WaterTank(), low + new Vector3(-side * 4, 0, 7), 1, 0, Plot.Medium);
        // The water's top is at 0.95 and the rim's at 0.85 above the roof, so the water shows over
        // the box it sits in.
        plot.Batch(Props.Matt, Plot.Medium).Box(11, 0.5f, 9).Paint(Color.White).Move(low + new Vector3(side * 3, 0.6f, -6))
            .Box(9.6f, 0.6f, 7.6f).Paint(Color.Hex("#5FE0F0").Lit()).Move(low + new Vector3(side * 3, 0.65f, -6));
        // Gives five pairs of lamps, at z 10 to 70, one unit in from the edges of the runway's
        // roof, which is 26 wide.
        for (var z = 10; z < 75; z += 15)
        {
            plot.Batch(Props.Matt, Plot.High).Lathe([new(0.2f, 0), new(0.15f, 4)], 4).Paint(Street).Move(12, RunwayRoof, z).Mirror()
                .Sphere(0.7f, 6, 4).Paint(Color.Hex("#FFE9A0").Lit()).Move(12, RunwayRoof + 4.4f, z).Mirror();
        }
    }

    private static void Furnish(SceneObject plot, int index)
    {
        var sign = plot.Model(Signs[index / 2 % 2], Props.Matt, BillboardAt(index), name: "Sign");
        sign.DrawDistance = Landscape.FogEnd;
        sign.Owner.Add(new BeatSyncScale { beatScale = new Vector3(1.2f) });
        if (index % 3 == 0)
        {
            Searchlights.Add(plot, Color.Hex("#FFF0D8").WithAlpha(0.24f), 130, new Vector3(-34, 0, 40), new Vector3(34, 0, 44));
        }
    }

    /// <summary>
    /// Takes the middle of the roof, and works out the height that brings the foot down to the
    /// street: a roof at 6 gives 52.
    /// </summary>
    private static void Block(Plot plot, Vector3 roof, float width, float depth, bool spire = false)
    {
        var height = roof.Y + StreetDepth;
        // Cut to whole windows, so that buildings differ but a window's edge still falls on the
        // roof line. A draw of 3.6 becomes 3, a shift of 3/8 of the texture.
        var shift = new Vector2((int)plot.Range(0, WindowsPerTile), (int)plot.Range(0, WindowsPerTile)) / WindowsPerTile;
        var wall = plot.Pick(Walls);
        // Texture and paint are set while the roof is still at height 0, before the move. Adding x
        // and z lets one formula run along all four walls, since one of the two is constant on
        // each. Only the foot is below -1, so the walls darken downwards.
        plot.Batch(Facade).Box(width, height, depth).Move(0, -height / 2, 0)
            .MapUv(point => new Vector2(point.X + point.Z, point.Y) / FacadeTile + shift)
            .Paint(point => point.Y < -1 ? wall * 0.7f : wall)
            .Move(roof);
        // The slab reaches 0.6 above the roof, so the flat quad at 0.7 lies just clear of it.
        plot.Batch(Props.Matt).Box(width + 1.2f, 1.2f, depth + 1.2f).Paint(wall * Color.Hex("#C9B6F5")).Move(roof)
            .Quad(width - 1.5f, depth - 1.5f).Rotate(90, 0, 0).Paint(wall * Color.Hex("#8573CF")).Move(roof + Vector3.Up * 0.7f);
        if (spire)
        {
            // Four sides make a pyramid, and the turn of 45 degrees lines them up with the walls.
            // The points at 12 and 28 are gold, those at 0 and 8 are not.
            plot.Batch(Props.Matt).Lathe([new(width * 0.5f, 0), new(width * 0.22f, 8), new(0.8f, 12), new(0, 28)], 4).Faceted()
                .Paint(point => point.Y > 10 ? Props.Gold.Lit() : Color.Hex("#C9B6F5")).Rotate(0, 45, 0).Move(roof);
        }
    }

    private static MeshBuilder WaterTank() => new MeshBuilder()
        .Box(0.4f, 4, 3.6f).Paint(Street).Move(1.7f, 2, 0).Mirror()
        .Cylinder(2.8f, 4.6f, 8).Paint(Color.Hex("#E89A8A")).Move(0, 6, 0)
        .Cone(3.2f, 2, 8).Paint(Color.Hex("#7A5CC8")).Move(0, 9.3f, 0);

    /// <summary>
    /// 144 towers at steps of 2.5 degrees close the full circle. They are coloured before
    /// OnHorizon, while their feet are at 0, so they fade into the haze at the bottom.
    /// </summary>
    private static MeshBuilder FarTowers()
    {
        var far = new MeshBuilder();
        for (var i = 0; i < 144; i++)
        {
            // Whole-number arithmetic that scatters heights from 85 to 164: i = 1 gives 132, i = 2
            // gives 99. Halving by 2f below keeps the odd ones standing on their feet. Every other
            // tower is 15 nearer, so overlapping neighbours don't share a depth.
            var height = 85 + i * 47 % 80;
            far.Quad(26 + i % 3 * 6, height).Move(0, height / 2f, 0)
                .Paint(point => Color.Lerp(Haze, i % 2 == 0 ? Color.Hex("#C98BC8") : Color.Hex("#DB9AC4"), point.Y / 110))
                .OnHorizon(i * 2.5f, Landscape.Level - StreetDepth, Backdrops.Distance - i % 2 * 15);
        }

        return far;
    }
}
