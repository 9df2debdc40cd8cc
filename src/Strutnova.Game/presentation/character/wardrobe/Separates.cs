/*
 * Describes six outfits as data and leaves the mesh work to whoever reads the Costume. A torso,
 * arm or leg is a list of bands in ascending height, so each entry covers the stretch above the
 * one before it, and reordering a list changes what shows. The closing entry of a list leaves its
 * height out, except in Suit's sleeves, where it is 2. Ornaments is a callback, so its pins,
 * straps and buttons are made only when it is invoked with a mesh and a torso.
 */
using static Strutnova.Game.Presentation.FigurePaint;
using static Strutnova.Game.Presentation.Garment;

namespace Strutnova.Game.Presentation;

/// <summary>The models' suits, trousers and two-pieces.</summary>
internal static class Separates
{
    public static Costume Disco()
    {
        var (amber, plum) = (Color.Hex("#FFA51F"), Color.Hex("#8A3FE0"));
        // The halter's edge drops from 1.49 to 1.235 while the skin entry after it ends at 1.505.
        // That leaves 0.015 of skin above the first point of the edge and 0.27 above the last.
        var halter = Band(amber, Edge(1.49f, 1.46f, 1.4f, 1.35f, 1.31f, 1.27f, 1.245f, 1.235f));
        return new Costume
        {
            Torso =
            [
                Band(amber, 1.15f), Band(plum, 1.2f, 0.006f), halter, Skin(1.505f), Band(plum, 1.53f, 0.003f), Skin(),
            ],
            Arms = [Skin(0.985f), Band(Gold, 1, 0.008f), Band(plum, 1.014f, 0.008f), Band(Gold, 1.028f, 0.008f), Skin()],
            Legs = [Skin(0.19f), new(plum, _ => 0.23f, BellBottom), new(amber, _ => 0.56f, BellBottom), Band(amber)],
            Ornaments = (mesh, torso) =>
                mesh.Pin(new MeshBuilder().Extrude(Outline.Star(0.036f, 0.017f), 0.008f).Paint(Gold), torso, 0, 1.175f, 0.01f),
        };

        // Extra width of the flared leg: 0.058 at height 0.19, about 0.018 at 0.375 and nothing at
        // 0.56. Both flared bands use this one curve, so they meet at 0.23 without a step, and the
        // upper one runs into the plain band at 0.56. Keep 0.19 and 0.56 equal to the heights in
        // Legs.
        static float BellBottom(float y) => 0.058f * MathF.Pow(Maths.InverseLerp(0.56f, 0.19f, y), 1.7f);
    }

    /// <summary>
    /// The skirt's waist at 1.135 falls between the violet band's top at 1.13 and the pink band's
    /// at 1.155, so move the three together. The white sleeve is 0.014 wide at 1.05 and shrinks to
    /// nothing at 1.4, where the plain white band takes over.
    /// </summary>
    public static Costume PopStar()
    {
        var (violet, pink) = (Color.Hex("#7A5CFF"), Color.Hex("#FF6BB0"));
        return new Costume
        {
            Torso =
            [
                Band(violet, 1.13f), Band(pink, 1.155f, 0.005f), Skin(1.24f), Band(pink, 1.258f, 0.003f),
                Band(White, 1.495f), Band(violet, 1.51f, 0.003f), Skin(),
            ],
            Arms =
            [
                Skin(0.975f), Band(pink, 1, 0.005f),
                new(White, _ => 1.4f, y => 0.014f * Maths.SmoothStep(1.4f, 1.05f, y)), Band(White),
            ],
            Legs =
            [
                Band(White, 0.65f), Band(pink, 0.665f), Band(White, 0.68f), Band(violet, 0.695f, 0.002f), Skin(0.92f), Band(violet),
            ],
            Skirts = [new(violet, _ => 0.875f, 0.075f) { Waist = 1.135f, Border = White, Folds = 12, FoldDepth = 0.012f, Cling = 0.6f }],
            Ornaments = (mesh, torso) => mesh.Pin(Ornaments.Bow(pink, 0.12f, 0.5f), torso, 0, 1.425f, 0.018f)
                .Pin(new MeshBuilder().Extrude(Outline.Heart(0.1f), 0.008f).Paint(pink), torso, 180, 1.36f, 0),
        };
    }

    /// <summary>
    /// Widths are functions of height here. The sleeve adds 0.005 up to 1.36, 0.011 at 1.41 and
    /// 0.017 from 1.46, which fills out the shoulder. The trouser leg adds 0.014 at 0.3 and nothing
    /// at 0.8, so it joins the band above without a ridge. The buttons at 1.215 and 1.245 lie
    /// between the gold band's 1.19 and the jacket's lowest edge value, 1.27.
    /// </summary>
    public static Costume Suit()
    {
        var emerald = Color.Hex("#12A878");
        var jacket = Band(emerald, Edge(1.27f, 1.43f, 1.485f, 1.495f, 1.5f, 1.505f, 1.505f, 1.505f, 1.505f, 1.505f, 1.505f));
        return new Costume
        {
            Torso = [Band(Ink, 1.16f), Band(Gold, 1.19f, 0.005f), jacket, Band(White, 1.54f), Skin()],
            Arms =
            [
                Skin(0.985f), Band(White, 1.01f, 0.007f),
                new(emerald, _ => 2, y => 0.005f + (0.012f * Maths.SmoothStep(1.36f, 1.46f, y))),
            ],
            Legs =
            [
                Skin(0.29f), new(Ink.Lighter(0.1f), _ => 0.8f, y => 0.014f * Maths.SmoothStep(0.8f, 0.3f, y)), Band(Ink.Lighter(0.1f)),
            ],
            Skirts = [new(emerald, Edge(1.06f, 1.02f, 0.99f, 0.96f), 0.05f) { Folds = 7, Cling = 0.2f }],
            Ornaments = (mesh, torso) =>
                mesh.Straps(torso, Shaded(emerald, 0.45f), 0.022f, new(1, 1.26f), new(16, 1.37f), new(26, 1.45f), new(62, 1.492f))
                .Buttons(torso, Gold, 0, 1.215f, 1.245f),
        };
    }

