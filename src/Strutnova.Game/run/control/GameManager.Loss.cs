using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

// Losing a run, and the two ways back into it, which its LossAndRevive does.
public sealed partial class GameManager
{
    /// <summary>Losing the run and coming back into it; the scene hands it over.</summary>
    public LossAndRevive Losses { get; set; } = null!;

    public ItemBase? LoseFromTarget => Losses.LoseFromTarget;

    public int ReviveTimes => Losses.ReviveTimes;

    public void Lose(ItemBase? from) => Losses.Lose(from);

    /// <summary>Ends a race against a single rival as lost.</summary>
    public void LoseBattleRacing() => Losses.LoseBattleRacing();

    /// <summary>Continues from a little before the failure, with the obstacle gone.</summary>
    public void Revive() => Losses.Revive();

    /// <summary>Continues where she failed, with the heels that she lacked.</summary>
    public void ReviveOnTheSpot() => Losses.ReviveOnTheSpot();
}
