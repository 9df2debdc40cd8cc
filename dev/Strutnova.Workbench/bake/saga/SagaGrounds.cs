/*
 * Draws the map's ground tiles and the cloud bank that covers the join between two of them. Shores
 * paints four bands, each a Land shape narrower than the one before, and Strewn scatters a small
 * mark over the innermost. The upper edge of a tile must meet the lower edge of the next, which
 * Wave and Land see to.
 */
using SkiaSharp;
using static Strutnova.Workbench.Outlines;

namespace Strutnova.Workbench;

/// <summary>The ground of each landscape, as a tile that repeats upwards.</summary>
internal static class SagaGrounds
{
    public static readonly SKSize Tile = new(270, 240);

    /// <summary>
    /// The extra strokes lie near the sides, outside the land. Marks to be strewn are drawn around
    /// the origin, as each copy is moved into place.
    /// </summary>
    public static IconArt BeachGround => Strewn(
        Shores("#35C6E8", "#7FE8E6", "#FFFFFF", "#FFE9C2")
            .Mark(Rod("M3 100 q3 -3 6 0 t6 0 M253 20 q3 -3 6 0 t6 0 M254 150 q3 -3 6 0 t6 0", 1.2f), "#C9F8F5"),
        Disc(0, 0, 1.3f).Plus(Disc(5, 3, 0.9f)).Plus(Disc(-3, 5, 1)), "#F5CF97");

    public static IconArt MountainGround =>
        Strewn(Shores("#7FB2FF", "#A9CCFF", "#D3E4FF", "#F3F7FF"), Rod("M-9 0 Q-3 -6 3 0 M2 -1 Q6 -4 10 0", 1.3f), "#CFE0FB");

    public static IconArt DesertGround =>
        Strewn(Shores("#FF9E6B", "#FFB677", "#FFC985", "#FFDD9B"), Rod("M-13 0 Q-6 -6 0 -1 T13 -2 M-5 4 Q0 1 6 4", 1.2f), "#F7C276");

    public static IconArt BuildingGround =>
        Strewn(Shores("#3B2E8F", "#5343B8", "#FFB3A7", "#6B5BD6"), Slab(-9, -3, 10, 5, 1.5f).Plus(Slab(-3, 3, 10, 5, 1.5f)), "#7D6EE3");

    /// <summary>A bank as wide as the map, to hide the join of two grounds.</summary>
    public static IconArt Clouds()
    {
        // Eleven puffs, 27 apart, reach from 0 to 270, the full width; the sines vary their height
        // and size the same way on each run.
        var bank = Enumerable.Range(0, 11).Aggregate(
            Slab(0, 28, 270, 20, 0),
            (shape, puff) => shape.Plus(Disc(puff * 27, 38 + 7 * MathF.Sin(puff * 2.3f), 22 + 4 * MathF.Cos(puff * 3.7f))));
        return new IconArt().Mark(bank.Moved(0, 6), "#332B1B4D").Mark(bank, Hue.Of("#FFFFFF", "#E3DCFA"));
    }

    /// <summary>Bands from the edges inwards, the last of which is the land.</summary>
    private static IconArt Shores(params string[] colors)
    {
        // One inset for each color. The first lies beyond the tile's sides even where the wave is
        // at its 9 at most, so its band fills the whole tile.
        float[] insets = [-20, 15, 26, 29];
        return colors.Index()
            .Aggregate(new IconArt(), (art, band) => art.Mark(Land(insets[band.Index], band.Index < 2 ? 0.5f : 0), band.Item));
    }

    private static SKPath Land(float inset, float phase)
    {
        // From -2 to 242, a little past both ends, so that no soft edge shows where tiles meet.
        var heights = Enumerable.Range(-2, (int)Tile.Height + 5).ToList();
        var outline = new SKPath();
        outline.AddPoly(
        [
            .. heights.Select(y => new SKPoint(inset + Wave(y, phase), y)),
            .. Enumerable.Reverse(heights).Select(y => new SKPoint(Tile.Width - inset - Wave(y, phase + 2), y)),
        ]);
        return outline;
    }

    /// <summary>
    /// One and three full turns in a tile's height, so the wave ends where it began.
    /// </summary>
    private static float Wave(float y, float phase) =>
        6 * MathF.Sin(y * MathF.Tau / Tile.Height + phase) + 3 * MathF.Sin(3 * y * MathF.Tau / Tile.Height + 2 * phase);

    /// <summary>
    /// Steps of 0.618, with the whole part dropped, spread the marks evenly without a visible
    /// pattern. They start at x 52, 154.6 and 91.2, stay below 218, and go down by 15.2 each.
    /// </summary>
    private static IconArt Strewn(IconArt ground, SKPath mark, string color) => Enumerable.Range(0, 15)
        .Aggregate(ground, (art, index) => art.Mark(mark.Moved(52 + index * 0.618f % 1 * 166, 12 + index * 15.2f), color));
}
