namespace Strutnova.Game.Foundation;

/// <summary>How far the player is in the level flow.</summary>
public sealed class UserLevelData
{
    /// <summary>Far beyond what any player plays, and far enough from the largest int for sums of a few levels.</summary>
    public const int HighestLevel = 1_000_000;

    public int level = 1;
    public List<string> completedSongs = [];
    public List<string> skippedSongs = [];
}
