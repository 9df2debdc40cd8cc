/*
 * Builds signs on the same grid as the other icons, mostly as one path in one colour. Pieces are
 * joined with Plus and holes cut with Minus before White turns the result into a picture, so a
 * sign stays a single part. Signs that need a second colour or another hue build their IconArt
 * themselves. Tick is shared by the white and the green check mark.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Workbench.Outlines;

namespace Strutnova.Workbench;

/// <summary>The white signs that sit on coloured buttons. Each property is the picture of the <see cref="Icon"/> of its name.</summary>
internal static class SignIcons
{
    public static IconArt Play => White(Plump("M30 18 L82 50 L30 82Z", 14));

    public static IconArt Pause => White(Slab(22, 14, 21, 72, 8).Plus(Slab(57, 14, 21, 72, 8)));

    public static IconArt Skip => White(Plump("M18 24 L58 50 L18 76Z", 12).Plus(Slab(69, 17, 18, 66, 7)));

    /// <summary>
    /// The arc goes the long way round to 66 27, where the arrowhead is joined on, so the two must
    /// move together.
    /// </summary>
    public static IconArt Replay => White(Rod("M79 58 A30 30 0 1 1 66 27", 16).Plus(Plump("M84 14 L85 43 L56 41Z", 7)));

    public static IconArt Next => White(Rod("M38 19 L69 50 L38 81", 19));

    public static IconArt Back => new IconArt().Part(Rod("M62 19 L31 50 L62 81", 19), Hue.White);

    public static IconArt Up => White(Rod("M19 64 L50 33 L81 64", 19));

    public static IconArt Down => White(Rod("M19 36 L50 67 L81 36", 19));

    public static IconArt Close => White(Rod("M25 25 L75 75", 20).Plus(Rod("M75 25 L25 75", 20)));

    public static IconArt Check => White(Tick);

    public static IconArt Done => new IconArt().Part(Tick, Hue.Green);

    /// <summary>
    /// The level bar is the same as that of Minus, so the two signs match side by side.
    /// </summary>
    public static IconArt Plus => White(Rod("M50 21 V79", 21).Plus(Rod("M21 50 H79", 21)));

    public static IconArt Minus => White(Rod("M21 50 H79", 21));

    /// <summary>
    /// The door runs down to 57 + 44 = 101, past the wall's foot at 83, so it is open below and its
    /// lower rounded corners fall outside the house.
    /// </summary>
    public static IconArt Home => White(Plump("M50 14 L87 47 H77 V83 H23 V47 H13Z").Minus(Slab(40, 57, 20, 44, 9)));

    public static IconArt Search =>
        new IconArt().Part(Rod("M62 62 L82 82", 17).Plus(Disc(42, 42, 32)), Hue.White).Part(Disc(42, 42, 18), Hue.Cyan);

    /// <summary>
    /// One slab crosses the whole wheel and makes two teeth, so four slabs at steps of 45 degrees
    /// make eight. A slab is centred on 50 50 while it is turned, and is then moved up by 1 to the
    /// wheel's centre at 49. The hole is cut last, or the slabs would fill it.
    /// </summary>
    public static IconArt Gear => White(Enumerable.Range(0, 4)
        .Aggregate(Disc(50, 49, 31), (wheel, i) => wheel.Plus(Slab(40, 9, 20, 82, 6).Turned(i * 45).Moved(0, -1))).Minus(Disc(50, 49, 14)));

    public static IconArt Video => new IconArt()
        .Part(Slab(9, 20, 82, 60, 16), Hue.White)
        .Mark(Plump("M42 37 L63 49 L42 61Z"), Hue.Pink);

    public static IconArt Infinity => White(Rod("M50 50 C38 28 15 32 15 50 C15 68 38 72 50 50 C62 28 85 32 85 50 C85 68 62 72 50 50Z", 13));

    public static IconArt Arrow => new IconArt().Part(Plump("M37 13 H63 V48 H82 L50 86 L18 48 H37Z"), Hue.Gold);

    public static IconArt Hand => new IconArt()
        .Part(Svg("M33 16 C33 5 49 5 49 16 V37 C53 32 61 34 62 41 C66 37 73 39 74 46 C80 42 86 46 86 53 V64 C86 76 80 78 78 84 H42 "
            + "C38 76 26 68 16 56 C10 47 20 39 28 47 L33 53Z"), Hue.White)
        .Mark(Rod("M49 38 V50 M62 42 V52 M74 47 V54", 2.6f), "#A79CCB")
        .Part(Slab(38, 80, 44, 12, 5), Hue.Pink);

    private static SkiaSharp.SKPath Tick => Rod("M19 53 L40 74 L81 28", 20);

    private static IconArt White(SkiaSharp.SKPath shape) => new IconArt().Part(shape, Hue.White);
}
