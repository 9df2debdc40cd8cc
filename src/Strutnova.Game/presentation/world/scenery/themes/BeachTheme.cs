/*
 * Builds the beach place as one ThemeData: looping island scenery, a horizon, a mirroring sea and
 * the settings that go with them. The static fields make the shared meshes and materials and
 * register the landscape, so Describe only ties them together. Scenery comes in two passes over
 * the same twelve plot indexes. Plant lays out what stands still, which Landscape bakes into
 * meshes and keeps, and Furnish adds the floating things as objects each time the template builds
 * a scene. Both derive their left and right from the plot index, so their sides must be changed
 * together.
 */
using Strutnova.Game.Content;

namespace Strutnova.Game.Presentation.Scenery;

/// <summary>A runway over a turquoise lagoon, between islands with palms and parasols.</summary>
internal static class BeachTheme
{
    private const float SandHeight = 1.6f;

    /// <summary>
    /// Static fields are set from top to bottom, so the colours must stay above the meshes that
    /// read them: Sea needs Lagoon, and Skyline needs Haze.
    /// </summary>
    private static readonly Color Haze = Color.Hex("#FFE3C9");
    private static readonly Color Lagoon = Color.Hex("#35D6D6");
    private static readonly Color Sand = Color.Hex("#FFE9B8");
    private static readonly Landscape Islands = new(Constants.Theme.BEACH_THEME, Plant);
    private static readonly Mesh Sea = Backdrops.FloorMesh(Lagoon, Color.Hex("#22B4E6"));
    private static readonly Mesh SunDisc = new MeshBuilder().Polygon(Outline.Circle(34, 32)).Paint(Color.Hex("#FFFFF4")).Build();
    private static readonly Mesh[] Boats = [Sailboat(Props.Festive[0]), Sailboat(Props.Gold), Sailboat(Props.Festive[2])];
    private static readonly Mesh[] Rings = [SwimRing(Props.Festive[0]), SwimRing(Props.Gold)];

    private static readonly Material Water = new()
    {
        Shading = Shading.Water,
        Texture = Backdrops.Ripples,
        TextureScale = new Vector2(1 / 19f, 1 / 24f),
        Scroll = new Vector2(0.02f, 0.06f),
        Emission = Color.Hex("#E6FFFB"),
        Order = 1,
    };

    /// <summary>
    /// Ridge cuts heights below 0 to 0, which breaks the skyline into separate islands. At bearing
    /// 0 the sum is about -29.6 + 7.6 + 12 = -10, so the view straight ahead is open sea. Whole
    /// numbers of waves make the two ends of the ridge meet.
    /// </summary>
    private static readonly Mesh Skyline = new MeshBuilder()
        .Clouds(Color.White, Color.Hex("#FFE6EE"))
        .Ridge(at => 30 * Backdrops.Wave(at, 12, -1.4f) + 9 * Backdrops.Wave(at, 31, 1) + 12, Color.Hex("#8FD8CF"), Haze)
        .Build();

    public static ThemeData Describe()
    {
        // The sun disc below is placed along this same direction, so the disc and the sky's sun
        // move together.
        var sky = Sky.Summer with { SunDirection = new Vector3(0.17f, 0.16f, 1), SunGlow = Color.Hex("#FFF6DCB0") };
        return new ThemeData
        {
            ID = Constants.Theme.BEACH_THEME,
            ThemePrefab = Islands.Template(Furnish),
            SkyboxPrefab = Backdrops.Horizon(root =>
            {
                root.Model(Skyline, Backdrops.Painted);
                Backdrops.Sun(root, SunDisc, sky.SunDirection);
            }),
            BackgroundPrefab = Backdrops.Floor(Sea, Water, mirroring: 0.3f),
            SkyboxMat = sky,
            ambientColor = Color.Hex("#C6BCE6"),
            fogColor = Haze,
            startFog = 260,
            runwayPolish = 0.18f,
            endingType = EndingType.YATCH,
        };
    }

    /// <summary>
    /// Landscape runs this for up to four plots at once, so it may change nothing but the plot it
    /// is given. Each random value comes from the plot's dice in call order: one draw added or
    /// removed changes everything laid out after it in that plot.
    /// </summary>
    private static void Plant(Plot plot)
    {
        var side = plot.Side;
        var palm = Props.Palm();
        var near = new Vector3(side * plot.Range(31, 35), 0, plot.Range(25, 45));
        Island(plot, near, 15, 25);
        // Palms lean towards +x, so 160 degrees on the right and 20 on the left both bend this one
        // over the runway. Its foot is at height 1, under the sand, which is about 1.5 high there.
        plot.Put(Props.Leafy, palm, near + new Vector3(-side * 3, 1, 9), plot.Range(1.05f, 1.3f), side > 0 ? 160 : 20);
        plot.Put(Props.Leafy, palm, near + new Vector3(side * 4, 1, 2), plot.Range(0.8f, 1));
        plot.Put(Props.Matt, Parasol(plot.Pick(Props.Festive)), near + new Vector3(-side * 7, SandHeight - 0.3f, -8));
        plot.Put(Props.Matt, Hut(plot.Pick(Props.Festive)), near + new Vector3(side * 3, SandHeight, -11), 1, side * 35, Plot.Medium);
        plot.Put(Props.Matt, Parasol(plot.Pick(Props.Festive)), near + new Vector3(-side * 3, 1, 18), 0.85f, null, Plot.High);

        var far = new Vector3(-side * plot.Range(62, 95), 0, plot.Range(20, 60));
        Island(plot, far, 27, 30);
        plot.Batch(Props.Matt).Lathe([new(1, 0), new(0.8f, 0.5f), new(0.45f, 0.88f), new(0, 1)], 9)
            .Paint(point => Color.Lerp(Color.Hex("#4CC98A"), Color.Hex("#A5E887"), point.Y))
            .Scale(18, plot.Range(9, 20), 20).Move(far + new Vector3(-side * 5, 1, 3));
        plot.Put(Props.Leafy, palm, far + new Vector3(side * 17, 1, -8), 1.2f);
        plot.Put(Props.Leafy, palm, far + new Vector3(side * 10, 1, -19), 0.95f, null, Plot.Medium);
        plot.Put(Props.Leafy, palm, far + new Vector3(side * 16, 1, 12), 1, null, Plot.High);
    }

