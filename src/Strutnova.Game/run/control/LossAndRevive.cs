using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

/// <summary>What a run remembers of its losses: what she failed on, and how often she was brought back.</summary>
public sealed class LossAndRevive
{
    /// <summary>What she failed on, until she is revived; null for a loss that no obstacle caused.</summary>
    public ItemBase? LoseFromTarget;
    public int ReviveTimes;

    public bool HasRevived => ReviveTimes > 0;

    public void Reset()
    {
        LoseFromTarget = null;
        ReviveTimes = 0;
    }

    /// <summary>
    /// Whether a start begins a new play: a revive goes on with the play that was begun, unless the loss has already reported
    /// its result (<paramref name="playStillOpen"/> false).
    /// </summary>
    public bool StartsAPlay(bool playStillOpen) => !HasRevived || !playStillOpen;

    public void CountRevive() => ReviveTimes++;

    /// <summary>She stands again, and the obstacle is behind her.</summary>
    public void Revived() => LoseFromTarget = null;
}
