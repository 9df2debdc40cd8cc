/*
 * Lists the covers of the songs and challenges, each with its file name, its place and the method
 * that paints it. Building the list draws nothing: a picture comes about when a caller runs Paint
 * on a CoverCanvas. Each painting is a chain of calls from back to front, so moving a call changes
 * what hides what. Coordinates run from 0 to 100 both ways with y down, and shapes and lines are
 * SVG path data. Dunes, Pyramids and Skyline draw shared scenery and return the canvas, so that
 * the chain can go on from them.
 */
using SkiaSharp;
using static Strutnova.Game.Content.Constants.Theme;

namespace Strutnova.Workbench.Music;

/// <summary>A cover's file name, the theme whose place it shows, and how it is painted.</summary>
internal sealed record Cover(string Name, int Place, Action<CoverCanvas> Paint);

/// <summary>The covers' pictures. They carry no words: the screens print the title beside them.</summary>
internal static class CoverArt
{
    private const string Ink = "#2B1B4D";
    private const string White = "#FFFFFF";
    /// <summary>
    /// Drawn around zero, 30 wide and 60 high, so that At places it by its middle and scales it in
    /// place: at 0.36 it is about 11 by 22.
    /// </summary>
    private const string Bolt = "M6 -30L-15 4H-2L-8 30L15 -7H2L12 -30Z";
    /// <summary>
    /// Unlike the bolt, this lies in the cover's own coordinates, with its flat base at y 48.
    /// ConfettiCloud uses it as it stands, and Thunder has to shift it.
    /// </summary>
    private const string Cloud = "M26 48A11 11 0 0 1 27 26A17 17 0 0 1 59 20A13 13 0 0 1 76 29A9.6 9.6 0 0 1 75 48Z";

    /// <summary>
    /// Prism, ConfettiCloud and Fireworks count on six colours, by a loop of six or a remainder of
    /// 6; change those along with the length.
    /// </summary>
    private static readonly string[] Rainbow = ["#FF4F9A", "#FF8A4C", "#FFD94A", "#35D07F", "#39D5FF", "#9A7CFF"];

    /// <summary>Every cover but the default, tagged with the theme whose landscape it shows: where its song is played.</summary>
    public static Cover[] All =>
    [
        Song(SherbetBoulevard.Score, BEACH_THEME, IceCream), Song(PrismElevator.Score, NEON_THEME, Prism),
        Song(VelvetKerbside.Score, BUILDING_THEME, StreetLamp), Song(SequinsInTheDust.Score, DESERT_THEME, Cactus),
        Song(SnowglobePostcard.Score, MOUNTAIN_THEME, SnowGlobe), Song(LagoonVoltage.Score, BEACH_THEME, Lagoon),
        Song(PyramidPockets.Score, DESERT_THEME, Pyramid), Song(RooftopRivets.Score, BUILDING_THEME, Guitar),
        Song(MirrorballMango.Score, NEON_THEME, MirrorBall), Song(AuroraTurnstile.Score, MOUNTAIN_THEME, Aurora),
        Song(PenthousePigeon.Score, BUILDING_THEME, Pigeon), Song(RiptideStiletto.Score, BEACH_THEME, Stiletto),
        Song(ConfettiForecast.Score, NEON_THEME, ConfettiCloud), Song(ObeliskOverclock.Score, DESERT_THEME, Obelisk),
        Song(FrostbiteCouture.Score, MOUNTAIN_THEME, Snowflake), Song(ThunderForAnEncore.Score, BUILDING_THEME, Thunder),
        Challenge("Midnight Muse", MoonlitLamp), Challenge("Winter Gala", DesertGlobe), Challenge("Resort Line", Oasis),
        Challenge("Street Style", DuneStiletto), Challenge("Northern Chic", ScarfedCactus), Challenge("Grand Finale", Fireworks),
    ];

    /// <summary>
    /// Not in the list above, so a caller has to paint it by itself. The grooves are quarter
    /// circles in two opposite corners only, at radii 28 and 22, which reads as light on the disc.
    /// </summary>
    public static void Record(CoverCanvas c) => c.Sky("#7A5CFF #FF4F9A").Rays(50, 50, "#18FFFFFF").Disc(50, 50, 36, Ink)
        .Line("M22 50A28 28 0 0 1 50 22M28 50A22 22 0 0 1 50 28M78 50A28 28 0 0 1 50 78M72 50A22 22 0 0 1 50 72", "#55FFFFFF", 1.4f)
        .Disc(50, 50, 13, "#FFD94A #FF8A4C").Disc(50, 50, 2.4f, Ink).Twinkle(79, 22, 9);

