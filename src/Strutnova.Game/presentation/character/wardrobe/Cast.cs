/*
 * Lists the figures as data: each entry joins an id, a price and face colours to callbacks for the
 * costume, the hair and sometimes a tail. Creating the arrays runs none of those callbacks;
 * CharacterDesign keeps them until a mesh is needed. A hair callback then gets a SwingingPiece,
 * wraps it in a Hairdresser through Hair and chains the styling steps on it. The tail helpers work
 * on the piece directly, adding a mesh and binding it to a chain that swings.
 */
using static Strutnova.Game.Presentation.FigurePaint;
using static Strutnova.Game.Presentation.Hairdresser;

namespace Strutnova.Game.Presentation;

/// <summary>Everyone who can appear: the models, in the shop's order, and the partners who wait at the finish.</summary>
internal static class Cast
{
    /// <summary>
    /// These colours are shared between figures and between the parts of one figure. Rose, for
    /// example, is the dress and bow of MC_F1, the flower of MC_F4 and the hat's second colour on
    /// MC_F9, so changing it alters them all.
    /// </summary>
    private static readonly Color Rose = Color.Hex("#FF4F9A");
    private static readonly Color Blush = Color.Hex("#FFB3CE");
    private static readonly Color Scarlet = Color.Hex("#F5254A");
    /// <summary>
    /// Costume, ears and tail of MC_F11 must match, so all three take this colour. The costume of
    /// MC_F2 uses it too.
    /// </summary>
    private static readonly Color Midnight = Color.Hex("#43307A");
    private static readonly Color Turquoise = Color.Hex("#1FC7C1");

