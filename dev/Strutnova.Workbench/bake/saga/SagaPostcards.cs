/*
 * Composes postcards from the sights of the map, so a change to a sight shows here too. Card lays
 * the frame, sky, sun and ground, and each postcard then sets its sights on top, the later ones in
 * front.
 */
using static Strutnova.Workbench.Outlines;
using static Strutnova.Workbench.SagaSights;

namespace Strutnova.Workbench;

/// <summary>The pictures with which a new theme is announced.</summary>
internal static class SagaPostcards
{
    public static IconArt MountainPostcard => Card(Hue.Of("#7FB2FF", "#E4EEFF"), Hue.Of("#FFFFFF", "#D3E4FF"), "#FFFFFF")
        .With(Peak, 45, 50, 0.7f).With(Balloon, 76, 27, 0.28f).With(Pine, 21, 70, 0.32f).With(Chalet, 69, 71, 0.36f);

    public static IconArt DesertPostcard => Card(Hue.Of("#FF9E6B", "#FFE9B0"), Hue.Of("#FFDD9B", "#FFB677"), "#FFF6C9")
        .With(Pyramid, 55, 51, 0.68f).With(Obelisk, 21, 60, 0.46f).With(Cactus, 76, 74, 0.28f);

    public static IconArt BuildingPostcard => Card(Hue.Of("#6B5BD6", "#FFB3A7"), Hue.Of("#6B5BD6", "#3B2E8F"), "#FFF6C9")
        .With(Blocks, 33, 54, 0.52f).With(Tower, 65, 46, 0.68f).With(Boutique, 48, 71, 0.36f).With(Lamp, 80, 73, 0.28f);

    private static IconArt Card(Hue sky, Hue ground, string sun)
    {
        // Leaves a white border 5 wide on all sides. The ground runs wider than this and is cut to
        // it.
        var view = Slab(9, 9, 82, 81, 7);
        return new IconArt()
            .Part(Slab(4, 4, 92, 91, 10), Hue.White)
            .Mark(view, sky)
            .Mark(Disc(26, 26, 9), sun)
            .Mark(Svg("M0 68 Q25 58 50 64 T100 60 V100 H0Z").Within(view), ground);
    }
}
