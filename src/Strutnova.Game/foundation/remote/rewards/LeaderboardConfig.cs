namespace Strutnova.Game.Foundation;

/// <summary>When the first season began (day/month/year), and what each medal pays.</summary>
public sealed class LeaderboardConfig
{
    public string startDate = "";
    public int diamondRewardAmount;
    public int goldRewardAmount;
    public int silverRewardAmount;
    public int bronzeRewardAmount;
}