    /// <summary>
    /// The name comes from the score, so a cover follows its song's file name without being listed
    /// twice.
    /// </summary>
    private static Cover Song(Score score, int place, Action<CoverCanvas> paint) => new(score.FileName, place, paint);

    /// <summary>
    /// Challenges share one theme, and their name goes through Setlist so that both sides form it
    /// alike.
    /// </summary>
    private static Cover Challenge(string name, Action<CoverCanvas> paint) => new(Setlist.ChallengeCover(name), Setlist.ChallengeTheme, paint);

    /// <summary>
    /// Drawn around the point where cone and scoops meet, then tilted by 12 as one piece. The lower
    /// scoop comes after the upper one and covers its foot; five small discs, 7 apart from -14 to
    /// 14, make its ragged rim.
    /// </summary>
    private static void IceCream(CoverCanvas c) => c.Sky("#5EC8F2 #FFE3C9").Rays(50, 45, "#30FFFFFF").At(50, 52, 1, 12, () => c
        .Shape("M-16 2H16L2 41Q0 44 -2 41Z", "#FFC978 #E08A3C").Line("M-11 9L6 25M0 8L10 17M11 9L-6 25M0 8L-10 17", "#C9742E", 1.1f)
        .Disc(0, -24, 14, "#C6FFE0 #5FE0AE").Disc(0, -6, 17, "#FFB0D2 #FF4F9A").Repeat(5, i => c.Disc(-14 + 7 * i, 6, 5, "#FF5BA1"))
        .Disc(3, -39, 4.5f, "#FF5A6E #D81E4A").Line("M-11 -10Q-9 -16 -4 -18M-9 -27Q-8 -32 -4 -34", "#BBFFFFFF", 2.2f))
        .Twinkle(19, 26, 7).Twinkle(82, 66, 6).Twinkle(22, 72, 3.5f);

    /// <summary>
    /// Each band is as wide as the step to the next, 2 at the gem and 15 at the top edge, so the
    /// six touch without gaps: the first ends at 5 to 20, the last at 80 to 95. The gem is painted
    /// later and hides where they start.
    /// </summary>
    private static void Prism(CoverCanvas c) => c.Sky("#150A3A #C2379B").Stars(20, 70)
        .Repeat(6, i => c.Shape($"M{44 + 2 * i} 52L{5 + 15 * i} 0H{20 + 15 * i}L{46 + 2 * i} 52Z", Rainbow[i]))
        .Line("M50 100V70", White, 6, blur: 3).Line("M50 100V70", White, 2.5f).Glow(50, 58, 24, "#88FFFFFF")
        .Shape("M36 42H64L75 55L50 84L25 55Z", "#E8FBFF #39B5FF").Shape("M25 55H41L50 84Z", "#55FFFFFF")
        .Shape("M75 55H59L50 84Z", "#447A5CFF")
        .Line("M25 55H75M36 42L41 55L50 42L59 55L64 42M41 55L50 84L59 55", White, 0.9f).Twinkle(68, 45, 8);

    /// <summary>
    /// Skyline is wrapped round the finished sky because it must lie over the sky and the moon but
    /// behind the lamp and its cone of light.
    /// </summary>
    private static void StreetLamp(CoverCanvas c) => Skyline(
            c.Sky("#241452 #8E3E9E").Stars(16, 55).Disc(78, 22, 11, "#FFF3C9 #FFD98A"), "#3A2070")
        .Shape("M45 32H55L76 90H24Z", "#CCFFE29A #22FFE29A").Shape("M0 88H100V100H0Z", "#C2306E #7A1C56")
        .Line("M24 90V30Q24 14 37 14Q50 14 50 24", "#170C33", 3.6f).Glow(50, 33, 10, "#FFE9A8").Disc(50, 32, 4.6f, White)
        .Shape("M40 31Q41 21 50 21Q59 21 60 31Z", "#170C33").Disc(46, 76, 5, Ink).Line("M50 76V55Q53 61 58 62", Ink, 2.4f);