    private static void Furnish(SceneObject plot, int index)
    {
        // The opposite sign to Plot.Side: for index 0 this is 1 and Side is -1, which keeps the
        // floats across the runway from the near island.
        var side = 1 - index % 2 * 2;
        Props.Afloat(plot, Rings[index / 2 % 2], new Vector3(side * 17, 0.3f, 12), bob: 0.25f, roll: 5, pace: 2);
        // Picks indexes 0, 3, 4, 7, 8 and 11, whose remainders by 3 are 0, 0, 1, 1, 2, 2, so each
        // boat appears twice in a loop, once on either side.
        if (index % 4 is 0 or 3)
        {
            Props.Afloat(plot, Boats[index % 3], new Vector3(side * 31, 0, 52), bob: 0.3f, roll: 4);
        }
    }

    private static void Island(Plot plot, Vector3 at, float width, float length)
    {
        var turn = plot.Range(0, MathF.Tau);
        // Takes a point of a shape of radius 1 and gives it the island's size, with three bulges
        // of up to 9 percent. Sand and shallows share it, so their outlines match.
        Vector3 Shore(Vector3 point)
        {
            var wobble = 1 + 0.09f * MathF.Sin(3 * MathF.Atan2(point.Z, point.X) + turn);
            return at + point * new Vector3(width * wobble, 1, length * wobble);
        }

        plot.Batch(Props.Matt).Lathe([new(1, 0), new(0.85f, SandHeight * 0.7f), new(0, SandHeight * 1.2f)], 18)
            .Paint(point => point.Y == 0 ? Color.Hex("#F5D194") : Sand).Deform(Shore);
        // Colours are chosen before Deform, while distances are still in units of the radius.
        // Height counts in the length: the ring at 1.09 measures about 1.095 and takes the pale
        // green, while the one at 1.08 stays white, which gives a sharp edge. The innermost ring
        // is hidden under the sand.
        plot.Batch(Props.Flat).Lathe([new(1.3f, 0.1f), new(1.09f, 0.1f), new(1.08f, 0.1f), new(0.95f, 0.1f)], 18)
            .Paint(point => point.Length() switch { > 1.2f => Color.Hex("#62E3DA"), > 1.09f => Color.Hex("#9CF2E0"), _ => Color.White })
            .Deform(Shore);
    }

    /// <summary>
    /// The tilt comes after All and before the last box, so pole and canopy lean together and the
    /// box stays level.
    /// </summary>
    private static MeshBuilder Parasol(Color color) => new MeshBuilder()
        .Cylinder(0.16f, 8, 4).Move(0, 4, 0)
        .Lathe([new(5, 7), new(3.2f, 8.4f), new(0, 9.1f)], 10).PaintFaces(point => Props.InStripe(point, 10) ? color : Color.White)
        .Lathe([new(0, 8), new(5, 7)], 10).Paint(color)
        .All().Rotate(0, 0, 9)
        .Box(2.6f, 0.3f, 5).Paint(color.Lighter(0.25f)).Move(2.4f, 0.3f, 0);

    /// <summary>
    /// The gable rises 2.4 over 3, about 39 degrees, hence the roof slab's angle. The quad is 0.05
    /// in front of the wall so that the two don't share a plane.
    /// </summary>
    private static MeshBuilder Hut(Color color) => new MeshBuilder()
        .Extrude([new(-3, 0), new(3, 0), new(3, 6), new(0, 8.4f), new(-3, 6)], 6).Paint(color.Lighter(0.3f))
        .Box(4.8f, 0.5f, 7).Rotate(0, 0, -39).Move(1.8f, 7.2f, 0).Mirror()
        .Quad(2.2f, 4.6f).Move(0, 2.3f, -3.05f);

    private static Mesh Sailboat(Color color) => new MeshBuilder()
        .Lathe([new(0.55f, -0.5f), new(1, 1.8f), new(1, 1.8f), new(0, 1.8f)], 10).Scale(6.5f, 1, 2.4f)
        .Cylinder(0.18f, 15, 4).Paint(Color.Hex("#C98A5B")).Move(0.6f, 9, 0)
        .Extrude([new(0.2f, 3), new(0.2f, 16), new(-3.2f, 10), new(-6, 3)], 0.2f).Paint(color)
        .Extrude([new(1, 3), new(6, 3), new(1, 14)], 0.2f)
        .All().Rotate(0, 25, 0)
        .Build();

    /// <summary>
    /// The number of sectors must be even, or two stripes of one colour would meet.
    /// </summary>
    private static Mesh SwimRing(Color color) => new MeshBuilder()
        .Torus(2, 0.85f, 12, 5).PaintFaces(point => Props.InStripe(point, 6) ? color : Color.White)
        .Build();
}
