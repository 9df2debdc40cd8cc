/*
 * Decides which challenge and battle popups join the level flow. OfferNewChallenge looks up the
 * challenge unlocked at exactly the player's current level and queues its offer, while the two
 * result methods open a screen and hand it the caller's continuation as OnClose, so the flow goes
 * on when that screen calls back. What was shown, played or claimed lives in the user record; the
 * class itself holds just the song list, which has to be filled before the challenge experiment
 * reads it.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using Strutnova.Game.UI;

namespace Strutnova.Game.Features;

/// <summary>Where the level flow meets the catwalk challenges and the battles.</summary>
public sealed class ModeResults
{
    /// <summary>The challenges, each unlocked at a level of the player's.</summary>
    public CatwalkChallengeSongCollection songs = null!;

    private static UserDataService User => UserDataService.Instance;

    private static SongData Song => GlobalServices.Instance.CurrentSong!;

    /// <summary>
    /// BattleRacingController.Instance is asked only once the mode and IsRacing have passed, and a
    /// battle already claimed no longer counts as new.
    /// </summary>
    public static bool HasWonNewBattle => GlobalServices.Instance.CurrentMode == GameMode.BATTLE_RACING
        && BattleRacingController.IsRacing && BattleRacingController.Instance.IsPlayerFirst && !User.IsBattleClaimed(Song.ID);

    /// <summary>The challenge that the player's level unlocks, if she has not played it yet.</summary>
    public CatwalkChallengeSongData? NewChallenge =>
        GameManager.Instance.Options.Experiments.CatwalkChallenge
        && songs.records.Find(record => record.unlockLevel == User.GetLevel()) is { } song
        && !User.IsPlayedCatwalkSong(song.ID)
            ? song
            : null;

    public void OfferNewChallenge()
    {
        if (NewChallenge is { } song)
        {
            ShowCatwalkChallengeUnlock(song);
        }
    }

    public static void ShowBattleResult(Action onClose) =>
        GUIManager.instance.Show<BattleModeResult, BattleModeResult.Data>(new() { songData = Song, OnClose = onClose });

    public static void ShowCatwalkChallengeResult(Action onClose)
    {
        var song = CatwalkChallengeSystem.Instance.Get();
        FireEventManager.challenge_reward_show(song);
        GUIManager.instance.Show<CatwalkChallengeResult, CatwalkChallengeResult.Data>(
            new() { songData = song, OnClose = onClose });
    }

    private static void ShowCatwalkChallengeUnlock(CatwalkChallengeSongData song)
    {
        if (User.IsUnlockScreenDisplayed(song.ID))
        {
            return;
        }

        // Recorded when the offer is queued, not when it is accepted, so a later call for the same
        // song returns above even if the player declined.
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
        GUIManager.instance.Enqueue<CatwalkChallengeUnlock, CatwalkChallengeUnlock.Data>(data, PopupOrder.UNLOCK_NEW_CHALLENGE);
    }
}