    /// <summary>
    /// The plant is made of thick lines, a trunk of 14 and arms of 9, with thin light ones on top.
    /// The front dune follows, since it has to bury the trunk's foot at y 88. The scattered
    /// twinkles keep to a strip inside the trunk, which spans 43 to 57.
    /// </summary>
    private static void Cactus(CoverCanvas c) => c.Sky("#FF6B7A #FFE9B0").Rays(50, 52, "#22FFFFFF").Disc(50, 52, 33, "#FFF6C9 #FFB627")
        .Shape("M0 76Q25 64 55 78T100 72V100H0Z", "#E8874A #C85A3C").Line("M50 88V27", "#1F9E74", 14)
        .Line("M50 64H39Q31 64 31 56V45M50 55H61Q69 55 69 47V36", "#1F9E74", 9).Line("M46 80V28M29.5 55V45M67.5 46V36", "#5FE0AE", 1.6f)
        .Shape("M0 90Q40 78 100 92V100H0Z", "#A8443C #7A2C44").Around(52, 20, 5, _ => c.Disc(0, -3.4f, 2.8f, "#FF4F9A"))
        .Disc(52, 20, 2, White)
        .Scatter(9, new SKRect(47, 30, 56, 80), (x, y, _) => c.Twinkle(x, y, 2.2f)).Twinkle(16, 22, 6).Twinkle(86, 60, 5);

    /// <summary>
    /// The second Sky fills only the globe, because it runs within the disc. The rim's arc ends at
    /// 50.1 and not at 50, since an SVG arc whose two ends coincide is not drawn. The stand comes
    /// last but for its twinkle and covers the globe's lowest part, from 71 to 76.
    /// </summary>
    private static void SnowGlobe(CoverCanvas c) => c.Sky("#FF8FB8 #7A5CFF").Stars(18, 100).WithinDisc(50, 44, 32, () => c
        .Sky("#4F8CFF #DFF1FF").Shape("M14 70L38 32L52 54L62 42L86 70Z", "#FFFFFF #9DBDF5").Shape("M10 66Q50 56 90 66V80H10Z", White)
        .Shape("M58 38L66 51H62L70 64H46L54 51H50Z", "#35D07F #147A5C")
        .Scatter(34, new SKRect(18, 12, 82, 62), (x, y, _) => c.Disc(x, y, 1, White)))
        .Line("M50 12A32 32 0 1 0 50.1 12", "#CCFFFFFF", 1.6f).Line("M25 38Q28 24 41 19", "#AAFFFFFF", 3)
        .Shape("M31 71H69L77 87Q78 91 74 91H26Q22 91 23 87Z", "#FFD94A #E8872A").Twinkle(50, 81, 6);

    /// <summary>
    /// The sea is painted after the sun and cuts off its lowest 7 units. The palm's six leaves are
    /// one shape turned in steps of 46 degrees, from -200 to 30, about the top of the trunk.
    /// </summary>
    private static void Lagoon(CoverCanvas c) => c.Sky("#FF4F9A #FFD98A #FFD98A").Disc(60, 48, 27, "#FFFBD9 #FFC24A")
        .At(62, 45, 0.66f, 6, () => c.Shape(Bolt, "#FF4F9A #FF7A4C")).Shape("M0 68H100V100H0Z", "#2FE0D0 #1478C8")
        .Line("M44 74H78M52 81H84M48 88H66M72 94H88", "#AAFFFFFF", 2).Shape("M0 82Q20 76 38 100H0Z", Ink)
        .Line("M12 88Q12 56 25 32", Ink, 4.4f)
        .Repeat(6, i => c.At(25, 31, 1, -200 + 46 * i, () => c.Shape("M0 0Q12 -10 25 3Q12 -1 0 2Z", Ink)));

