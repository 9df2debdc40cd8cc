/*
 * Queues the unlock screen of a catwalk challenge and opens the result screens of challenges and
 * battles. PlayNextLevelSong calls OfferNewChallenge, and free play on the unlock screen starts
 * the challenge's song. Closing a challenge's result leads back to a level song, while closing a
 * battle's leads to ShowRewards.
 */
namespace Strutnova.Game.Run;

// Where the level flow meets the catwalk challenges and the battles.
public sealed partial class Gameplay
{
    private static bool HasWonNewBattle => Mode == GameMode.BATTLE_RACING
        && BattleRacingController.IsRacing && BattleRacingController.Instance.IsPlayerFirst && !User.IsBattleClaimed(Song.ID);

    private static void ShowCatwalkChallengeUnlock(CatwalkChallengeSongData song)
    {
        if (User.IsUnlockScreenDisplayed(song.ID))
        {
            return;
        }

        // Noted before the screen is queued, so a later call for this song returns above even if
        // the player never took up the offer.
        User.UnlockChallengeScreenDisplay(song.ID);
        var data = new CatwalkChallengeUnlock.Data
        {
            songData = song,
            OnFreePlay = () =>
            {
                GlobalServices.Instance.PlaySong(CatwalkChallenge.ConfigSongData(song), GameMode.CATWALK_CHALLENGE);
                CatwalkChallengeSystem.Instance.Save(song);
                User.UnlockCatwalkSong(song.ID);
            },
        };
        Screens.Enqueue(new GUIData(GUIName.GUI_CatwalkChallengeUnlockHandler, data), PopupOrder.UNLOCK_NEW_CHALLENGE);
    }

    private void OfferNewChallenge()
    {
        // The level must match exactly: a record with unlockLevel 5 is offered at level 5, not at
        // 6. Find stops at the first match, so if that song was already played, no other record of
        // the level is tried.
        if (ABTestChecker.HasCatwalkChallenge()
            && catwalkSongCollection.records.Find(record => record.unlockLevel == User.GetLevel()) is { } song
            && !User.IsPlayedCatwalkSong(song.ID))
        {
            ShowCatwalkChallengeUnlock(song);
        }
    }

    private void ShowBattleResult() =>
        Screens.ShowGUI(GUIName.GUI_BattleModeResultHandler, new BattleModeResult.Data { songData = Song, OnClose = ShowRewards });

    private void ShowCatwalkChallengeResult()
    {
        var song = CatwalkChallengeSystem.Instance.Get();
        FireEventManager.challenge_reward_show(song);
        Screens.ShowGUI(GUIName.GUI_CatwalkChallengeResultHandler, new CatwalkChallengeResult.Data
        {
            songData = song,
            OnClose = () => PlayNextLevelSong(showAds: false, from: "win_cat_racing"),
        });
    }
}
