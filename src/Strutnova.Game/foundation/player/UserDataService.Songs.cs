/*
 * Forwards the song, battle and challenge calls to one SongHistory, which works on the live record
 * shared with the rest of the service. Rewards travel back the other way: the history was given
 * AddDiamond, so a first win raises the balance and OnDiamondChanged here.
 */
namespace Strutnova.Game.Foundation;

// What the player has done with the songs lies in SongHistory; these are the names that the game calls it by.
public sealed partial class UserDataService
{
    /// <inheritdoc cref="SongHistory.UpdateSongPlayed"/>
    public void UpdateSongPlayed(string id, int star) => songs.UpdateSongPlayed(id, star);

    public SongInfoData? GetSongPlayed(string? id) => songs.GetSongPlayed(id);

    public int CountSongPlayedWithStar(int starCheck) => songs.CountSongPlayedWithStar(starCheck);

    public bool IsFavorite(string id) => songs.IsFavorite(id);

    public void SetFavorite(string id, bool v) => songs.SetFavorite(id, v);

    /// <inheritdoc cref="SongHistory.IsBought"/>
    public bool IsBought(string id) => songs.IsBought(id);

    /// <summary>
    /// True means that a record exists, not that the song is newly unlocked, so repeating the call
    /// gives true again.
    /// </summary>
    public bool UnlockSong(string id) => songs.UnlockSong(id);

    /// <summary>
    /// Payment comes first and guards the unlock: with 100 diamonds and a price of 150, UseDiamond
    /// returns false, nothing is spent and the song stays locked.
    /// </summary>
    public bool BuySongByDiamond(SongData song) => UseDiamond(song.unlockValue) && UnlockSong(song.ID);

    public bool UnlockCatwalkSong(string id) => songs.UnlockCatwalkSong(id);

    public bool IsPlayedCatwalkSong(string id) => songs.IsPlayedCatwalkSong(id);

    /// <inheritdoc cref="SongHistory.BattleCompleted"/>
    public void BattleCompleted(string songId, int diamondReward) => songs.BattleCompleted(songId, diamondReward);

    public bool IsBattleUnlock(int level) => IsUnlockByLevel(level);

    /// <summary>
    /// Needs a loaded record, unlike IsBought, which answers false without one.
    /// </summary>
    public bool IsBattleClaimed(string songId) => songs.IsBattleClaimed(songId);

    /// <inheritdoc cref="SongHistory.CatwalkChallengeCompleted"/>
    public void CatwalkChallengeCompleted(string songId, int diamondReward) => songs.CatwalkChallengeCompleted(songId, diamondReward);

    public bool IsCatwalkChallengeClaimed(string songId) => songs.IsCatwalkChallengeClaimed(songId);

    public bool IsUnlockScreenDisplayed(string songId) => songs.IsUnlockScreenDisplayed(songId);

    public void UnlockChallengeScreenDisplay(string songId) => songs.UnlockChallengeScreenDisplay(songId);
}
