/*
 * Describes each dress as data, from which CharacterDesign later models body and skirt. A list for
 * torso, arms or legs is read from the bottom up: each garment starts where the one before it ends
 * and reaches up to its own edge, and one without a height takes all that is left. The heights
 * must therefore rise through a list. An edge may also vary around the body, with its values given
 * from front to back. Most dresses start from Bodice and Shorts, then add skirts by hem height and
 * ornaments pinned by angle and height.
 */
using static Strutnova.Game.Presentation.FigurePaint;
using static Strutnova.Game.Presentation.Garment;

namespace Strutnova.Game.Presentation;

/// <summary>The models' dresses.</summary>
internal static class Dresses
{
    /// <summary>
    /// The neckline dips to 1.348 at the centre of the front, peaks at 1.38 on either side and
    /// falls to 1.3 at the back.
    /// </summary>
    public static readonly Func<float, float> Sweetheart =
        Edge(1.348f, 1.378f, 1.38f, 1.364f, 1.35f, 1.338f, 1.325f, 1.314f, 1.306f, 1.302f, 1.3f);

    private const float WaistY = 1.16f;
    private const float BeltTop = 1.195f;

    /// <summary>
    /// The lower skirt's hem is 0.033 below the upper one's, so its pale edge shows underneath. The
    /// bow at 1.528 sits on the collar between 1.518 and 1.542, and the buttons fit between the
    /// belt's top at 1.195 and the neckline at 1.348.
    /// </summary>
    public static Costume Bunny(Color color, Color trim) => new()
    {
        Torso =
        [
            .. Bodice(color, trim, belt: trim), Skin(1.518f), Band(trim, 1.542f), Skin(),
        ],
        Arms = [Band(trim, 0.985f), Band(trim, 1.02f, 0.008f), Skin()],
        Hands = trim,
        Legs = Shorts(Shaded(color, 0.3f)),
        Skirts =
        [
            new(color, _ => 0.895f, 0.09f), new(trim.WithAlpha(0.6f), _ => 0.862f, 0.095f) { Cut = 1.9f, Shown = 0.24f },
        ],
        Ornaments = (mesh, torso) => mesh.Pin(Ornaments.Bow(color, 0.075f), torso, 0, 1.528f, 0.012f)
            .Buttons(torso, trim, 0, 1.225f, 1.26f, 1.295f),
    };

    /// <summary>
    /// The bow is turned to face backwards before it is moved behind the waist. Its height of 1.185
    /// lies on the belt, between WaistY and BeltTop, and has to follow if those change.
    /// </summary>
    public static Costume Skater(Color color) => new()
    {
        Torso = [.. Bodice(color, color.Lighter(0.5f), belt: White), Skin()],
        Arms = Bangle(Gold),
        Legs = Shorts(Shaded(color, 0.3f)),
        Skirts = [new(color, _ => 0.82f, 0.11f) { Border = White, Folds = 10, FoldDepth = 0.02f, Cling = 0.55f }],
        Ornaments = (mesh, torso) => mesh.ShoulderStraps(torso, color).Add(Ornaments.Bow(White, 0.21f, tails: 0.8f))
            .Rotate(0, 180, 0).Move(0, 1.185f, -0.078f),
    };

