namespace Strutnova.Game.Features;

/// <summary>One row of a board.</summary>
public sealed class LeaderboardEntryData
{
    public string id = "";
    public string name = "";

    /// <summary>The row's line, from 1.</summary>
    public int rank;

    public int coins;
}
