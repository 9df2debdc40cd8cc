namespace Strutnova.Game.Foundation;

/// <summary>How far the player is in the level flow.</summary>
public sealed class UserLevelData
{
    public int level = 1;
    public List<string> completedSongs = [];
    public List<string> skippedSongs = [];
}
