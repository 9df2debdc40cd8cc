/*
 * Builds pictures in the same way as the prizes: layers stacked in the order of the calls, on a
 * grid about 100 units wide with y growing downward. Shapes that share a colour are first joined,
 * cut or trimmed into one path with Plus, Minus and Within, and then added as one layer. The
 * tilted tools are drawn upright as a picture of their own, which With then turns as a whole. The
 * two faces differ only in the mouth they hand to Face.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Workbench.Outlines;

namespace Strutnova.Workbench;

/// <summary>Settings, notices and tools. Each property is the picture of the <see cref="Icon"/> of its name.</summary>
internal static class SettingIcons
{
    public static IconArt Sound => new IconArt()
        .Part(Plump("M13 38 H28 L50 18 V82 L28 62 H13Z"), Hue.Gold)
        .Part(Rod("M65 37 Q73 50 65 63 M77 24 Q95 50 77 76", 7), Hue.Cyan);

    public static IconArt Vibration => new IconArt()
        .Part(Slab(29, 10, 42, 79, 10), Hue.Violet)
        .Mark(Slab(35, 20, 30, 54, 4), Hue.Cyan)
        .Part(Rod("M17 32 L11 41 L18 50 L11 59 L17 68 M83 32 L89 41 L82 50 L89 59 L83 68", 5), Hue.Gold);

    /// <summary>
    /// The hills start at 12 78, outside the screen, and Within trims them to it. That slab repeats
    /// the screen's numbers, so the two must change together.
    /// </summary>
    public static IconArt Graphics => new IconArt()
        .Part(Slab(9, 16, 82, 68, 12), Hue.Violet)
        .Mark(Slab(16, 23, 68, 52, 6), Hue.Cyan)
        .Mark(Plump("M12 78 L37 46 L52 63 L64 53 L88 78Z", 4).Within(Slab(16, 23, 68, 52, 6)), Hue.Green)
        .Mark(Disc(68, 37, 7.5f), "#FFF3A8");

    /// <summary>
    /// Within trims the lines to the ball, so its disc must stay the same as the blue one.
    /// </summary>
    public static IconArt Globe => new IconArt()
        .Part(Disc(50, 49, 40), Hue.Blue)
        .Mark(Oval(50, 49, 18, 38).Traced(4).Plus(Rod("M14 36 H86 M14 62 H86", 4)).Within(Disc(50, 49, 40)), "#DDF4FF");

    public static IconArt Shield => new IconArt()
        .Part(Plump("M50 11 C60 18 72 21 82 21 C84 54 74 76 50 88 C26 76 16 54 18 21 C28 21 40 18 50 11Z", 4), Hue.Green)
        .Mark(Rod("M35 49 L46 60 L66 37", 10), "#FFFFFF");

    public static IconArt Document => new IconArt()
        .Part(Plump("M22 13 H60 L78 31 V86 H22Z"), Hue.White)
        .Mark(Rod("M33 44 H67 M33 57 H67 M33 70 H54", 5.5f), "#8F74FF")
        .Part(Plump("M60 12 L79 31 H60Z", 3), Hue.Steel);

    public static IconArt Info =>
        new IconArt().Part(Disc(50, 49, 40), Hue.Blue).Mark(Disc(50, 28, 7.5f).Plus(Rod("M50 47 V70", 13)), "#FFFFFF");

    public static IconArt Question => new IconArt().Part(Disc(50, 49, 40), Hue.Violet).Mark(Letters("?", 50, 48, 68), "#FFFFFF");

    public static IconArt Warning => new IconArt()
        .Part(Plump("M50 18 L85 79 H15Z", 14), Hue.Gold)
        .Mark(Rod("M50 36 V57", 10).Plus(Disc(50, 72, 5.6f)), "#2B1B4D");

    /// <summary>
    /// The clapper spans y 68 to 90 and comes first, so the bell covers its top and only the lower
    /// part hangs out.
    /// </summary>
    public static IconArt Bell => new IconArt()
        .Part(Disc(50, 79, 11), Hue.Orange)
        .Part(Plump("M50 17 C78 17 70 54 84 72 H16 C30 54 22 17 50 17Z", 6).Plus(Disc(50, 14, 6)), Hue.Gold);

    /// <summary>
    /// The white dial leaves a pink rim of 36 - 25 = 11 units.
    /// </summary>
    public static IconArt Clock => new IconArt()
        .Part(Disc(50, 54, 36).Plus(Slab(39, 8, 22, 14, 5)), Hue.Pink)
        .Part(Disc(50, 54, 25), Hue.White)
        .Mark(Rod("M50 39 V55 L61 62", 6), "#2B1B4D");

    /// <summary>
    /// Coordinates in the inner picture are those of an upright pencil with its tip at the bottom.
    /// The tilt of 45 comes last and moves the parts together.
    /// </summary>
    public static IconArt Edit => new IconArt().With(new IconArt()
        .Part(Plump("M39 72 H61 L50 96Z", 3), Hue.White)
        .Part(Slab(37, 2, 26, 24, 7), Hue.Pink)
        .Part(Slab(37, 20, 26, 52, 1), Hue.Gold), 50, 50, 1, 45);

    public static IconArt Mail => new IconArt()
        .Part(Slab(9, 21, 82, 59, 10), Hue.White)
        .Mark(Rod("M16 29 L50 56 L84 29", 4), "#A79CCB")
        .With(PrizeIcons.Heart, 50, 55, 0.32f);

    public static IconArt Chat => new IconArt()
        .Part(Slab(9, 14, 82, 58, 22).Plus(Plump("M28 66 L24 87 L50 68Z", 4)), Hue.Cyan)
        .Mark(Disc(31, 43, 6).Plus(Disc(50, 43, 6)).Plus(Disc(69, 43, 6)), "#FFFFFF");

    /// <summary>
    /// The notch starts at y -6, above the head's top at 24 - 23 = 1, so the jaw is open at the
    /// end. It is cut after the handle is joined on, since otherwise the handle could fill part of
    /// it again.
    /// </summary>
    public static IconArt Wrench => new IconArt().With(new IconArt()
        .Part(Disc(50, 24, 23).Plus(Rod("M50 30 V90", 19)).Minus(Slab(41, -6, 18, 32, 5)), Hue.Steel), 50, 50, 0.96f, 45);

    public static IconArt Smile => Face("M33 59 Q50 79 67 59");

    public static IconArt Sad => Face("M35 70 Q50 55 65 70");

    /// <summary>
    /// The mouth is a path of one curve. As y grows downward, a control point below the ends makes
    /// a smile: with ends at 59 and control at 79 the middle lies at 69.
    /// </summary>
    private static IconArt Face(string mouth) => new IconArt()
        .Part(Disc(50, 49, 40), Hue.Gold)
        .Mark(Oval(37, 41, 4.6f, 7).Plus(Oval(63, 41, 4.6f, 7)).Plus(Rod(mouth, 6)), "#2B1B4D");
}
