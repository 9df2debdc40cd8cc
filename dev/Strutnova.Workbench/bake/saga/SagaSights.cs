/*
 * Draws the sights along the map's road, each from simple shapes on a field of about 100 by 100.
 * Shapes are laid down in order and later ones cover earlier ones, so the order of the calls
 * decides what stands in front. Most sights begin with Standing, which puts a shadow at the foot.
 * SagaBaker saves each public property under its name, and SagaPostcards and Oasis reuse some of
 * them, so a renamed or redrawn sight has effects beyond this class.
 */
using SkiaSharp;
using static Strutnova.Workbench.Outlines;

namespace Strutnova.Workbench;

/// <summary>What stands beside the map's road. Each property is the picture of its name.</summary>
internal static class SagaSights
{
    private const string Lit = "#FFE873";
    /// <summary>
    /// The first two of the eight digits are the opacity, here about 18 percent, so the colors
    /// beneath show through.
    /// </summary>
    private const string Shade = "#2E2B1B4D";

    private static readonly Hue Sandstone = Hue.Of("#FFE08A", "#F2A640");
    private static readonly Hue Fir = Hue.Of("#4FD6A0", "#169A74");
    private static readonly Hue Rock = Hue.Of("#A9B8F5", "#6F7FD8");

    /// <summary>
    /// The darker fronds come before the lighter ones, and the coconuts last, over the place where
    /// all of them meet.
    /// </summary>
    public static IconArt Palm => Standing(24)
        .Part(Svg("M42 89 Q42 58 51 32 L57 34 Q51 60 54 89Z"), Hue.Wood)
        .Mark(Rod("M44 76 L51 77 M45 64 L51 66 M47 52 L52 54", 1.2f), Shade)
        .Part(Svg("M54 30 Q30 24 20 56 Q36 40 54 34Z M54 30 Q78 26 86 58 Q72 42 54 35Z"), Fir)
        .Part(Svg("M54 32 Q32 8 12 30 Q34 25 54 34Z M54 32 Q76 8 93 31 Q74 26 54 35Z"), Hue.Green)
        .Part(Svg("M54 33 Q54 8 33 7 Q41 20 52 33Z M53 33 Q56 8 75 8 Q66 20 56 33Z"), Hue.Green)
        .Part(Disc(50, 37, 4.5f), Hue.Wood).Part(Disc(58, 38, 4.5f), Hue.Wood);

    /// <summary>
    /// The canopy is drawn after the pole and hides its tip. The parasol lies on a towel and has no
    /// shadow.
    /// </summary>
    public static IconArt Parasol => new IconArt()
        .Part(Plump("M24 72 L82 68 L90 86 L18 90Z", 3), Hue.Cyan)
        .Mark(Rod("M36 73 L33 88 M70 70 L74 86", 4), "#FFFFFF")
        .Part(Rod("M53 80 L47 14", 3.4f), Hue.White)
        .Part(Svg("M10 50 C10 8 82 2 87 43 Q77 38 68 45 Q58 40 50 47 Q39 42 31 49 Q20 44 10 50Z"), Hue.Pink)
        .Mark(Svg("M31 48 Q31 26 47 16 Q22 22 12 48 Q21 43 31 48Z M50 46 L47 16 Q63 24 68 44 Q58 39 50 46Z"), "#FFFFFF");

    /// <summary>
    /// The walls begin at 44 and the roof ends at 48, so the roof covers their upper edge.
    /// </summary>
    public static IconArt Hut => Standing(38)
        .Part(Slab(23, 44, 54, 44, 3), Hue.White)
        .Mark(Rod("M29 50 V85 M71 50 V85", 6), "#39D5FF")
        .Part(Slab(40, 58, 20, 30, 3), Hue.Pink)
        .Part(Plump("M14 48 L50 16 L86 48Z", 5), Hue.Orange)
        .Part(Disc(50, 37, 6), Hue.White);

    /// <summary>
    /// Each stripe is what a larger disc, set off to one side, leaves of the ball: the left one
    /// runs from 22 to 38 at its widest, the right one from 64 to 78.
    /// </summary>
    public static IconArt Ball => Standing(26)
        .Part(Disc(50, 60, 28), Hue.White)
        .Mark(Disc(50, 60, 28).Minus(Disc(72, 58, 34)), Hue.Pink)
        .Mark(Disc(50, 60, 28).Minus(Disc(26, 62, 38)), Hue.Cyan)
        .Mark(Disc(50, 42, 5), Hue.Gold);

    public static IconArt Starfish => new IconArt().Part(Burst(50, 54, 30, 12, 5).Grown(4).Turned(18), Hue.Orange)
        .Mark(Disc(45, 50, 2).Plus(Disc(56, 52, 2)).Plus(Disc(48, 60, 2)), "#FFE9C2");

    /// <summary>
    /// The gap between the sails, from 48 to 55, stands for the mast.
    /// </summary>
    public static IconArt Boat => new IconArt()
        .Mark(Oval(50, 84, 44, 7), "#99FFFFFF")
        .Part(Plump("M48 10 V62 H18Z", 3), Hue.White)
        .Part(Plump("M55 20 V62 H80Z", 3), Hue.Pink)
        .Part(Plump("M14 69 H86 L74 83 H26Z", 4), Hue.Orange);

