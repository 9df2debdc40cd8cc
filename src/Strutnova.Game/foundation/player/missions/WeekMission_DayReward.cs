namespace Strutnova.Game.Foundation;

/// <summary>The reward for finishing all missions of one day.</summary>
public sealed class WeekMission_DayReward
{
    public int day;
    public WeekMission_RewardType rewardType;
    public int amount;
    public bool canClaim;
    public bool isClaimed;
}