    /// <summary>
    /// The rings are half ellipses as wide as the distance between their ends: the first spans 22
    /// to 78 and rises to y 36, the third spans 4 to 96 and rises to 18. They come before the
    /// pyramid, which stands in front of them.
    /// </summary>
    private static void Pyramid(CoverCanvas c) => c.Sky("#3A1F7A #FF6B7A #FFC978").Stars(14, 35)
        .Repeat(3, i => c.Line($"M{22 - 9 * i} 66A{28 + 9 * i} {30 + 9 * i} 0 1 1 {78 + 9 * i} 66", "#55FFE9B0", 2))
        .Shape("M50 22L8 84H92Z", "#FFE58A #F09A34").Shape("M50 22L78 84H96Z", "#D9772E #A8443C")
        .Shape("M0 82H100V100H0Z", "#8A3A4C #4A2058")
        .Disc(45, 66, 13, Ink).Disc(45, 66, 10, "#7A5CFF #3A2070").Disc(45, 66, 4.5f, "#FF8FB8 #FF4F9A").Disc(47, 44, 5, Ink)
        .Disc(47, 44, 2.4f, "#39D5FF").Twinkle(50, 21, 9);

    /// <summary>
    /// The guitar is drawn upright, its body around zero and its neck going up, and At then leans
    /// the whole of it by 36 degrees. The buildings are plain Ink here.
    /// </summary>
    private static void Guitar(CoverCanvas c) => Skyline(c.Sky("#6B5BD6 #FFB3A7").Rays(46, 58, "#22FFFFFF"), Ink).At(44, 58, 1, 36, () => c
        .Shape(
            "M-5 -8Q-9 -8 -11 -17Q-19 -12 -14 0Q-12 5 -17 13Q-21 29 0 29Q21 29 17 13Q12 5 14 1Q18 -8 12 -12Q9 -6 5 -8Z",
            "#FF6B8A #D81E4A")
        .Shape("M-5 -3H7Q7 8 11 15Q2 20 -7 13Z", White).Shape("M-2.6 2V-42L-4.5 -45L-3 -56Q5 -58 4.5 -52L2.6 -42V2Z", "#FFE58A #E8A04A")
        .Line("M-4 7H4M-4 13H4M-4 21H4", Ink, 2.4f).Line("M-1 21V-50M1 21V-50", "#99FFFFFF", 0.5f)).Twinkle(22, 20, 7).Twinkle(86, 44, 4);

    /// <summary>
    /// The cast to int turns a random point into one of 8 by 8 tiles: x 3.6 gives tile 3, which
    /// starts at 42.5. Tiles and grid lines share the start and the step of 7.5, so they must
    /// change together. The disc cuts off what lies outside the ball, and the leaf is drawn after
    /// it to stick out.
    /// </summary>
    private static void MirrorBall(CoverCanvas c) => c.Sky("#5A1F9E #FF4F9A").Rays(50, 54, "#30FFD94A").Line("M50 0V24", "#FFE9B0", 1.4f)
        .Glow(50, 54, 34, "#99FFD94A").WithinDisc(50, 54, 30, () => c.Disc(50, 54, 30, "#FFF06A #FFA62E #FF4F5A")
            .Scatter(22, new SKRect(0, 0, 8, 8), (x, y, _) =>
                c.Shape($"M{20 + 7.5 * (int)x} {24 + 7.5 * (int)y}h7.5v7.5h-7.5Z", "#55FFFFFF"))
            .Repeat(8, i => c.Line($"M20 {24 + 7.5 * i}H80M{20 + 7.5 * i} 24V84", "#88A8342C", 0.7f))
            .Line("M88 40A38 38 0 0 1 36 90", "#667A1C56", 16, 5))
        .Shape("M50 25Q56 8 76 13Q70 29 50 25Z", "#7CF0A0 #1F9E74").Twinkle(33, 39, 11).Twinkle(80, 76, 6).Twinkle(14, 80, 4);

    /// <summary>
    /// The thin bright line is the green band's curve moved down by 6, close to the lower edge of
    /// its width of 15, so a change to one belongs in the other. The bands run from -8 to 108 to
    /// keep their ends out of the picture.
    /// </summary>
    private static void Aurora(CoverCanvas c) => c.Sky("#0E0A38 #24549E").Stars(30, 70)
        .Line("M-8 56C20 14 44 66 108 12", "#35F0A0", 15, blur: 5).Line("M-8 34C30 0 56 40 108 -4", "#C25CFF", 10, blur: 5)
        .Line("M-8 62C20 20 44 72 108 18", "#D9FFF0", 1.8f, blur: 0.7f)
        .Shape("M0 82L18 64L32 76L56 48L80 76L90 68L100 78V100H0Z", "#F3F7FF #4F6CC8")
        .Shape("M56 48L52 66L60 74L54 100H100V78L90 68L80 76Z", "#55241452").Shape("M0 92Q50 82 100 94V100H0Z", "#1A1450")
        .Twinkle(78, 44, 6);