    /// <summary>
    /// The far mountain is finished, snow and all, before the near one covers part of it. The shade
    /// comes last, to darken rock and snow alike.
    /// </summary>
    public static IconArt Peak => Standing(46)
        .Part(Plump("M46 87 L72 38 L95 87Z", 3), Rock)
        .Mark(Plump("M72 38 L80 55 L74 52 L70 58 L64 53Z", 3), "#FFFFFF")
        .Part(Plump("M5 88 L41 12 L78 88Z", 3), Rock)
        .Mark(Plump("M41 12 L55 41 L48 38 L42 48 L35 38 L27 42Z", 3), "#FFFFFF")
        .Mark(Svg("M41 12 L79 89 H52 L46 62 L50 50Z"), Shade);

    /// <summary>
    /// Built from the bottom up, each tier hiding the tip of the one below: the lowest reaches up
    /// to 36, and the next comes down to 55.
    /// </summary>
    public static IconArt Pine => Standing(26)
        .Part(Slab(45, 72, 10, 17, 2), Hue.Wood)
        .Part(Plump("M20 75 L50 36 L80 75Z", 4), Fir)
        .Part(Plump("M27 55 L50 22 L73 55Z", 4), Fir)
        .Part(Plump("M35 34 L50 9 L65 34Z", 4), Hue.White);

    /// <summary>
    /// The chimney comes first, so that the wall and the roof hide its foot.
    /// </summary>
    public static IconArt Chalet => Standing(42)
        .Part(Slab(64, 22, 10, 24, 2), Hue.Red)
        .Part(Svg("M20 88 V54 L50 26 L80 54 V88Z"), Hue.Wood)
        .Part(Slab(53, 64, 17, 24, 3), Hue.Red)
        .Part(Slab(28, 63, 16, 14, 2).Plus(Disc(50, 48, 6)), Hue.Gold)
        .Part(Rod("M12 58 L50 22 L88 58", 10), Hue.White);

    /// <summary>
    /// Body and head overlap between 45 and 50, and the scarf covers the join.
    /// </summary>
    public static IconArt Snowman => Standing(26)
        .Part(Disc(50, 67, 22), Hue.White)
        .Part(Disc(50, 34, 16), Hue.White)
        .Part(Rod("M37 47 Q50 53 63 47 L66 62", 7), Hue.Pink)
        .Mark(Disc(44, 31, 2.2f).Plus(Disc(56, 31, 2.2f)).Plus(Disc(50, 64, 2.4f)).Plus(Disc(50, 74, 2.4f)), "#2B1B4D")
        .Mark(Plump("M50 35 L60 38 L50 39Z", 2), "#FF6A2B");

    /// <summary>
    /// The ropes are drawn first and run from 66 to 82, so the balloon and the basket hide their
    /// ends.
    /// </summary>
    public static IconArt Balloon => new IconArt()
        .Part(Rod("M41 66 L44 82 M59 66 L56 82", 1.5f), Hue.Wood)
        .Part(Svg("M41 69 C4 40 22 6 50 6 C78 6 96 40 59 69Z"), Hue.Pink)
        .Mark(Svg("M46 68 C32 40 38 8 50 7 C62 8 68 40 54 68Z"), Hue.Gold)
        .Part(Slab(41, 80, 18, 13, 3), Hue.Wood);

    /// <summary>
    /// One outline holds both faces, and the shade over the right one makes the edge between them.
    /// The door comes after it and keeps its color.
    /// </summary>
    public static IconArt Pyramid => Standing(47)
        .Part(Plump("M5 82 L50 20 L95 80 L60 90Z", 2), Sandstone)
        .Mark(Rod("M17 68 L57 74 M27 54 L55 58 M36 42 L53 44", 1), Shade)
        .Mark(Plump("M50 20 L60 33 L52 35 L40 34Z", 2), "#FFF6C9")
        .Mark(Svg("M50 19 L96 80 L60 91Z"), Shade)
        .Mark(Svg("M29 86 V76 L38 77 V87Z"), "#8F4620");

    /// <summary>
    /// The plinth begins at 78 and covers the foot of the shaft, which ends at 80.
    /// </summary>
    public static IconArt Obelisk => Standing(26)
        .Part(Svg("M39 80 L43 20 L50 7 L57 20 L61 80Z"), Sandstone)
        .Mark(Burst(50, 32, 4.5f, 2, 4).Plus(Disc(50, 46, 3)).Plus(Rod("M50 56 V70 M46 61 H54", 2)), "#1FB4F2")
        .Part(Slab(31, 78, 38, 11, 2), Hue.Orange);

    /// <summary>
    /// The larger palm's foot, 39 below its middle, lands at 38 + 39 × 0.72, about 66: on the
    /// grass, just behind the water, which begins at 69.
    /// </summary>
    public static IconArt Oasis => new IconArt()
        .Mark(Oval(50, 74, 47, 20), Hue.Green)
        .With(Palm, 34, 38, 0.72f).With(Palm, 72, 44, 0.52f, 6)
        .Part(Oval(50, 79, 33, 10), Hue.Cyan);