    /// <summary>
    /// The five strings of a Makeup are skin, eyes, lids, lips and brows, in that order; as they
    /// are all plain strings, a swap would compile. Each id must be unique, because the lookup in
    /// CharacterAsset compares whole ids and returns the first match: MC_F2 and MC_F2_RED are two
    /// separate figures. The id also selects the face texture and prefixes the accessory ids, so
    /// renaming a figure affects those as well. An entry without a last callback has no tail.
    /// </summary>
    public static readonly CharacterDesign[] Models =
    [
        new("MC_F2_RED", Price.Free, new("#F7BC96", "#2F9BE0", "#CF7A7A", "#E8274F", "#A8683A") { HasBeautyMark = true },
            () => Dresses.Bunny(Scarlet, White),
            piece => Hair(piece, "#FFB640", "#FFE08F").Roots().Fall(1.25f, wave: 0.017f).PartedFringe(1.53f).BunnyEars(Scarlet, Blush),
            BunnyTail),
        new("MC_F1", Price.Free, new("#F2B995", "#7A4A26", "#E88AA8", "#F0487F", "#5A3020"),
            () => Dresses.Skater(Rose),
            piece => Hair(piece, "#6B3A24", "#B8703A").Cap(180, 34).PartedFringe(1.62f, -16).Hoops(Gold)
                .Wearing(Ornaments.Bow(Rose, 0.22f).Rotate(62, 0, 0), 180, 66, 0.04f)
                .Tail([Scalp(180, 34), new(0, 1.83f, -0.17f), new(0, 1.74f, -0.235f), new(0.01f, 1.56f, -0.19f), new(-0.02f, 1.33f, -0.2f)],
                    0.058f, Rose)),
        new("MC_F3", Price.Diamonds(500), new("#A5643F", "#5A3018", "#FFC93D", "#B8304F", "#2A1612"),
            Separates.Disco,
            piece => Hair(piece, "#2E1A22", "#5E3530").Roots().Afro().Hoops(Gold, 0.03f)),
        new("MC_F4", Price.Videos(2), new("#F5CCA6", "#4A2A22", "#F08A7A", "#E0243F", "#2A1F33"),
            () => Dresses.Silk(Turquoise),
            piece => Hair(piece, "#262040", "#4A4278").Cap(180, 70).StraightFringe(0.6f).Bun(100, 44, 0.054f).Bun(-100, 44, 0.054f)
                .Wearing(Ornaments.Flower(Rose, 0.04f), 58, 36, 0.036f)),
        new("MC_F5", Price.Diamonds(800), new("#FACBB0", "#8A5CFF", "#C79AF0", "#FF6B9E", "#C2508A"),
            Separates.PopStar,
            piece => Hair(piece, "#FF6BB0", "#9ADCFF").Cap(180, 70).StraightFringe(0.1f)
                .Tail(Pigtail(-1), 0.04f, Gold, 4).Tail(Pigtail(1), 0.04f, Gold, 4)),
        new("MC_F6", Price.Diamonds(1000), new("#FAC3A0", "#35A06B", "#F0A870", "#F0604F", "#A8451F") { HasFreckles = true },
            Dresses.Sundress,
            piece => Hair(piece, "#C94A22", "#FF8A45").Roots().Fall(1.34f, wave: 0.02f)
                .PartedFringe(1.52f, -18).SunHat(Color.Hex("#FFE6AD"), Turquoise)),
        new("MC_F7", Price.Videos(3), new("#C98A5E", "#5A3018", "#E0A8D8", "#D9486F", "#33201A"),
            Dresses.Tutu,
            piece => Hair(piece, "#3A2220", "#6B4030").Cap(180, 58).Bun(180, 62, 0.062f).Wearing(Ornaments.Gem(Blush, 0.04f), 0, 58, 0.028f)
                .Headband(White, 0.021f).Hoops(White, 0.01f)),
        new("MC_F8", Price.Diamonds(1500), new("#FFD9C4", "#5C8AA8", "#9A7AA8", "#C9163F", "#8A7A80"),
            Separates.Suit,
            piece => Hair(piece, "#D9D2E8", "#FFFAFC").Roots().Fall(1.575f, flick: -0.025f, bluntness: 0.6f)
                .PartedFringe(1.575f).Beret(Scarlet)),
        new("MC_F9", Price.Diamonds(1800), new("#E8A87C", "#3F8AB8", "#C98A5E", "#D94F55", "#7A4A22") { HasFreckles = true },
            Separates.Cowgirl,
            piece => Hair(piece, "#C98A35", "#F5CE73").Cap(180, -25).PartedFringe(1.6f).CowgirlHat(White, Rose)
                .Braid([new(0, 1.65f, -0.11f), new(0, 1.5f, -0.125f), new(0, 1.24f, -0.135f)], Rose)),
        new("MC_F10", Price.Diamonds(2500), new("#D1935F", "#8A5A1A", "#1FB5C7", "#C2303A", "#1F1626"),
            Dresses.Nile,
            piece => Hair(piece, "#1F1A33", "#3A3560").Roots().Fall(1.52f, flick: 0.018f, bluntness: 1).StraightFringe().Diadem(Turquoise)),
        new("MC_F11", Price.Videos(5), new("#F5C7A8", "#58C23A", "#7A4AC2", "#B8307A", "#4A2A7A"),
            () => Separates.Catsuit(Midnight, Rose),
            piece => Hair(piece, "#7A45E0", "#E86BF0").Roots().Fall(1.56f, flick: 0.06f).PartedFringe(1.58f, -20).CatEars(Midnight, Rose),
            CatTail),
        new("MC_F12", Price.Diamonds(5000), new("#8A5236", "#C98A2B", "#8AD0FF", "#A82855", "#C9D2E8"),
            Dresses.BallGown,
            piece => Hair(piece, "#C2CEF0", "#FFFFFF").Roots().Fall(1.2f, wave: 0.008f)
                .PartedFringe(1.5f, 4).Crown(Gold, Color.Hex("#39D5FF"), 0.085f)),
        new("MC_F2", Price.Diamonds(1200), new("#EBB088", "#B8602B", "#8A6BC2", "#D9306B", "#2A1F33"),
            () => Separates.Magician(Midnight, Rose),
            piece => Hair(piece, "#2A2140", "#5B4A8F").Roots().Fall(1.585f, flick: -0.02f, bluntness: 0.7f)
                .StraightFringe(0.7f).BunnyEars(White, Blush),
            BunnyTail),
    ];

