/*
 * Carries out on the running GameManager the steps that LossAndRevive puts in order, and keeps no
 * state of its own, so each answer is read at the moment of the call.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Game.Run;

/// <summary>The controller as its losses see it.</summary>
public sealed class LosingRun(GameManager run) : ILosingRun
{
    /// <summary>
    /// False with several rivals, and LoseBattleRacing then does nothing.
    /// </summary>
    public bool RacingOneRival =>
        GlobalServices.Instance.CurrentMode == GameMode.BATTLE_RACING && !run.Options.EnableMultipleNPC;

    /// <summary>
    /// LossAndRevive adds ReviveHeels to this: 3 missing and 2 extra stand her up on 5.
    /// </summary>
    public int MissingHeels => run.player.missingHeels;

    public int ReviveHeels => run.Options.ReviveHeels;

    public void ReportFailure()
    {
        FireEventManager.fn_song_fail();
        FireEventManager.song_fail();
    }

    public void Stop()
    {
        run.audioPlayer.Pause();
        run.currentGameState = GameState.LOSE;
    }

    public void ReactToLoss() => run.player.RandomLoseReaction();

    public void Rewind() => run.Playback.Timing.HasStart = false;

    public Vector3 ContinueFrom(ItemBase? target)
    {
        // Must run before revivePosition is read, which otherwise still holds an earlier spot.
        run.objectGenerator.ContinueFrom(target);
        return run.objectGenerator.revivePosition;
    }

    public Vector3 ReviveOnTheSpot(ItemBase target)
    {
        run.objectGenerator.ReviveOnTheSpot(target);
        return run.objectGenerator.revivePosition;
    }

    public void StandUp(Vector3 at, int heels) => run.player.Revive(at, heels);

    public void Ready()
    {
        // A crash into an obstacle is played at double speed.
        Clock.Scale = 1;
        // Reached even when ReviveOnTheSpot had no target and skipped StandUp.
        run.currentGameState = GameState.READY;
    }
}
