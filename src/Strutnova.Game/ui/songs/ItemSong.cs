/*
 * Fills a reusable cell with a song and carries out what the player does with it. UpdateData is
 * the way in: it stores the song, fills the texts, stars and cover, and lets RefreshBtnState
 * choose the button. Taps go first to the callbacks in Context, through which the list moves its
 * selection, then to the cell's own callbacks. Because the cell may be given another song at any
 * time, handlers that outlast such a change hold on to their song.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;

namespace Strutnova.Game.UI;

/// <summary>The cell of one song: it plays the song, sells it for diamonds or a video, and marks it as a favourite.</summary>
public sealed partial class ItemSong : RecyclingCell<SongData, SongListContext>
{
    private const string CoverFolder = "SingerCover";

    public Action<ItemSong>? OnItemSelect;
    public Action<ItemSong>? OnItemBuy;
    public Action<ItemSong>? OnItemVisible;
    public Action<ItemSong>? OnItemClicked;

    /// <summary>Asks for a video for every song but those that are open to everyone.</summary>
    public bool forceRewardAd;

    public enum ButtonLook
    {
        Play,
        Video,
        Diamonds,
        Endless,
        Level,
    }

    public SongData songData { get; private set; } = null!;

    public ButtonLook Look => (ButtonLook)btnState.Index;

    private static UserDataService Record => UserDataService.Instance;

    /// <summary>The options of the screen that filled the list.</summary>
    private MenuOptions Menu => Context.Menu;

    private UnlockType SongType => (UnlockType)songData.unlockType;

    public override void UpdateContent(SongData item) => UpdateData(item);

    public void UpdateData(SongData song)
    {
        // Must come before songData is replaced. Filling the cell again with the same song, as
        // after a change of selection, does not count as a new sighting.
        if (song != songData)
        {
            CheckVisible.Rearm();
        }

        (songData, Owner.Name) = (song, song.ID);
        (songNameTxt.text, authorText.text) = (song.songName, song.author);
        // Set silently because Changed is tied to ToggleFavorite, and showing a song is not a
        // choice by the player.
        favToggle.SetSilently(Record.IsFavorite(song.ID));
        var played = Record.GetSongPlayed(song.ID);
        // A song without a play record shows no star row at all, rather than an empty one.
        starUI.Owner.SetActive(played is not null);
        starUI.UpdateStar(played?.stars ?? 0);
        cover.Sprite = SimpleSpriteCache.GetSpriteFromResources(song.urlAvatar, CoverFolder) ?? defaultSprite;
        RefreshBtnState();
        UpdateSongCardState(Context.SelectedIndex == Index);
    }

    /// <summary>
    /// Chooses the button from the unlock type; whatever matches no case can be played. With
    /// forceRewardAd, an unbought LEVEL song asks for a video instead of showing its level. A
    /// DIAMOND song priced 0 goes to the default and is playable without buying.
    /// </summary>
    public void RefreshBtnState()
    {
        switch (forceRewardAd && SongType != UnlockType.OPEN ? UnlockType.REWARD_ADS : SongType)
        {
            case UnlockType.REWARD_ADS when !IsBought():
                btnState.Show((int)ButtonLook.Video);
                break;
            case UnlockType.DIAMOND when songData.unlockValue != 0 && !IsBought():
                priceText.Set(songData.unlockValue);
                btnState.Show((int)ButtonLook.Diamonds);
                break;

            // Without the level flow there is no level to reach.
            case UnlockType.LEVEL when Menu.LevelFlow && !IsBought():
                levelText.Set(LevelOfSong());
                btnState.Show((int)ButtonLook.Level);
                break;
            default:
                UpdatePlayState();
                break;
        }
    }

    /// <summary>
    /// A song counts as bought if the record has it or if the player's level has opened it.
    /// </summary>
    public bool IsBought() => Record.IsBought(songData.ID) || ABRemakeController.CheckSongUnlockByLevel(songData.ID);

    public bool ActiveEndless() =>
        Menu is { SongListButton: true, SongListEndless: true } && GlobalServices.Instance.CheckEndlessSong(songData.ID);

    public void UpdatePlayState()
    {
        btnState.Show((int)(ActiveEndless() ? ButtonLook.Endless : ButtonLook.Play));
        var (key, text) = Menu.PlaysLongVersion(songData.ID) ? ("PLAY_FULL", "Play\nFull") : ("PLAY", "Play");
        playText.Get<UILocalize>()!.Show(key, text);
    }

    public void UpdateSongCardState(bool selected) => songCardVS.Show(selected ? 1 : 0);

    public void OnBtnPlay()
    {
        // Held in a local because the callbacks below can make the list refresh its cells before
        // the song is started.
        var song = songData;
        FireEventManager.song_menu_select(song.ID, SongType.ToString());
        song.placeSong = ActiveEndless() ? PlaceSongType.ENDLESS : PlaceSongType.SONG_LIST_POPUP;
        ABRemakeController.DealtSongId = null;
        Context.OnItemClicked?.Invoke(Index, this);
        OnItemClicked?.Invoke(this);
        WeekMissions.Current.PlaySongFromSongList(song.ID);
        GlobalServices.Instance.PlaySong(song, GameMode.NORMAL);
    }

    public void OnSelected()
    {
        // The list marks this card as selected and tells its own listener before OnItemSelect and
        // the event follow.
        Context.OnItemSelected?.Invoke(Index, this);
        OnItemSelect?.Invoke(this);
        FireEventManager.song_menu_preview(songData.ID, SongType.ToString());
    }

    public void ToggleFavorite(bool isOn) => Record.SetFavorite(songData.ID, isOn);

    public void OnBuyByDiamond()
    {
        // The callbacks hear of the attempt before payment, so they can't take it as a completed
        // purchase.
        Context.OnItemBuy?.Invoke(Index, this);
        OnItemBuy?.Invoke(this);
        if (!Record.BuySongByDiamond(songData))
        {
            GUIManager.ShowNotEnoughDiamond();
            return;
        }

        // The play button is about to take the place of the buy button, where a second tap would
        // start the song.
        Get<DoubleClickGuard>()!.Hold();
        RefreshBtnState();
    }

    public void OnWatchAds()
    {
        var song = songData;
        // Only SONG_LIST is reported as "home"; every other place becomes "result".
        var context = FireEventAdsData.ForVideo(song.placeSong == PlaceSongType.SONG_LIST ? "home" : "result", "song_unlock") with
        {
            SongXKRId = song.ID,
            SongName = song.songName,
            SongUnlockType = FireEventValue.GetUnlockTypeString(song.unlockType),
        };
        AdPlacements.Current.ShowRewardVideo(OnWatched, () => GUIManager.ShowNoAdAvailable(), null, context);

        void OnWatched()
        {
            // The list may have glided on while the video was starting.
            songData = song;
            // OnBtnPlay works on songData, so the song is put back and unlocked before it is
            // called.
            Record.UnlockSong(song.ID);
            OnBtnPlay();
        }
    }

    public void OnItemBecameVisible()
    {
        Context.OnItemVisible?.Invoke(Index, this);
        OnItemVisible?.Invoke(this);
    }

    /// <summary>
    /// Levels count from 1: the first song in LevelSongs needs level 1. IndexOf gives -1 for a song
    /// outside that list, and its unlockValue is used instead.
    /// </summary>
    private int LevelOfSong() =>
        SongDataCollection.Loaded.LevelSongs.IndexOf(songData) is >= 0 and var position ? position + 1 : songData.unlockValue;
}