    /// <summary>
    /// The rig is passed by name because the optional tail before it is left out. Without it a
    /// partner would get FigureRig.Model, and with that another physique for the body, the head and
    /// anything that hangs from the waist.
    /// </summary>
    public static readonly CharacterDesign[] Partners =
    [
        new("BOY_1", Price.Free, new("#F0BC98", "#3F7AB8", "#D9A080", "#C97A6B", "#3A2420"), Menswear.Tuxedo,
            piece => Hair(piece, "#3A2420", "#6B4530").Cap().Quiff(0.036f), rig: FigureRig.Boy),
        new("BOY_2", Price.Free, new("#A86B45", "#4A2A18", "#8A5236", "#8A4538", "#1F1618"), Menswear.Resort,
            piece => Hair(piece, "#221820", "#45302E").Cap(volume: 0.007f).Quiff(0.024f, sweep: 0), rig: FigureRig.Boy),
        new("HotMuscleBoyV1", Price.Free, new("#E09E6B", "#35A08A", "#C98555", "#BD6B58", "#8A5A26"), Menswear.Lifeguard,
            piece => Hair(piece, "#D99A35", "#FFE08A").Cap().Quiff(0.046f, sweep: -20), rig: FigureRig.Athlete),
    ];

    /// <summary>
    /// The first colour is for the roots and the second for the tips. The result is the Hairdresser
    /// on which the styling calls are chained, and what they make ends up in the piece passed in.
    /// </summary>
    private static Hairdresser Hair(SwingingPiece piece, string roots, string tips) => new(piece, Color.Hex(roots), Color.Hex(tips));

    /// <summary>
    /// A side of -1 or 1 mirrors the whole course, both the angle on the scalp and each x: the
    /// first free point is at x -0.155 or 0.155. The course starts on the scalp, so that the tail
    /// grows out of the hair, and falls from there to a height of 1.33.
    /// </summary>
    private static Vector3[] Pigtail(int side) =>
        [Scalp(side * 112, 38), new(side * 0.155f, 1.82f, -0.06f), new(side * 0.2f, 1.7f, -0.09f),
            new(side * 0.185f, 1.52f, -0.11f), new(side * 0.22f, 1.33f, -0.12f)];

    /// <summary>
    /// The pompom is moved into place before it is skinned, so that it already sits between the two
    /// ends of the chain, at z -0.15 between -0.08 and -0.24.
    /// </summary>
    private static void BunnyTail(SwingingPiece piece) => piece.Mesh.Add(Ornaments.Pompom(White, 0.055f)).Move(0, 1.095f, -0.15f)
        .Skin(piece.Chain(new(0, 1.1f, -0.08f), new(0, 1.1f, -0.24f), Swing.Springy));

    private static void CatTail(SwingingPiece piece)
    {
        // From the small of the back the tail dips to 0.98, then curls up and aside to 1.33. The
        // first and last points also serve as the ends of its chain, so the swing follows any
        // change made here.
        Vector3[] course =
            [new(0, 1.07f, -0.08f), new(0, 0.98f, -0.22f), new(0.06f, 1.04f, -0.38f), new(0.12f, 1.24f, -0.4f), new(0.2f, 1.33f, -0.45f)];
        // The radius grows from 0.014 at the root through 0.02 halfway to almost 0.026, then drops
        // to 0.012 at the very end, which rounds off the tip. The part above 1.25 is the raised
        // end, so only that turns Rose. The with expression changes the frequency for this tail
        // alone and leaves Swing.Springy as it is.
        piece.Mesh.Tube(Spline.Through(14, course), t => t < 1 ? 0.014f + (0.012f * t) : 0.012f, 6)
            .Paint(point => point.Y > 1.25f ? Rose : Midnight)
            .Skin(piece.Chain(course[0], course[^1], Swing.Springy with { Frequency = 1.5f }));
    }
}