    public static Costume Cowgirl()
    {
        var (denim, coral, suede) = (Color.Hex("#4D8AE0"), Color.Hex("#FF6B7A"), Color.Hex("#A8653A"));
        // Kept in a variable because Torso uses it twice: as the shirt, and as the source of the
        // white trim, which thus follows the same edge when these heights change.
        var shirt = Band(coral, Edge(1.39f, 1.46f, 1.49f, 1.495f, 1.5f, 1.5f, 1.5f, 1.5f));
        return new Costume
        {
            Torso =
            [
                Band(denim, 1.125f), Band(suede, 1.155f, 0.006f), Skin(1.225f), shirt, shirt.Trim(White, 0.014f, 0.005f), Skin(),
            ],
            Arms = [Skin(1.23f), Band(White, 1.265f, 0.01f), Band(coral)],
            Legs = [Band(White, Edge(0.44f, 0.5f, 0.44f), 0.004f), Skin(0.845f), Band(denim.Lighter(0.5f), 0.875f, 0.007f), Band(denim)],
            Ornaments = (mesh, torso) => mesh.Pin(Ornaments.Bow(coral, 0.1f, 0.5f), torso, 0, 1.235f, 0.01f)
                .Pin(Ornaments.Gem(Color.Hex("#1FC7C1"), 0.034f), torso, 0, 1.14f, 0.009f),
        };
    }

    /// <summary>
    /// The torso's neon edge repeats the edge below it raised by 0.025 (1.1 to 1.125, 1.13 to
    /// 1.155), and the leg's does so by 0.02, so those strips keep an even width. The sleeve's
    /// strip starts from a level 1.1 and widens from 0.015 to 0.05. Change both edges of a strip
    /// together.
    /// </summary>
    public static Costume Catsuit(Color color, Color neon) => new()
    {
        Torso =
        [
            Band(color, Edge(1.1f, 1.125f, 1.13f)), Band(neon.WithAlpha(0.3f), Edge(1.125f, 1.15f, 1.155f), 0.005f),
            Band(color, 1.52f), Band(neon, 1.54f, 0.004f), Skin(),
        ],
        Arms = [Band(color, 1.1f), Band(neon.WithAlpha(0.3f), Edge(1.115f, 1.125f, 1.15f), 0.005f), Band(color)],
        Hands = color,
        Legs =
        [
            Band(color.Lighter(0.14f), Edge(0.74f, 0.7f, 0.68f)),
            Band(neon.WithAlpha(0.3f), Edge(0.76f, 0.72f, 0.7f), 0.004f), Band(color),
        ],
        Ornaments = (mesh, torso) => mesh.Pin(new MeshBuilder().Sphere(0.014f, 8, 4).Paint(Gold), torso, 0, 1.51f, 0.016f)
            .Straps(torso, neon.WithAlpha(0.3f), 0.007f, new(20, 1.135f), new(24, 1.24f), new(34, 1.33f), new(40, 1.44f)),
    };

    /// <summary>
    /// Hands is white to continue the two white arm bands, which end at 1.02 and read as gloves
    /// below bare arms. The lining colour returns in the waistband, the skirt's border and the bow.
    /// </summary>
    public static Costume Magician(Color color, Color lining)
    {
        // The edge climbs from 1.27 to 1.375 at its third value, then sinks to 1.3. The white band
        // after it fills the rest up to 1.54.
        var waistcoat = Band(color, Edge(1.27f, 1.36f, 1.375f, 1.364f, 1.35f, 1.338f, 1.325f, 1.314f, 1.306f, 1.302f, 1.3f));
        return new Costume
        {
            Torso =
            [
                Band(color, 1.16f), Band(lining, 1.195f, 0.005f), waistcoat, Band(White, 1.54f), Skin(),
            ],
            Arms = [Band(White, 0.985f), Band(White, 1.02f, 0.008f), Skin()],
            Hands = White,
            Legs = [Band(Color.Hex("#9A6F85"), 0.89f), Band(color, 0.905f, 0.004f), Band(color)],
            Skirts =
            [
                new(color, Edge(1.13f, 1.08f, 0.9f, 0.66f, 0.82f), 0.14f)
                {
                    Cut = 1.2f, Border = lining, Folds = 8, FoldDepth = 0.004f, Cling = 0.4f,
                },
            ],
            Ornaments = (mesh, torso) => mesh.Pin(Ornaments.Bow(lining, 0.08f), torso, 0, 1.52f, 0.012f)
                .Buttons(torso, Gold, 0, 1.215f, 1.245f),
        };
    }
}
