namespace Strutnova.Game.UI;

/// <summary>One of the map's landscapes, and the levels that lie in it.</summary>
/// <param name="Name">Names its ground's picture and, in capitals, its caption.</param>
/// <param name="ThemeId">The theme that its levels are played in.</param>
/// <param name="Surround">The colour along the edges of its ground.</param>
/// <param name="Sights">Pictures for the bays of the road.</param>
/// <param name="Trifles">Smaller ones for where it leaves less room.</param>
/// <param name="Passers">Pictures for the map's edges.</param>
internal sealed record SagaLand(
    string Name, int FirstLevel, int LastLevel, int ThemeId, Color Surround, string[] Sights, string[] Trifles, string[] Passers)
{
    /// <summary>From the bottom of the map to its top.</summary>
    public static readonly IReadOnlyList<SagaLand> All =
    [
        new("Beach", 1, SagaMap.BEACH_THEME_LAST_LEVEL, ThemeId: 1, Color.Hex("#35C6E8"),
            ["Palm", "Parasol", "Hut"], ["Ball", "Starfish", "Palm"], ["Boat"]),
        new("Mountain", SagaMap.BEACH_THEME_LAST_LEVEL + 1, SagaMap.MOUNTAIN_THEME_LAST_LEVEL, ThemeId: 11, Color.Hex("#7FB2FF"),
            ["Peak", "Chalet", "Peak", "Pine"], ["Pine", "Snowman", "Pine"], ["Balloon"]),
        new("Desert", SagaMap.MOUNTAIN_THEME_LAST_LEVEL + 1, SagaMap.DESERT_THEME_LAST_LEVEL, ThemeId: 10, Color.Hex("#FF9E6B"),
            ["Pyramid", "Oasis", "Obelisk", "Pyramid", "Cactus"], ["Cactus", "Rocks"], ["Rocks", "Cactus"]),
        new("Building", SagaMap.DESERT_THEME_LAST_LEVEL + 1, SagaMap.BUILDING_THEME_LAST_LEVEL, ThemeId: 12, Color.Hex("#3B2E8F"),
            ["Tower", "Billboard", "Blocks", "Boutique", "Blocks"], ["Lamp", "Tree", "Tower"], ["Blocks", "Tower"]),
    ];

    public IEnumerable<int> Levels => Enumerable.Range(FirstLevel, LastLevel - FirstLevel + 1);
}
