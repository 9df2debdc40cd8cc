namespace Strutnova.Game.Foundation;

/// <summary>The reward that a level carries: "heels", "character" or "wings".</summary>
public sealed class StageReward
{
    public int level;
    public string reward = "";
}