    /// <summary>
    /// The legs come first so that the body covers their tops, and the roof edge comes after the
    /// bird so that the feet sink into it slightly. The wing, chain, glasses and crown go over the
    /// body.
    /// </summary>
    private static void Pigeon(CoverCanvas c) => Skyline(c.Sky("#FFB627 #FF6B8A").Disc(50, 46, 35, "#44FFFFFF"), "#B0407A")
        .Line("M44 72V88H50M54 72V88H60", "#FFD94A", 2.2f)
        .Shape("M8 58Q30 58 44 44Q46 22 61 22Q74 22 73 38Q84 70 54 77Q28 78 8 58Z", "#C9CCF5 #7A7CC0")
        .Shape("M22 58Q40 56 52 48Q62 62 50 68Q36 71 22 58Z", "#6A68B0").Shape("M72 32L84 37L73 40Z", "#FFE58A")
        .Line("M48 43Q60 56 74 44", "#FFD94A", 3)
        .Shape("M56 29H75V33Q74 37 69 37Q63 37 62 32H56Z", Ink).Shape("M52 23L49 9L56 15L60 6L65 14L71 8L69 23Z", "#FFF6A8 #FFC21E")
        .Shape("M0 88H100V100H0Z", Ink).Twinkle(66, 53, 5);

    /// <summary>
    /// The shoe stands between two waters: the sea before it, and a front wave after it that laps
    /// at the heel. The white foam line repeats the upper edge of that wave, so both paths change
    /// together. The bubbles alternate between radius 1 and 2.
    /// </summary>
    private static void Stiletto(CoverCanvas c) => c.Sky("#FFE58A #FF9E6B").Rays(50, 44, "#33FFFFFF")
        .Shape("M0 100V62Q10 56 20 66T44 70T72 68T100 60V100Z", "#2FE0D0 #1478C8").At(50, 46, 1, -8, () => c
            .Shape("M-26 -10L-22 28H-19Q-19 2 -13 -2Z", "#A8124C")
            .Shape("M-24 -30Q-32 -16 -25 -6Q-10 -3 -2 16Q2 27 10 27H33Q35 22 19 14Q10 18 4 8Q-8 -18 -24 -30Z", "#FF6BAA #E0186A")
            .Line("M-24 -22Q-26 -15 -23 -11M18 19L25 22", "#CCFFFFFF", 1.8f))
        .Shape("M0 100V82Q14 70 28 82T60 82T100 76V100Z", "#39B5FF #24449E").Line("M0 82Q14 70 28 82T60 82T100 76", White, 2.6f)
        .Scatter(9, new SKRect(72, 50, 98, 72), (x, y, i) => c.Disc(x, y, 1 + i % 2, White)).Twinkle(72, 24, 8);

    /// <summary>
    /// Each piece of confetti is centred on zero and so turns in place. Steps of 47 degrees share
    /// no factor with 360, so the 46 pieces have 46 different angles, while the colours repeat
    /// after six.
    /// </summary>
    private static void ConfettiCloud(CoverCanvas c) => c.Sky("#39B5FF #3A2090").Disc(74, 22, 14, "#FFF06A #FFB627")
        .Scatter(46, new SKRect(14, 50, 86, 98), (x, y, i) =>
            c.At(x, y, 1, 47 * i, () => c.Shape("M-2.6 -1.4h5.2v2.8h-5.2Z", Rainbow[i % 6])))
        .Shape(Cloud, "#FFFFFF #FFD0E8").Line("M37 35Q40 31 43 35M55 35Q58 31 61 35M45 39Q49 44 53 39", Ink, 1.6f)
        .Disc(34, 40, 3, "#FF9EC4").Disc(64, 40, 3, "#FF9EC4");

