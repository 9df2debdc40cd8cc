namespace Strutnova.Game.Foundation;

/// <summary>The player's standing on the weekly leaderboard, as last seen; -1 stands for "not yet".</summary>
public sealed class LeaderboardData
{
    public string userName = "";
    public int savedCoins = -1;
    public int lastPlayedSeason = -1;
    public int leaderboardVersion = -1;
    public int rank = -1;

    /// <summary>Renames left.</summary>
    public int nameChangeTimes = 5;
    public string startDate = "";
    public int startWeek;

    /// <summary>A season that the player saw out, and whose final board has not been read yet.</summary>
    public int owedSeason = -1;

    /// <summary>Final ranks whose prizes have not been collected, the oldest first.</summary>
    public List<int> owedRanks = [];
}