    public static Costume Silk(Color color)
    {
        // Used twice, as the garment and as the source of its gold trim, so that the trim follows
        // the same edge.
        var collar = Band(color, 1.535f);
        return new Costume
        {
            Torso =
            [
                collar, collar.Trim(Gold, 0.008f), Skin(),
            ],
            Arms = [Skin(1.365f), Band(Gold, 1.375f, 0.006f), new(color, _ => 2, y => 0.006f * Maths.SmoothStep(1.47f, 1.42f, y))],
            Legs = Shorts(color, 0.86f),
            Skirts =
            [
                new(color, Edge(0.74f, 0.75f, 0.82f, 0.87f, 0.82f, 0.75f, 0.74f), 0.028f)
                {
                    Border = Gold, Cling = 1, FoldDepth = 0, Folds = 6,
                },
            ],
            Ornaments = (mesh, torso) => mesh.Straps(torso, Gold, 0.008f, new(0, 1.5f), new(22, 1.44f), new(48, 1.39f), new(80, 1.34f))
                .Pin(Ornaments.Flower(Color.Hex("#FF8CC6"), 0.034f), torso, -28, 1.235f)
                .Pin(Ornaments.Flower(Color.Hex("#FF8CC6"), 0.05f), torso, 170, 1.37f)
                .Pin(Ornaments.Flower(White, 0.032f), torso, -158, 1.28f),
        };
    }

    /// <summary>
    /// The second skirt hangs 0.19 below the first and makes the lower tier. The flower at 1.18 is
    /// pinned to the belt.
    /// </summary>
    public static Costume Sundress()
    {
        var yellow = Color.Hex("#FFD23D");
        return new Costume
        {
            Torso =
            [
                .. Bodice(yellow, White, belt: Color.Hex("#1FC7C1")), Skin(),
            ],
            Arms = [Skin(1.31f), Puff(White, 1.31f, 1.385f, 0.016f), Skin()],
            Legs = Shorts(yellow, 0.8f),
            Skirts =
            [
                new(yellow, _ => 0.85f, 0.1f) { Border = White, Folds = 8, Cling = 0.6f },
                new(Color.Hex("#FFB627"), _ => 0.66f, 0.19f)
                {
                    Border = White, Folds = 8, Shown = 0.46f, FoldDepth = 0.024f, Cling = 0.6f, Cut = 1.7f,
                },
            ],
            Ornaments = (mesh, torso) => mesh.Pin(Ornaments.Flower(White, 0.032f), torso, 30, 1.18f, 0.01f),
        };
    }

    /// <summary>
    /// Three stiff layers end at 1.03, 0.94 and 0.865, each showing below the one above it. The
    /// tights have no height, so they cover the whole leg.
    /// </summary>
    public static Costume Tutu()
    {
        var (lilac, tights) = (Color.Hex("#C9A3FF"), Color.Hex("#FFE3F0"));
        return new Costume
        {
            Torso =
            [
                .. Bodice(lilac, White, belt: Gold), Skin(),
            ],
            Legs = [Band(tights)],
            Skirts =
            [
                new(lilac, _ => 1.03f, 0.135f)
                {
                    Folds = 10, Cut = 1.1f, Cling = 0, Border = Gold },
                    new(tights, _ => 0.94f, 0.165f) { Folds = 10, Cut = 1.3f, Cling = 0, Shown = 0.6f, FoldDepth = 0.022f,
                },
                new(White.WithAlpha(0.6f), _ => 0.865f, 0.15f) { Folds = 10, Cut = 1.4f, Cling = 0.1f, Shown = 0.5f, FoldDepth = 0.022f },
            ],
            Ornaments = (mesh, torso) => mesh.ShoulderStraps(torso, White, 0.01f)
                .Pin(Ornaments.Gem(Color.Hex("#FF8CC6"), 0.028f), torso, 0, 1.335f),
        };
    }