    /// <summary>
    /// The nine floor lines are 10 apart at the horizon and 25 apart at the bottom edge, with the
    /// fifth upright at 50, which gives the depth; the cross lines widen from 6 to 8 for the same
    /// reason. The 24 rays stand 15 degrees apart, long and short in turn.
    /// </summary>
    private static void Obelisk(CoverCanvas c) => c.Sky("#1A0A3A #E0287A #FFB627").Stars(14, 40).Glow(50, 46, 30, "#88FF8A4C")
        .Around(50, 46, 24, i => c.Line(i % 2 == 0 ? "M0 -30V-39" : "M0 -30V-33", "#5FF0FF", 2)).Shape("M0 80H100V100H0Z", "#24104A")
        .Repeat(9, i => c.Line($"M{10 + 10 * i} 80L{-50 + 25 * i} 100", "#FF4F9A", 0.7f))
        .Line("M0 80H100M0 86H100M0 94H100", "#FF4F9A", 0.7f)
        .Shape("M50 10L58 22L62 88H38L42 22Z", "#FFF0A8 #F09A34").Shape("M50 10L58 22L62 88H52Z", "#55A8342C")
        .At(50, 50, 0.36f, 0, () => c.Shape(Bolt, Ink)).Twinkle(50, 11, 7);

    /// <summary>
    /// The middle is a hexagon of six wedges, 60 degrees each: 12.1 and 7 are 14 times the sine and
    /// cosine of 60 degrees, so neighbouring edges meet. Changing the radius means working out both
    /// again.
    /// </summary>
    private static void Snowflake(CoverCanvas c) => c.Sky("#1A1460 #39A5F0").Stars(26, 100).Glow(50, 50, 28, "#887CE8FF")
        .Around(50, 50, 6, _ => c.Line("M0 -12V-33M-8 -28L0 -21L8 -28", "#E8FBFF", 3)
            .Shape("M0 -44L4.5 -37L0 -30L-4.5 -37Z", "#FFFFFF #7CE8FF"))
        .Around(50, 50, 6, i => c.Shape("M0 0L0 -14L12.1 -7Z", i % 2 == 0 ? "#FF8FC4" : "#FF4F9A")).Twinkle(45, 45, 7);

    /// <summary>
    /// The white line goes under the filled bolt, so only its outer half shows as a rim. In the
    /// crowd every second head is 3 lower, and the arms vary in lean and height by the remainder of
    /// 3: the fifth head is at 50, 93 and its arm rises from 56, 100 to 56, 85.
    /// </summary>
    private static void Thunder(CoverCanvas c) => c.Sky("#170C33 #7A2CC8").Shape("M6 100L30 0H62Z", "#44FF4F9A")
        .Shape("M94 100L70 0H38Z", "#4439D5FF")
        .Glow(50, 52, 24, "#99FFB627").At(50, 52, 1.15f, 6, () => c.Line(Bolt, White, 2.4f).Shape(Bolt, "#FFF06A #FF9A1E"))
        .At(5, -16, 0.9f, 0, () => c.Shape(Cloud, "#9A8CE0 #54409E"))
        .Repeat(9, i => c.Disc(2 + 12 * i, 93 + i % 2 * 3, 5.5f, "#0E0724")
            .Line($"M{8 + 12 * i} 100L{7 + 12 * i + i % 3} {82 + i % 3 * 3}", "#0E0724", 2.4f))
        .Twinkle(18, 46, 5).Twinkle(82, 58, 6);

    // The challenges are all walked in the desert, so their covers share its warm sky, its low sun and its dunes.
    private static CoverCanvas Dunes(CoverCanvas c, float sunX, Action inFront) => c.Sky("#FF9E6B #FFE9B0")
        .Rays(sunX, 66, "#22FFFFFF").Glow(sunX, 66, 20, "#88FFF3C9").Disc(sunX, 66, 14, "#FFF6C9 #FFC24A")
        .Shape("M0 72Q22 62 44 70T84 66T100 68V100H0Z", "#F7BE72 #E8944A").At(0, 0, 1, 0, inFront)
        .Shape("M0 88Q28 76 58 86T100 82V100H0Z", "#E8874A #C85A3C").Line("M0 88Q28 76 58 86T100 82", "#55FFE9B0", 1.2f);

    /// <summary>
    /// The point given is neither tip nor base: unscaled, the tip is 30 above it and the base 8
    /// below. At y 68 and scale 0.55 that makes 51.5 and 72.4. The second shape shades the
    /// right-hand side.
    /// </summary>
    private static CoverCanvas Pyramids(CoverCanvas c, float x, float y, float scale) => c.At(x, y, scale, 0, () => c
        .Shape("M0 -30L-26 8H26Z", "#FFE58A #F09A34").Shape("M0 -30L17 8H26Z", "#D9772E #A8443C"));

