namespace Strutnova.Game.Foundation;

/// <summary>The battles whose first-win reward has been paid.</summary>
public sealed class UserBattleData
{
    public List<string> completedSongs = [];
}
