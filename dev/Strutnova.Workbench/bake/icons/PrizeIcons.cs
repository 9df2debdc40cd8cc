/*
 * Builds pictures as chains of layers on a grid about 100 units wide, with x 50 in the middle and
 * y growing downward. The order of the calls is the order of stacking: a later layer covers an
 * earlier one, so moving a line changes what shows. Reading a property builds a new IconArt, paths
 * included. The private outlines and MedalOf are shared between pictures, and Diamond and Heart
 * are also placed inside other pictures, so a change to one of them reaches its users, the mail
 * icon among them.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Workbench.Outlines;

namespace Strutnova.Workbench;

/// <summary>Things to win and to wear. Each property is the picture of the <see cref="Icon"/> of its name.</summary>
internal static class PrizeIcons
{
    /// <summary>
    /// The facets meet at 34 40 and 66 40 on the girdle and at 50 88 below, so a corner that moves
    /// must move in each facet that uses it, or a gap opens between them.
    /// </summary>
    public static IconArt Diamond => new IconArt()
        .Part(Plump("M28 17 H72 L90 40 L50 87 L10 40Z", 4), Hue.Cyan)
        .Mark(Svg("M28 16 L34 40 H9Z M72 16 L66 40 H91Z"), "#7FE4FF")
        .Mark(Svg("M28 16 H50 L34 40Z M72 16 H50 L66 40Z"), "#C9F6FF")
        .Mark(Svg("M50 16 L66 40 H34Z"), "#F0FDFF")
        .Mark(Svg("M34 40 H66 L50 88Z"), Hue.Of("#6FE0FF", "#39C8FA"))
        .Mark(Svg("M66 40 H91 L50 88Z"), Hue.Of("#1AA5EC", "#1687DE"))
        .Mark(Twinkle(30, 29, 12), "#FFFFFF");

    /// <summary>
    /// The larger stone comes last so that it lies over the inner edges of the two tilted ones.
    /// </summary>
    public static IconArt Diamonds =>
        new IconArt().With(Diamond, 29, 36, 0.52f, -20).With(Diamond, 71, 34, 0.52f, 18).With(Diamond, 50, 60, 0.76f);

    public static IconArt Star => new IconArt()
        .Part(StarShape, Hue.Gold)
        .Mark(Burst(50, 52, 23, 11.5f, 5).Grown(2), Hue.Of("#FFF6B8", "#FFD23F"));

    /// <summary>
    /// Takes the same outline as Star, so an empty star and a won one cover the same ground when
    /// one replaces the other.
    /// </summary>
    public static IconArt StarEmpty => new IconArt().Part(StarShape, Hue.Of("#8471BD", "#5B4896"));

    public static IconArt Heart => new IconArt().Part(HeartShape, Hue.Pink).Mark(Rod("M22 38 Q23 27 33 26", 6), "#FFE3F0");

    public static IconArt HeartEmpty => new IconArt().Part(HeartShape, Hue.White);

    /// <summary>
    /// The gold spike comes before the shoe, which hides the spike's slanted top.
    /// </summary>
    public static IconArt Heel => new IconArt()
        .Part(Svg("M12 38 L30 46 C24 58 23 72 23 88 H16 C16 68 14 54 12 38Z"), Hue.Gold)
        .Part(Svg("M20 11 C11 19 7 32 13 44 C26 46 34 54 41 68 C46 79 50 88 61 88 H86 C94 88 94 80 87 76 C81 72 75 68 71 62 "
            + "C66 67 59 66 54 59 C44 44 36 24 20 11Z"), Hue.Pink)
        .Mark(Rod("M19 23 Q15 30 17 36", 4), "#FFE3F0")
        .Part(Disc(73, 66, 6.5f), Hue.Cyan)
        .Part(Twinkle(72, 28, 15), Hue.Gold);

    /// <summary>
    /// The wing ends at x 47 and its mirror image starts at 53. The heart, 82 units wide and scaled
    /// by 0.3, is about 25 wide there and covers the gap.
    /// </summary>
    public static IconArt Wings => new IconArt()
        .Part(Wing, Hue.Of("#FFFFFF", "#C5B2FF"))
        .Part(Wing.Mirrored(), Hue.Of("#FFFFFF", "#C5B2FF"))
        .With(Heart, 50, 64, 0.3f);

    public static IconArt Dress => new IconArt()
        .Part(Rod("M38 11 V24 M62 11 V24", 5), Hue.Pink)
        .Part(Svg("M33 22 C40 17 47 22 50 27 C53 22 60 17 67 22 C69 32 63 38 61 46 C72 56 81 68 86 80 C66 93 34 93 14 80 "
            + "C19 68 28 56 39 46 C37 38 31 32 33 22Z"), Hue.Pink)
        .Mark(Rod("M43 57 L34 82 M57 57 L66 82 M50 58 V84", 2.4f), "#D81F72")
        .Part(Slab(37, 42, 26, 8, 4), Hue.Gold);

    /// <summary>
    /// The three balls are joined to the points with Plus, so they are one part with one outline.
    /// The band comes later and covers the lower edge at y 76.
    /// </summary>
    public static IconArt Crown => new IconArt()
        .Part(Plump("M15 34 L34 52 L50 22 L66 52 L85 34 L77 76 H23Z", 5).Plus(Disc(15, 31, 7)).Plus(Disc(50, 18, 8)).Plus(Disc(85, 31, 7)),
        Hue.Gold)
        .Part(Slab(19, 73, 62, 13, 6), Hue.Gold)
        .Part(Oval(50, 57, 6.5f, 8.5f), Hue.Pink);

    /// <summary>
    /// The handles come first because their ends, such as 67 52, lie inside the cup, which then
    /// hides them.
    /// </summary>
    public static IconArt Trophy => new IconArt()
        .Part(Rod("M28 23 H13 C12 42 20 50 33 52 M72 23 H87 C88 42 80 50 67 52", 7), Hue.Gold)
        .Part(Svg("M25 11 H75 V34 C75 50 66 59 56 62 V76 H44 V62 C34 59 25 50 25 34Z"), Hue.Gold)
        .Part(Slab(28, 75, 44, 14, 5), Hue.Violet)
        .Mark(Burst(50, 35, 13, 6, 5).Grown(1), "#FFFFFF");

    public static IconArt Medal => MedalOf(Hue.Gold);

    public static IconArt MedalDiamond => MedalOf(Hue.Cyan);

    public static IconArt MedalSilver => MedalOf(Hue.Steel);

    public static IconArt MedalBronze => MedalOf(Hue.Wood);

    /// <summary>
    /// The lid starts at y 32 and covers the knot of the bow at 33. The ribbon runs from 31 to 31 +
    /// 58 = 89, where the box ends too (46 + 43).
    /// </summary>
    public static IconArt Gift => new IconArt()
        .Part(Bow.Plus(Bow.Mirrored()), Hue.Gold)
        .Part(Slab(18, 46, 64, 43, 7), Hue.Pink)
        .Part(Slab(11, 32, 78, 20, 6), Hue.Pink)
        .Part(Slab(42, 31, 16, 58, 2), Hue.Gold);

    /// <summary>
    /// Lid and body meet at y 48, and the gold band from 44 to 53 hides that seam.
    /// </summary>
    public static IconArt Chest => new IconArt()
        .Part(Svg("M11 48 V38 C11 24 20 17 32 17 H68 C80 17 89 24 89 38 V48Z"), Hue.Violet)
        .Part(Slab(11, 48, 78, 37, 6), Hue.Violet)
        .Part(Slab(21, 17, 11, 68, 2).Plus(Slab(68, 17, 11, 68, 2)).Plus(Slab(9, 44, 82, 9, 3)), Hue.Gold)
        .Part(Slab(40, 39, 20, 24, 7), Hue.Gold)
        .Mark(Disc(50, 48, 3.6f).Plus(Rod("M50 49 V56", 3.4f)), "#2B1B4D");

    /// <summary>
    /// The stones stand between the dark inside and the violet front, so they seem to lie in the
    /// chest. The middle one has its tip at about 40 + 37 * 0.46 = 57, just behind the front, which
    /// starts at 56.
    /// </summary>
    public static IconArt ChestOpen => new IconArt()
        .Part(Plump("M20 52 L15 16 H85 L80 52Z"), Hue.Night)
        .With(Diamond, 31, 46, 0.36f, -20).With(Diamond, 69, 46, 0.36f, 20).With(Diamond, 50, 40, 0.46f)
        .Part(Slab(11, 56, 78, 32, 6), Hue.Violet)
        .Part(Slab(21, 56, 11, 32, 2).Plus(Slab(68, 56, 11, 32, 2)).Plus(Slab(9, 53, 82, 9, 3)), Hue.Gold);

    public static IconArt Sparkle => new IconArt()
        .Part(Twinkle(42, 56, 33).Grown(1.5f), Hue.Gold)
        .Part(Twinkle(75, 25, 16).Grown(1), Hue.Pink)
        .Part(Twinkle(79, 77, 10).Grown(1), Hue.Cyan);

    public static IconArt Fire => new IconArt()
        .Part(Svg("M48 8 C54 24 66 28 68 42 C72 39 74 35 74 31 C92 54 84 90 50 90 C16 90 10 58 28 36 C29 42 32 45 35 46 C34 30 40 18 48 8Z"), Hue.Of("#FF9A3C", "#F5324F"))
        .Mark(Svg("M50 47 C55 58 67 62 66 73 C65 88 35 88 34 73 C34 63 45 58 50 47Z"), Hue.Gold);

    private static SkiaSharp.SKPath StarShape => Burst(50, 53, 39, 20, 5).Grown(5);

    private static SkiaSharp.SKPath HeartShape => Svg("M50 87 C26 70 9 56 9 37 C9 14 40 8 50 30 C60 8 91 14 91 37 C91 56 74 70 50 87Z");

    private static SkiaSharp.SKPath Wing =>
        Svg("M47 62 C46 38 30 30 9 17 C4 30 9 39 16 43 C8 46 12 57 22 59 C17 65 23 72 31 70 C31 82 47 80 47 62Z");

    /// <summary>
    /// Half a bow: it starts and ends at 50 33, on the middle line, so that its mirror image meets
    /// it there.
    /// </summary>
    private static SkiaSharp.SKPath Bow => Svg("M50 33 C46 12 26 5 23 18 C21 29 36 33 50 33Z");

    /// <summary>
    /// Only the disc takes the metal. It reaches up to 63 - 27 = 36 and so covers the ribbon ends
    /// at y 44.
    /// </summary>
    private static IconArt MedalOf(Hue metal) => new IconArt()
        .Part(Svg("M20 9 H41 L60 44 H39Z"), Hue.Violet)
        .Part(Svg("M80 9 H59 L40 44 H61Z"), Hue.Pink)
        .Part(Disc(50, 63, 27), metal)
        .Mark(Burst(50, 64, 16, 7.5f, 5).Grown(1), "#FFFFFF");
}