    /// <summary>
    /// The pyramids go in as the inFront action, which Dunes runs between its rear and front dune,
    /// so the front one can cover their base. The moon is one path of two arcs, the inner of radius
    /// 10 cutting the crescent out of the outer of 13.
    /// </summary>
    private static void MoonlitLamp(CoverCanvas c) => Dunes(c, 30, () => Pyramids(c, 24, 68, 0.55f))
        .Shape("M22 8A13 13 0 1 0 34 28A10 10 0 1 1 22 8Z", "#FFFBE8 #FFE3A8").Twinkle(40, 14, 4).Twinkle(90, 22, 3)
        .Shape("M68 40H80L96 90H52Z", "#AAFFF3C9 #00FFF3C9")
        .Line("M52 90V38Q52 24 63 24Q74 24 74 34", "#5A2A6E", 3.6f).Glow(74, 40, 9, "#FFE9A8").Disc(74, 39, 4.2f, White)
        .Shape("M65 38Q66 29 74 29Q82 29 83 38Z", "#5A2A6E").Shape("M47 92Q52 86 57 92Z", "#5A2A6E").Twinkle(74, 40, 7, "#FFF6C9");

    /// <summary>
    /// Nothing stands between these dunes, hence the empty action. Inside the globe, the sky and
    /// sand are the argument of Pyramids and so are painted before it, and the white specks after
    /// it. The rim ends at 50.1 for the same reason as in SnowGlobe.
    /// </summary>
    private static void DesertGlobe(CoverCanvas c) => Dunes(c, 78, () => { }).WithinDisc(50, 44, 30, () => Pyramids(c
            .Sky("#FFC98A #FFF6E0").Shape("M18 66Q50 54 82 66V80H18Z", "#FFE3B0 #F0B060"), 50, 58, 0.9f)
        .Scatter(30, new SKRect(22, 16, 78, 64), (x, y, _) => c.Disc(x, y, 1, White)))
        .Line("M50 14A30 30 0 1 0 50.1 14", "#DDFFFFFF", 1.6f).Line("M27 36Q30 23 42 19", "#BBFFFFFF", 3)
        .Shape("M31 70H69L77 87Q78 91 74 91H26Q22 91 23 87Z", "#FFD94A #E8872A").Line("M30 80H70", "#FFF3C9", 1.4f)
        .Twinkle(50, 82, 5).Twinkle(14, 20, 6).Twinkle(86, 16, 4);

    /// <summary>
    /// Pool and palms are drawn inside the action so that the front dune hides the pool's near edge
    /// and the feet of the trunks; the parasol comes afterwards and stands on that dune. The leaves
    /// are the fan of Lagoon at two smaller sizes.
    /// </summary>
    private static void Oasis(CoverCanvas c) => Dunes(c, 62, () => c
            .Shape("M18 82Q50 70 86 82Q50 92 18 82Z", "#7CF0F0 #1FA8C8").Line("M30 81H48M56 84H74", "#CCFFFFFF", 1.6f)
            .Line("M26 82Q24 56 34 36", "#8A4A2C", 3.4f).Line("M80 80Q84 60 74 44", "#8A4A2C", 3)
            .Repeat(6, i => c.At(34, 36, 0.9f, -200 + 46 * i, () => c.Shape("M0 0Q12 -10 25 3Q12 -1 0 2Z", "#1F9E74")))
            .Repeat(6, i => c.At(74, 44, 0.75f, -200 + 46 * i, () => c.Shape("M0 0Q12 -10 25 3Q12 -1 0 2Z", "#35D07F"))))
        .Line("M58 90V62", White, 1.6f).Shape("M44 64Q58 48 72 64Z", "#FF4F9A").Shape("M52 64Q58 50 64 64Z", White)
        .Twinkle(84, 22, 6).Twinkle(16, 30, 4);

