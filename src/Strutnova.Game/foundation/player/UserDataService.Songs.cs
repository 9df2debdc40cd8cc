namespace Strutnova.Game.Foundation;

public sealed partial class UserDataService
{
    /// <summary>Keeps the best star count of a song.</summary>
    public void UpdateSongPlayed(string id, int star)
    {
        var songs = EnsuredRecord.playedSongs;
        var played = GetSongPlayed(id);
        if (played?.stars >= star)
        {
            return;
        }

        if (played == null)
        {
            songs.Add(played = new SongInfoData { id = id });
        }

        played.stars = star;
        SetDirty();
    }

    public SongInfoData? GetSongPlayed(string? id) => userData?.playedSongs.Find(song => song.id == id);

    public int CountSongPlayedWithStar(int starCheck) => userData?.playedSongs.Count(song => song.stars >= starCheck) ?? 0;

    public bool IsFavorite(string id) => userData?.favoriteSongs.Contains(id) == true;

    public void SetFavorite(string id, bool v)
    {
        if (v)
        {
            AddOnce(EnsuredRecord.favoriteSongs, id);
        }
        else
        {
            EnsuredRecord.favoriteSongs.Remove(id);
        }

        SetDirty();
    }

    /// <summary>Whether a song was unlocked, or completed as a level.</summary>
    public bool IsBought(string id) => IsSongCompleted(id) || userData?.boughtSongs.Contains(id) == true;

    public bool UnlockSong(string id)
    {
        AddOnce(userData?.boughtSongs, id);
        return userData != null;
    }

    public bool BuySongByDiamond(SongData song) => UseDiamond(song.unlockValue) && UnlockSong(song.ID);

    public bool UnlockCatwalkSong(string id)
    {
        AddOnce(userData?.boughtCatwalkChallengeSongs, id);
        return userData != null;
    }

    public bool IsPlayedCatwalkSong(string id) => userData?.boughtCatwalkChallengeSongs.Contains(id) == true;

    /// <summary>Pays the reward of a battle the first time it is won.</summary>
    public void BattleCompleted(string songId, int diamondReward) =>
        PayOnce(userData?.userBattleData.completedSongs, songId, diamondReward);

    public bool IsBattleUnlock(int level) => IsUnlockByLevel(level);

    public bool IsBattleClaimed(string songId) => UserData.userBattleData.completedSongs.Contains(songId);

    /// <summary>Pays the reward of a challenge the first time it is completed.</summary>
    public void CatwalkChallengeCompleted(string songId, int diamondReward) =>
        PayOnce(userData?.userCatwalkChallengeData.completedSongs, songId, diamondReward);

    public bool IsCatwalkChallengeClaimed(string songId) => UserData.userCatwalkChallengeData.completedSongs.Contains(songId);

    public bool IsUnlockScreenDisplayed(string songId) => UserData.userCatwalkChallengeData.isDisplayUnlockScreen.Contains(songId);

    public void UnlockChallengeScreenDisplay(string songId) => AddOnce(userData?.userCatwalkChallengeData.isDisplayUnlockScreen, songId);

    private void PayOnce(List<string>? paidSongs, string songId, int diamonds)
    {
        if (AddOnce(paidSongs, songId))
        {
            AddDiamond(diamonds);
        }
    }
}
