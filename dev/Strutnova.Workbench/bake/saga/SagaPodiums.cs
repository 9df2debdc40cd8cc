/*
 * Draws the four states of a map level as one round podium in different colors. Podium lays the
 * top over a side that reaches 13 lower, which gives it its thickness.
 */
using static Strutnova.Workbench.Outlines;

namespace Strutnova.Workbench;

/// <summary>The looks of a level on the map.</summary>
internal static class SagaPodiums
{
    public static IconArt NodeLocked => Podium(new IconArt(), Hue.Steel, Hue.Of("#A79CCB", "#85779F"));

    public static IconArt NodeUnlocked => Podium(new IconArt(), Hue.Pink, Hue.Gold);

    public static IconArt NodeGift => Podium(new IconArt(), Hue.Cyan, Hue.Blue);

    /// <summary>
    /// The smaller radius leaves the points of the burst showing around the podium.
    /// </summary>
    public static IconArt NodeSpecial =>
        Podium(new IconArt().Part(Burst(50, 49, 44, 36, 12).Grown(1), Hue.Gold), Hue.Violet, Hue.Orange, 34);

    private static IconArt Podium(IconArt under, Hue top, Hue side, float radius = 41) => under
        .Part(Oval(50, 57, radius, radius * 0.78f).Plus(Slab(50 - radius, 44, radius * 2, 13, 0)), side)
        .Part(Oval(50, 44, radius, radius * 0.78f), top);
}
