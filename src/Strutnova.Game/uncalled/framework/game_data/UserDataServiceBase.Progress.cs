/*
 * Reads and changes the player's diamonds, items, songs and levels. Writers mark the record dirty
 * through Edit, SetListed or SetDirty, and the periodic Save writes it later. Edit and UserData
 * create a missing record, whereas queries that use the userData field answer null, false or 0 and
 * create nothing. Events are raised after the change, so a handler sees the new state.
 */
using Strutnova.Game.Foundation;
using OwnItem = Strutnova.Game.Framework.UserDataBase.OwnItem;

namespace Strutnova.Game.Framework;

public abstract partial class UserDataServiceBase<T1, T2>
{
    public event Action? OnUserDataChanged;

    public event Action<int>? OnDiamondChanged;

    public event Action? OnEquipmentChanged;

    public event Action<int>? OnLevelChanged;

    /// <summary>
    /// The balance is not checked here; UseDiamond does that first and then passes a negative
    /// amount.
    /// </summary>
    public void AddDiamond(int num)
    {
        Edit().diamond += num;
        OnDiamondChanged?.Invoke(UserData.diamond);
    }

    public bool UseDiamond(int num)
    {
        // With 50 diamonds a price of 50 succeeds and leaves 0; a price of 51 returns false, with
        // no event and no dirty mark.
        var isAffordable = UserData.diamond >= num;
        if (isAffordable)
        {
            AddDiamond(-num);
        }

        return isAffordable;
    }

    /// <summary>An item may be owned more than once.</summary>
    public void AddItem(int itemType, string itemId)
    {
        Edit().inventory.items.Add(new OwnItem { itemType = itemType, itemId = itemId });
        OnUserDataChanged?.Invoke();
    }

    public void AddEquipment(int itemType, string id)
    {
        Edit().equipment.Add(itemType, id);
        OnEquipmentChanged?.Invoke();
    }

    /// <summary>
    /// The list is new, but its items are the record's own objects.
    /// </summary>
    public List<OwnItem>? GetInventory(params int[] param) => userData?.inventory.items.FindAll(item => param.Contains(item.itemType));

    public OwnItem? GetEquipment(int itemType) => userData?.equipment.listEquipment.Find(item => item.itemType == itemType);

    public OwnItem? GetEquipment(string itemType) => int.TryParse(itemType, out var number) ? GetEquipment(number) : null;

    public void UpdateSongPlayed(string id, int star)
    {
        if (GetSongPlayed(id) is not { } played)
        {
            Edit().playedSongs.Add(new() { id = id, stars = star });
        }
        else if (played.stars < star)
        {
            // Only a better result is kept: 3 stars replace 2, 1 star does not. The entry is
            // changed in place without Edit, so the dirty mark must be set here.
            played.stars = star;
            SetDirty();
        }
    }

    public UserDataBase.SongInfoData? GetSongPlayed(string id) => userData?.playedSongs.Find(song => song.id == id);

    public int CountSongPlayedWithStar(int starCheck) => userData?.playedSongs.Count(song => song.stars >= starCheck) ?? 0;

    public bool IsFavorite(string id) => userData?.favoriteSongs.Contains(id) == true;

    /// <summary>
    /// Goes through the property, so marking a favourite creates a missing record; UnlockSong does
    /// not.
    /// </summary>
    public void SetFavorite(string id, bool v) => SetListed(UserData.favoriteSongs, id, v);

    public bool IsBought(string id) => userData?.boughtSongs.Contains(id) == true;

    /// <summary>
    /// The result tells whether there is a record, not whether the song was newly added.
    /// </summary>
    public bool UnlockSong(string id)
    {
        SetListed(userData?.boughtSongs, id, isListed: true);
        return userData != null;
    }

    /// <summary>
    /// Payment comes first, so a song that is too dear is not unlocked. UseDiamond also makes sure
    /// that UnlockSong finds a record.
    /// </summary>
    public bool BuySongByDiamond(SongData song) => UseDiamond(song.unlockValue) && UnlockSong(song.ID);

    public void UpdateFinishTutorial() => Edit().isFinishTutorial = true;

    public bool IsFinishTutorial() => userData?.isFinishTutorial == true;

    public void SetDayUserPlayed(double day) => Edit().dayUserPlayed = day;

    /// <summary>
    /// A full bar resets: 1 or more stores 0 and type -1, while 0.4 with type 2 is stored as given.
    /// </summary>
    public void SetProgressionRewardPercent(float percent, int type) =>
        (Edit().progressionRewardPercent, UserData.progressionRewardUnlockType) = percent >= 1 ? (0, -1) : (percent, type);

    public int GetLevel() => userData?.userLevelData.level ?? 0;

    public void NextLevel() => SetLevel(GetLevel() + 1);

    /// <summary>
    /// Without a record the level is dropped and no event is raised.
    /// </summary>
    public void SetLevel(int level)
    {
        if (userData != null)
        {
            Edit().userLevelData.level = level;
            OnLevelChanged?.Invoke(level);
        }
    }

    public void CompleteLevel(string songId)
    {
        // A song that was skipped earlier leaves that list once it is completed.
        RemoveSkipSong(songId);
        SetListed(userData?.userLevelData.completedSongs, songId, isListed: true);
    }

    public void SkipLevel(string songId) => SetListed(userData?.userLevelData.skippedSongs, songId, isListed: true);

    public void RemoveSkipSong(string songId) => SetListed(userData?.userLevelData.skippedSongs, songId, isListed: false);

    private void SetListed(List<string>? ids, string id, bool isListed)
    {
        // Adding a listed id or removing an absent one changes nothing, so it causes no save.
        if (ids == null || ids.Contains(id) == isListed)
        {
            return;
        }

        if (isListed)
        {
            ids.Add(id);
        }
        else
        {
            ids.Remove(id);
        }

        SetDirty();
    }
}
