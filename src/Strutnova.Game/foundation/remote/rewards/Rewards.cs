namespace Strutnova.Game.Foundation;

/// <summary>One day's reward: "Diamonds", "Heels" or "Skin", and how many.</summary>
public sealed class Rewards
{
    public string rewardType = "";
    public int amount;
}