    public static Costume Nile()
    {
        var teal = Color.Hex("#1FB5C7");
        var collar = Edge(1.385f, 1.405f, 1.45f, 1.468f, 1.45f, 1.41f, 1.395f);
        // Blends from the curved collar to a level line at 1.505. At the front, where the collar
        // is at 1.385, shares of 0.25, 0.6 and 1 give 1.415, 1.457 and 1.505. The collar stays
        // below 1.505 all round, so the rings keep their order.
        Func<float, float> Ring(float share) => angle => float.Lerp(collar(angle), 1.505f, share);
        return new Costume
        {
            Torso =
            [
                Band(White, 1.14f), Band(Gold, BeltTop, 0.006f), Band(White, collar),
                Band(Gold, Ring(0.25f), 0.004f), Band(teal, Ring(0.6f)), Band(Gold, Ring(1)), Skin(),
            ],
            Arms = [Skin(0.985f), Band(Gold, 1.05f, 0.004f), Skin(1.3f), Band(Gold, 1.322f, 0.004f), Skin()],
            Legs = Shorts(White),
            Skirts =
            [
                new(White, Edge(0.87f, 0.84f, 0.7f, 0.52f, 0.42f), 0.2f)
                {
                    // The skirt begins at 1.145, behind the gold belt that spans 1.14 to 1.195, so
                    // the belt covers the join.
                    Waist = 1.145f, Border = Gold, Cut = 1.15f, Cling = 0.6f, FoldDepth = 0.018f,
                },
            ],
            Ornaments = (mesh, torso) => mesh.Pin(Ornaments.Gem(teal, 0.042f), torso, 0, 1.165f, 0.009f),
        };
    }

    /// <summary>
    /// White hands and the white band up to 1.24 together make long gloves. The ice skirt is the
    /// short overskirt, and both hems drop towards the back, the royal one from 0.84 to 0.36.
    /// </summary>
    public static Costume BallGown()
    {
        var (royal, ice) = (Color.Hex("#3F7BFF"), Color.Hex("#BFE6FF"));
        return new Costume
        {
            Torso =
            [
                .. Bodice(royal, Gold, belt: Gold), Skin(1.5f), Band(White, 1.512f, 0.004f), Skin(),
            ],
            Arms = [Band(White, 1.24f), Skin(1.33f), Puff(ice, 1.33f, 1.45f, 0.026f), Band(ice)],
            Hands = White,
            Legs = Shorts(royal),
            Skirts =
            [
                new(royal, Edge(0.84f, 0.76f, 0.56f, 0.42f, 0.36f), 0.3f)
                {
                    Border = Gold, Cut = 0.8f, Cling = 0.3f, Folds = 10, FoldDepth = 0.026f,
                },
                new(ice, Edge(1.08f, 1.0f, 0.94f, 0.9f), 0.19f) { Cut = 0.7f, Cling = 0.3f, Folds = 10, FoldDepth = 0.018f },
            ],
            Ornaments = (mesh, torso) => mesh.Pin(Ornaments.Gem(ice, 0.032f), torso, 0, 1.335f),
        };
    }

    /// <summary>Bare legs up to briefs that are as much as ever shows under a skirt.</summary>
    public static Garment[] Shorts(Color color, float from = 0.91f) => [Skin(from), Band(color) with { IsCovered = true }];

    /// <summary>
    /// The band starts where the skin ends, so the bangle is 0.017 high; its lift makes it stand
    /// out from the arm.
    /// </summary>
    public static Garment[] Bangle(Color color) => [Skin(0.985f), Band(color, 1.002f, 0.006f), Skin()];

    /// <summary>
    /// Reaches from the hips to the neckline and stops there, so the caller must follow it with
    /// Skin to fill the rest of the torso.
    /// </summary>
    private static Garment[] Bodice(Color color, Color trim, Color belt)
    {
        var top = Band(color, Sweetheart);
        return [Band(Shaded(color, 0.3f), 1.09f) with { IsCovered = true }, Band(color, WaistY),
            Band(belt, BeltTop, 0.005f), top, top.Trim(trim)];
    }

    /// <summary>
    /// The bulge is 0.35 of the depth at both ends and full in the middle: for 1.31 to 1.385 at
    /// 0.016 it goes from 0.0056 to 0.016 and back. Here from only shapes that curve; the garment
    /// really starts where the one before it ends, so that one must stop at the same height.
    /// </summary>
    private static Garment Puff(Color color, float from, float to, float depth) =>
        new(color, _ => to, y => depth * (0.35f + (0.65f * MathF.Sin(MathF.PI * Maths.InverseLerp(from, to, y)))));
}
