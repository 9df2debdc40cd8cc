using Strutnova.Game.Foundation;

namespace Strutnova.Game.Features;

/// <summary>The rewards of one cycle, in order.</summary>
public sealed class RewardsDatabase
{
    public List<Rewards> rewards = [];

    public int rewardsCount => rewards.Count;

    public Rewards GetReward(int index) => rewards[index];
}
