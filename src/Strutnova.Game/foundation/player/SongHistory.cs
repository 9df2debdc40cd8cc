namespace Strutnova.Game.Foundation;

/// <summary>
/// What the player has done with the songs: the stars won, the favourites, the songs unlocked, and the battles and challenges
/// whose reward was paid, through <paramref name="pay"/>.
/// </summary>
public sealed class SongHistory(LiveRecord live, Action<int> pay)
{
    private UserData? Record => live.Current;

    /// <summary>Keeps the best star count of a song.</summary>
    public void UpdateSongPlayed(string id, int star)
    {
        var songs = live.Ensured.playedSongs;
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
        live.SetDirty();
    }

    public SongInfoData? GetSongPlayed(string? id) => Record?.playedSongs.Find(song => song.id == id);

    public int CountSongPlayedWithStar(int starCheck) => Record?.playedSongs.Count(song => song.stars >= starCheck) ?? 0;

    public bool IsFavorite(string id) => Record?.favoriteSongs.Contains(id) == true;

    public void SetFavorite(string id, bool v)
    {
        if (v)
        {
            live.AddOnce(live.Ensured.favoriteSongs, id);
        }
        else
        {
            live.Ensured.favoriteSongs.Remove(id);
        }

        live.SetDirty();
    }

    /// <summary>Whether a song was unlocked, or completed as a level.</summary>
    public bool IsBought(string id) =>
        Record?.userLevelData.completedSongs.Contains(id) == true || Record?.boughtSongs.Contains(id) == true;

    public bool UnlockSong(string id)
    {
        live.AddOnce(Record?.boughtSongs, id);
        return Record != null;
    }

    public bool UnlockCatwalkSong(string id)
    {
        live.AddOnce(Record?.boughtCatwalkChallengeSongs, id);
        return Record != null;
    }

    public bool IsPlayedCatwalkSong(string id) => Record?.boughtCatwalkChallengeSongs.Contains(id) == true;

    /// <summary>Pays the reward of a battle the first time it is won.</summary>
    public void BattleCompleted(string songId, int diamondReward) => PayOnce(Record?.userBattleData.completedSongs, songId, diamondReward);

    public bool IsBattleClaimed(string songId) => Record!.userBattleData.completedSongs.Contains(songId);

    /// <summary>Pays the reward of a challenge the first time it is completed.</summary>
    public void CatwalkChallengeCompleted(string songId, int diamondReward) =>
        PayOnce(Record?.userCatwalkChallengeData.completedSongs, songId, diamondReward);

    public bool IsCatwalkChallengeClaimed(string songId) => Record!.userCatwalkChallengeData.completedSongs.Contains(songId);

    public bool IsUnlockScreenDisplayed(string songId) => Record!.userCatwalkChallengeData.isDisplayUnlockScreen.Contains(songId);

    public void UnlockChallengeScreenDisplay(string songId) => live.AddOnce(Record?.userCatwalkChallengeData.isDisplayUnlockScreen, songId);

    private void PayOnce(List<string>? paidSongs, string songId, int diamonds)
    {
        if (live.AddOnce(paidSongs, songId))
        {
            pay(diamonds);
        }
    }
}
