/*
 * Describes each icon as a stack of parts and marks on the 100 by 100 grid, listed from back to
 * front. The properties build a new IconArt on every read, and IconBaker finds the public ones by
 * reflection and saves each under its property name. Private members hold outlines and the padlock
 * that several icons share. Reordering the calls changes what covers what.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Workbench.Outlines;

namespace Strutnova.Workbench;

/// <summary>The game's places and modes. Each property is the picture of the <see cref="Icon"/> of its name.</summary>
internal static class PlaceIcons
{
    public static IconArt Shop => new IconArt()
        .Part(Rod("M35 36 V26 C35 7 65 7 65 26 V36", 7), Hue.Gold)
        .Part(Plump("M22 33 H78 L84 86 H16Z"), Hue.Pink)
        .Mark(Burst(50, 62, 17, 8.5f, 5).Grown(2), "#FFFFFF");

    public static IconArt Note => new IconArt().Part(NoteShape, Hue.Pink);

    /// <summary>
    /// The sheen arcs lie on the big disc and the small dot on the pink label, so each mark has to
    /// follow the part it is printed on.
    /// </summary>
    public static IconArt Record => new IconArt()
        .Part(Disc(50, 49, 41), Hue.Night)
        .Mark(Rod("M20 46 A30 30 0 0 1 44 19 M80 52 A30 30 0 0 1 56 79", 4), "#AE96FF")
        .Part(Disc(50, 49, 17), Hue.Pink)
        .Mark(Disc(50, 49, 4.5f), "#FFFFFF");

    public static IconArt Songs => new IconArt().With(Record, 44, 45, 0.88f).With(new IconArt().Part(NoteShape, Hue.Gold), 68, 64, 0.58f);

    /// <summary>
    /// The band runs down to y = 60, and the cups, which start at y = 50, are added later to hide
    /// its ends.
    /// </summary>
    public static IconArt Headphones => new IconArt()
        .Part(Rod("M18 60 V48 C18 4 82 4 82 48 V60", 10), Hue.Violet)
        .Part(Slab(9, 50, 26, 37, 11), Hue.Pink)
        .Part(Slab(65, 50, 26, 37, 11), Hue.Pink);

    /// <summary>
    /// The red header is the page itself cut off at y = 39, so its upper corners match the page's
    /// exactly while its lower edge stays straight.
    /// </summary>
    public static IconArt Calendar => new IconArt()
        .Part(Slab(12, 18, 76, 70, 12), Hue.White)
        .Part(Slab(12, 18, 76, 70, 12).Within(Slab(0, 0, 100, 39, 0)), Hue.Red)
        .Part(Rod("M32 12 V24 M68 12 V24", 8), Hue.Steel)
        .With(PrizeIcons.Star, 50, 63, 0.42f);

    public static IconArt Mission => new IconArt()
        .Part(Slab(15, 14, 70, 76, 10), Hue.Violet)
        .Part(Slab(23, 23, 54, 58, 4), Hue.White)
        .Part(Slab(35, 9, 30, 17, 6), Hue.Gold)
        .Mark(Rod("M30 42 L35 47 L43 37 M30 64 L35 69 L43 59", 5), "#1FB866")
        .Mark(Rod("M52 43 H69 M52 65 H69", 5), "#A79CCB");

    /// <summary>
    /// Pin is placed by the middle of its grid, not by its tip: the tip at (50, 90) ends up at (52,
    /// 62.4), since 36 + 40 * 0.66 is 62.4.
    /// </summary>
    public static IconArt Map => new IconArt()
        .Part(Plump("M11 33 L37 26 L63 34 L89 27 V80 L63 87 L37 79 L11 86Z", 4), Hue.Green)
        .Mark(Svg("M37 25 L63 33 V88 L37 80Z"), Hue.Of("#FFF1B8", "#FFD36B"))
        .With(Pin, 52, 36, 0.66f);

    public static IconArt Pin => new IconArt()
        .Part(Svg("M50 90 C36 72 21 58 21 39 C21 0 79 0 79 39 C79 58 64 72 50 90Z"), Hue.Pink)
        .Mark(Disc(50, 38, 12), "#FFFFFF");

    /// <summary>
    /// Both halves use the same disc and the same slanted outline, one keeping what lies inside it
    /// and the other the rest, so they meet without a gap. The bolt covers much of the seam.
    /// </summary>
    public static IconArt Battle => new IconArt()
        .Part(Disc(50, 50, 37).Within(Svg("M0 0 H62 L38 100 H0Z")), Hue.Pink)
        .Part(Disc(50, 50, 37).Minus(Svg("M0 0 H62 L38 100 H0Z")), Hue.Blue)
        .Part(Plump("M61 8 L28 55 H47 L39 90 L73 42 H54Z", 3), Hue.Gold);

    /// <summary>
    /// The body and its hump are joined into one part, as two parts would show an ink line between
    /// them.
    /// </summary>
    public static IconArt Camera => new IconArt()
        .Part(Slab(9, 30, 80, 55, 12).Plus(Plump("M31 32 L37 21 H59 L65 32Z", 6)), Hue.Violet)
        .Part(Disc(48, 57, 20), Hue.White)
        .Part(Disc(48, 57, 11), Hue.Cyan)
        .Part(Twinkle(78, 24, 16).Grown(1), Hue.Gold);

    public static IconArt Flag => new IconArt()
        .Part(FlagShape, Hue.White)
        .Mark(Enumerable.Range(0, 6).Select(i => Slab(24 + (i % 2 * 2 + i / 2 % 2) * 16, 8 + i / 2 * 18, 16, 18, 0))
        .Aggregate((a, b) => a.Plus(b)).Within(FlagShape), Hue.Night)
        .Part(Rod("M20 13 V86", 9), Hue.Gold);

    /// <summary>
    /// The brown shape comes first so that it frames the face from behind, while the fringe, eyes
    /// and mouth are marks and therefore go on without ink around them.
    /// </summary>
    public static IconArt Person => new IconArt()
        .Part(Svg("M23 60 C16 30 26 9 50 9 C74 9 84 30 77 60Z"), Hue.Wood)
        .Part(Svg("M16 89 C16 58 84 58 84 89Z"), Hue.Pink)
        .Part(Oval(50, 42, 18, 22), Hue.Of("#FFE0C7", "#F7BC94"))
        .Mark(Svg("M29 40 C28 12 72 12 71 40 C60 36 52 31 47 25 C43 32 37 37 29 40Z"), "#CF7E4B")
        .Mark(Disc(43, 44, 2.4f).Plus(Disc(57, 44, 2.4f)), "#2B1B4D")
        .Mark(Rod("M45 53 Q50 57 55 53", 3), "#EE2D55");

    public static IconArt Lock => Padlock("M32 48 V31 C32 7 68 7 68 31 V48");

    /// <summary>
    /// The right end of the shackle stops at y = 25, well above the body's top at 42, so it hangs
    /// free; in Lock both ends reach 48 and vanish behind the body.
    /// </summary>
    public static IconArt Unlock => Padlock("M32 48 V29 C32 8 64 6 68 25");

    /// <summary>
    /// Beam, stems and heads are united into one path, so that the note gets a single outline and
    /// one gradient across its full height.
    /// </summary>
    private static SkiaSharp.SKPath NoteShape => Plump("M35 22 L83 12 V28 L35 38Z", 5)
        .Plus(Rod("M37 26 V73", 9)).Plus(Rod("M81 18 V64", 9)).Plus(Oval(26, 75, 15.5f, 13)).Plus(Oval(70, 66, 15.5f, 13));

    /// <summary>
    /// Serves both as the cloth and as the limit for the chequered cells, which keeps the two edges
    /// identical.
    /// </summary>
    private static SkiaSharp.SKPath FlagShape => Svg("M24 17 C44 5 62 27 87 15 V54 C62 66 44 44 24 56Z");

    private static IconArt Padlock(string shackle) => new IconArt()
        .Part(Rod(shackle, 11), Hue.Steel)
        .Part(Slab(17, 42, 66, 47, 12), Hue.Gold)
        .Mark(Disc(50, 61, 7).Plus(Rod("M50 62 V75", 6)), "#2B1B4D");
}