    /// <summary>
    /// The obelisk stands behind the front dune and the shoe before it. The shoe's paths are a
    /// second copy of those in Stiletto, so a change of shape has to be made in both places.
    /// </summary>
    private static void DuneStiletto(CoverCanvas c) => Dunes(c, 26, () => c
            .Shape("M74 20L80 28L83 74H65L68 28Z", "#FFF0A8 #F09A34").Shape("M74 20L80 28L83 74H76Z", "#55A8342C"))
        .At(46, 66, 1.05f, -8, () => c
            .Shape("M-26 -10L-22 28H-19Q-19 2 -13 -2Z", "#A8124C")
            .Shape("M-24 -30Q-32 -16 -25 -6Q-10 -3 -2 16Q2 27 10 27H33Q35 22 19 14Q10 18 4 8Q-8 -18 -24 -30Z", "#FF6BAA #E0186A")
            .Line("M-24 -22Q-26 -15 -23 -11M18 19L25 22", "#CCFFFFFF", 1.8f))
        .Twinkle(60, 40, 7).Twinkle(16, 16, 5);

    /// <summary>
    /// The flakes step by 15 and skip another 20 from the third on, to leave the cactus free: x is
    /// 12, 27, 62, 77, 92. Multiplication and remainder run left to right before the sum, so y is
    /// 12, 27, 20, 13, 28, scattered but the same in every bake.
    /// </summary>
    private static void ScarfedCactus(CoverCanvas c) => Dunes(c, 74, () => c
            .Line("M46 88V30", "#1F9E74", 14).Line("M46 66H35Q27 66 27 58V47M46 56H57Q65 56 65 48V38", "#1F9E74", 9)
            .Line("M42 84V31M25.5 57V47M63.5 47V38", "#5FE0AE", 1.6f))
        .Shape("M36 44Q46 49 56 44V51Q46 56 36 51Z", "#39D5FF #2A7CE0").Shape("M50 50L56 70L49 68L46 52Z", "#39D5FF #2A7CE0")
        .Line("M39 46V51M43 47V53M47 47V53M51 47V52M55 46V50", "#AAFFFFFF", 1.2f)
        .Around(46, 24, 5, _ => c.Disc(0, -3.4f, 2.8f, "#FF4F9A")).Disc(46, 24, 2, White)
        .Repeat(5, i => c.At(12 + 15 * i + (i >= 2 ? 20 : 0), 12 + i * 37 % 22, 0.16f + i % 2 * 0.06f, 0, () => c
            .Around(0, 0, 6, _ => c.Line("M0 0V-20M-6 -14L0 -9L6 -14", White, 3.4f))));

    /// <summary>
    /// The innermost call paints first, so the large middle pyramid ends up in front of the two at
    /// the sides. Burst i takes colours 2i and 2i + 1, so the three use all six once. The first
    /// three twinkles sit on the centres of the bursts, 20, 20 and 50, 30 and 80, 20, and have to
    /// move with them.
    /// </summary>
    private static void Fireworks(CoverCanvas c) => Dunes(c, 50, () => Pyramids(Pyramids(Pyramids(c, 22, 76, 0.6f), 78, 76, 0.6f), 50, 72, 0.95f))
        .Repeat(3, i => c.Around(20 + 30 * i, 20 + i % 2 * 10, 12, ray => c.Line(ray % 2 == 0 ? "M0 -5V-15" : "M0 -6V-11",
            Rainbow[(2 * i + ray % 2) % 6], 1.8f)))
        .Twinkle(20, 20, 4).Twinkle(50, 30, 5).Twinkle(80, 20, 4).Twinkle(88, 46, 3);

    /// <summary>
    /// Paints seven buildings over what is already there and returns the same canvas, so call it
    /// after the sky and before whatever stands in front.
    /// </summary>
    private static CoverCanvas Skyline(CoverCanvas c, string colour) => c.Repeat(7, i =>
    {
        // Houses 14 wide start every 15, from -2 to 102, which leaves a gap of 1 and fills the
        // width. The remainder makes an uneven row without chance: the roofs are at 62, 72, 82,
        // 67, 77, 62 and 72.
        var (left, roof) = (15 * i - 2, 62 + i * 7 % 5 * 5);
        c.Shape($"M{left} {roof}h14V100h-14Z", colour);
        // Two columns of four windows: the remainder picks the column and the division the row, so
        // pane 5 is on the right in the third row. Adding i shifts which third of them is lit from
        // house to house. On the lowest roof, 82, the bottom rows fall below the picture.
        c.Repeat(8, pane =>
            c.Shape($"M{left + 3 + pane % 2 * 5} {roof + 4 + pane / 2 * 7}h3v3.5h-3Z", (pane + i) % 3 == 0 ? "#FFD98A" : "#22FFFFFF"));
    });
}
