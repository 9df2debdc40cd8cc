namespace Strutnova.Game.Features;

/// <summary>One line of the board: a row, or without <paramref name="data"/> the heading of a medal.</summary>
public sealed record UI_LeaderboardCellData(UI_LeaderboardCellData.CellType type, LeaderboardEntryData? data = null)
{
    public enum CellType
    {
        Entry,
        DiamondLabel,
        GoldLabel,
        SilverLabel,
        BronzeLabel,
    }
}
