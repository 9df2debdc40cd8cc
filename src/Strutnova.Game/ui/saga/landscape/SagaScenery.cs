/*
 * Places the pictures around the road from the positions that SagaTrail calculates, so a change to
 * the trail moves the scenery with it. Build goes through the landscapes from top to bottom,
 * laying each one's ground before its sights. Nothing here is random: the level number alone
 * decides picture, side and shift, so the map looks the same whenever it is built.
 */
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>What lies under and beside the map's road: each landscape's ground, its sights, and the clouds where it begins.</summary>
internal static class SagaScenery
{
    private const float TileHeight = 960;

    /// <summary>A level this far from the middle leaves room for a large sight across from it.</summary>
    private const float DeepBay = 220;

    public static RectTransform Build()
    {
        var (scenery, top) = (Layer("Scenery"), SagaTrail.Height);

        // From the top down, so that what stands nearer covers what stands behind it.
        foreach (var land in SagaLand.All.Reverse())
        {
            var bottom = SagaTrail.BottomOf(land);
            scenery.With([.. Ground(land, bottom, top), .. land.Levels.Reverse().SelectMany(level => Sights(land, level))]);
            top = bottom;
        }

        // Added after all the grounds, so that clouds and signs cover the seam between two
        // landscapes.
        return scenery.With([.. SagaLand.All.SelectMany(Entrance), Finale()]);
    }

    private static IEnumerable<Element> Ground(SagaLand land, float bottom, float top)
    {
        // The tile height bends to fit a whole number of tiles: the Beach runs from 0 to 2695,
        // which is 2.8 tiles, so it gets 3 of about 898.
        var tiles = Maths.RoundToInt((top - bottom) / TileHeight);
        var height = (top - bottom) / tiles;

        // They overlap a little, or a seam would show as the map moves.
        return Enumerable.Range(0, tiles).Select(tile => (Element)Art(land.Name + "Ground", Canvas.ReferenceSize.X, height + 2)
            .Put(new Vector2(0, bottom + (tile + 0.5f) * height)));
    }

    private static IEnumerable<Element> Sights(SagaLand land, int level)
    {
        var place = SagaTrail.PlaceOf(level);
        // Sights stand on the side away from the level; jitter moves them by up to 24.
        var across = place.X > 1 ? -1 : 1;
        var jitter = 24 * MathF.Sin(level * 2.4f);
        // The road swings 255 over seven levels: levels 3 and 6 lie about 249 out and get large
        // sights, while 2, 4, 5 and 7 get trifles. Levels 1 and 8 are in the middle, tested
        // against 1 because the sine of a full turn is not exactly zero.
        if (MathF.Abs(place.X) > DeepBay)
        {
            // Deep bays come twice in seven levels, so this index rises by one from bay to bay:
            // levels 3, 6, 10 and 13 give 0, 1, 2 and 3.
            yield return Art(Pick(land.Sights, level * 2 / 7), 420, 420).Put(new Vector2(across * (205 + jitter), place.Y + 30));
        }
        else if (MathF.Abs(place.X) > 1)
        {
            yield return Art(Pick(land.Trifles, level), 190, 190).Put(new Vector2(across * (345 + jitter), place.Y + jitter));
        }
        else
        {
            yield return Art(Pick(land.Passers, level), 200, 200).Put(new Vector2(445, place.Y - 60));
            // The next turn gives the other edge a different picture, unless the land has only
            // one.
            yield return Art(Pick(land.Passers, level + 1), 200, 200).Put(new Vector2(-445, place.Y + 60));
        }
    }

    private static IEnumerable<Element> Entrance(SagaLand land)
    {
        var (first, y) = (SagaTrail.PlaceOf(land.FirstLevel), SagaTrail.BottomOf(land));
        var sign = Ribbon(Label.Key(land.Name.ToUpperInvariant(), upper: true), Tone.Accent);
        if (land.FirstLevel == 1)
        {
            return [sign.Put(new Vector2(0, 170))];
        }

        // The road's middle between the two landscapes, from which the sign keeps 340 away: levels
        // 9 and 10 average 224, so the Mountain's sign goes to -116.
        var roadX = (first.X + SagaTrail.PlaceOf(land.FirstLevel - 1).X) / 2;
        return
        [
            Art("Clouds", Canvas.ReferenceSize.X, 320).Put(new Vector2(0, y)),
            sign.Wide(420).Padded((Space.S, 0)).Tilted(3).Put(new Vector2(roadX > 0 ? roadX - 340 : roadX + 340, y)),
        ];
    }

    private static Element Finale() => Node("Finale", Rays(760), Picture(Icon.Trophy, 300))
        .Put(new Vector2(0, SagaTrail.PlaceOf(SagaMap.LAST_SAGA_LEVEL).Y + 430));

    /// <summary>
    /// Wraps round, so any turn from zero up works as long as the list is not empty.
    /// </summary>
    private static string Pick(string[] names, int turn) => names[turn % names.Length];

    /// <summary>
    /// Pictures stretch to the size given; keeping their proportions could leave gaps between
    /// ground tiles.
    /// </summary>
    private static Image Art(string name, float width, float height) =>
        Picture(SagaMapAssetsSO.Art(name), width, height).Named(name).Also(picture => picture.PreserveAspect = false);
}
