using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

/// <summary>
/// Losing a run, and the two ways back into it; it remembers what she failed on, and how often she was brought back.
/// </summary>
public sealed class LossAndRevive(ILosingRun run)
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

    public void Lose(ItemBase? from)
    {
        // The fail events name the obstacle, so it is stored before they are sent.
        LoseFromTarget = from;
        run.ReportFailure();
        run.Stop();
    }

    /// <summary>Ends a race against a single rival as lost.</summary>
    public void LoseBattleRacing()
    {
        if (run.RacingOneRival)
        {
            LoseFromTarget = null;
            run.Stop();
            run.ReactToLoss();
            run.ReportFailure();
        }
    }

    /// <summary>Continues from a little before the failure, with the obstacle gone.</summary>
    public void Revive()
    {
        StartRevive();
        run.StandUp(run.ContinueFrom(LoseFromTarget), Player.ConfiguredReviveHeels);
        WaitAfterRevive();
    }

    /// <summary>Continues where she failed, with the heels that she lacked.</summary>
    public void ReviveOnTheSpot()
    {
        StartRevive();
        if (LoseFromTarget is { } target)
        {
            (target as MapItemBase)?.OnRevive();
            var missingHeels = run.MissingHeels;
            run.StandUp(run.ReviveOnTheSpot(target), missingHeels + run.ReviveHeels);
        }

        WaitAfterRevive();
    }

    private void StartRevive()
    {
        run.Rewind();
        CountRevive();
    }

    private void WaitAfterRevive()
    {
        run.Ready();
        Revived();
    }
}
