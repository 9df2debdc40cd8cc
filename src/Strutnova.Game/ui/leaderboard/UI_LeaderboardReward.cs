namespace Strutnova.Game.UI;

/// <summary>The prize for last week's rank.</summary>
public sealed class UI_LeaderboardReward : UnbuiltScreen
{
    public static readonly Template<UI_LeaderboardReward> Template = StandIn<UI_LeaderboardReward>(); // TODO(#15)

    public sealed class Data
    {
        public string name = "";
        public string description = "";
        public int coinsAmount;
        public string rank = "";
    }
}