    /// <summary>
    /// Trunk and arms are joined into one shape before they are drawn, so that no seam shows
    /// between them.
    /// </summary>
    public static IconArt Cactus => Standing(24)
        .Part(Rod("M50 82 V24", 16).Plus(Rod("M48 62 Q27 64 27 42 M52 54 Q73 56 73 34", 11)), Fir)
        .Mark(Rod("M47 30 V78 M53 30 V78", 1), Shade)
        .Part(Burst(52, 15, 7, 4, 6).Grown(1), Hue.Pink);

    public static IconArt Rocks => Standing(38)
        .Part(Plump("M18 85 L26 56 L46 48 L60 62 L62 85Z", 6), Hue.Wood)
        .Part(Plump("M54 87 L60 72 L76 69 L84 87Z", 5), Hue.Orange);

    /// <summary>
    /// From the top down, each part covers the foot of the one above. The windows span 35.5 to
    /// 64.5, which centers them on a front that runs from 30 to 70.
    /// </summary>
    public static IconArt Tower => Standing(30)
        .Part(Rod("M50 22 V5", 2.4f), Hue.Gold)
        .Part(Slab(39, 17, 22, 20, 3), Hue.Pink)
        .Part(Slab(30, 30, 40, 59, 3), Hue.Pink)
        .Mark(Windows(35.5f, 36, 3, 5), Lit);

    /// <summary>
    /// The near block is drawn second and hides some of the far one's windows.
    /// </summary>
    public static IconArt Blocks => Standing(44)
        .Part(Slab(44, 16, 40, 71, 3), Hue.Blue)
        .Mark(Windows(49.5f, 23, 3, 6), "#C9F8FF")
        .Part(Slab(14, 42, 40, 47, 3), Hue.Violet)
        .Mark(Windows(19.5f, 49, 3, 4), Lit);

    /// <summary>
    /// The posts go behind the board, and the dark panel leaves a gold frame 5 wide. The heel and
    /// the star are the prize icons, and change with them.
    /// </summary>
    public static IconArt Billboard => Standing(36)
        .Part(Rod("M32 60 V87 M68 60 V87", 5), Hue.Steel)
        .Part(Slab(10, 20, 80, 48, 5), Hue.Gold)
        .Part(Slab(15, 25, 70, 38, 3), Hue.Night)
        .With(PrizeIcons.Heel, 38, 44, 0.34f).With(PrizeIcons.Star, 67, 44, 0.24f, 12);

    /// <summary>
    /// The crown is drawn last, as it rises above the roof line at 28.
    /// </summary>
    public static IconArt Boutique => Standing(42)
        .Part(Slab(16, 28, 68, 61, 3), Hue.White)
        .Part(Slab(22, 58, 32, 25, 2), Hue.Cyan)
        .Part(Slab(61, 58, 17, 31, 2), Hue.Violet)
        .Part(Plump("M17 43 H83 L89 55 H11Z", 3), Hue.Pink)
        .Mark(Rod("M27 45 L25 54 M42 45 L41 54 M58 45 L59 54 M73 45 L75 54", 5), "#FFFFFF")
        .With(PrizeIcons.Crown, 50, 25, 0.32f);

    /// <summary>
    /// The glow is mostly transparent and comes first, so that it stays behind the post and the
    /// bulb.
    /// </summary>
    public static IconArt Lamp => Standing(18)
        .Mark(Disc(50, 28, 25), "#44FFE873")
        .Part(Rod("M50 36 V86 M42 87 H58", 5), Hue.Steel)
        .Part(Disc(50, 28, 13), Hue.Gold);

    /// <summary>
    /// The three discs form one crown, which reaches down to 67 and covers the top of the trunk at
    /// 60.
    /// </summary>
    public static IconArt Tree => Standing(26)
        .Part(Slab(45, 60, 10, 29, 2), Hue.Wood)
        .Part(Disc(50, 33, 21).Plus(Disc(34, 50, 17)).Plus(Disc(66, 50, 17)), Hue.Of("#FFC2DE", "#FF7DB8"));

    /// <summary>A picture that begins with the shadow at its foot.</summary>
    private static IconArt Standing(float shadowRadius) => new IconArt().Mark(Oval(50, 89, shadowRadius, 7), Shade);

    /// <summary>
    /// Counts the windows row by row and leaves out each whose number is 4 more than a multiple of
    /// 7, so that the grid looks less regular. Of the tower's 3 by 5, numbers 4 and 11 are missing
    /// and 13 remain: number 4 would be the middle one of the second row. The whole-number division
    /// gives the row, and must come before the multiplication.
    /// </summary>
    private static SKPath Windows(float left, float top, int columns, int rows) => Enumerable.Range(0, columns * rows)
        .Where(window => window % 7 != 4)
        .Aggregate(new SKPath(), (panes, window) =>
            panes.Plus(Slab(left + window % columns * 11, top + window / columns * 9.6f, 7, 6, 1.2f)));
}
