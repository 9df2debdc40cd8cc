using Strutnova.Game.Content;
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

// Losing a run, and the two ways back into it; what the run remembers of them is its LossAndRevive.
public sealed partial class GameManager
{
    public void Lose(ItemBase? from)
    {
        // The fail events name the obstacle, so it is stored before they are sent.
        Losses.LoseFromTarget = from;
        SendFailEvents();
        audioPlayer.Pause();
        currentGameState = GameState.LOSE;
    }

    /// <summary>Ends a race against a single rival as lost.</summary>
    public void LoseBattleRacing()
    {
        if (GlobalServices.Instance.CurrentMode == GameMode.BATTLE_RACING && !RunOptions.Current.EnableMultipleNPC)
        {
            Losses.LoseFromTarget = null;
            audioPlayer.Pause();
            currentGameState = GameState.LOSE;
            player.RandomLoseReaction();
            SendFailEvents();
        }
    }

    /// <summary>Continues from a little before the failure, with the obstacle gone.</summary>
    public void Revive()
    {
        CountRevive();
        objectGenerator.ContinueFrom(Losses.LoseFromTarget);
        player.Revive(objectGenerator.revivePosition, Player.ConfiguredReviveHeels);
        WaitAfterRevive();
    }

    /// <summary>Continues where she failed, with the heels that she lacked.</summary>
    public void ReviveOnTheSpot()
    {
        CountRevive();
        if (Losses.LoseFromTarget is { } target)
        {
            (target as MapItemBase)?.OnRevive();
            var missingHeels = player.missingHeels;
            objectGenerator.ReviveOnTheSpot(target);
            player.Revive(objectGenerator.revivePosition, missingHeels + RunOptions.Current.ReviveHeels);
        }

        WaitAfterRevive();
    }

    private static void SendFailEvents()
    {
        FireEventManager.fn_song_fail();
        FireEventManager.song_fail();
    }

    private void CountRevive()
    {
        Timing.HasStart = false;
        Losses.CountRevive();
    }

    private void WaitAfterRevive()
    {
        // A crash into an obstacle is played at double speed.
        Clock.Scale = 1;
        currentGameState = GameState.READY;
        Losses.Revived();
    }
}
