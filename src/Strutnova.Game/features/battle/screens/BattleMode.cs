/*
 * Shows the configured battles in a carousel and starts the selected one after a video. OnShow
 * fills the list and restores a selection, and OnSelectChanged sets the button area to suit it.
 * OnBattleClicked checks the battle again before asking for the video, whose first callback leads
 * to StartRace, which plays the song and closes the screen.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

/// <summary>The choice of a song to race a rival to. Each opens at a level, costs a video and can be won once.</summary>
public sealed class BattleMode : CarouselScreen
{
    public static readonly Template<BattleMode> Template = ScreenOf<BattleMode>(screen =>
    [
        screen.Arrange("BATTLE", Icon.Battle, "BATTLE_HINT",
            screen.battleList = Recycler<BattleModeList>(horizontal: true),
            screen.battleState = Looks(
                screen.LockedLook(),
                VideoButton("StartBattle", screen.OnBattleClicked, "BATTLE").Tall(180).Moving(IdleMotion.Kind.Pulse))),
    ]);

    private LookSwitcher battleState = null!;
    private BattleModeList battleList = null!;
    private SongData? curSongSelected;

    private static UserDataService User => UserDataService.Instance;

    protected override void OnShow(ShowRequest<NoData> request)
    {
        battleList.OnSelectionChanged(OnSelectChanged);
        battleList.OnValueChanged = OnValueChanged;
        battleList.Init(ConfigManager.Instance.GetConfig<SongDataCollection>(ConfigName.CONFIG_BattleRacing)?.records);
        // An earlier choice survives reopening; otherwise the first battle is taken. An empty list
        // gives null, which hides the button area.
        OnSelectChanged(curSongSelected ?? battleList.Items.ElementAtOrDefault(0));
    }

    public void OnSelectChanged(SongData? song)
    {
        (curSongSelected, canSelect) = (song, true);
        battleState.Owner.SetActive(song is not null && !User.IsBattleClaimed(song.ID));
        if (song is not null)
        {
            // The number is a place in the Looks of Template: 0 is the locked look, 1 the video
            // button.
            battleState.Show(User.IsBattleUnlock(song.unlockValue) ? 1 : 0);
            unLockLevelText.Value = UnlockLine(song.unlockValue);
        }
    }

    public void OnBattleClicked()
    {
        // Refuses while the carousel is dragged or cannot select, and for a battle that is locked
        // or already won.
        if (battleList.Dragging || !canSelect || curSongSelected is not { } song
            || !User.IsBattleUnlock(song.unlockValue) || User.IsBattleClaimed(song.ID))
        {
            return;
        }

        var context = FireEventAdsData.ForVideo(FireEventValue.GetPlaceSongString(song.placeSong), reward: "");
        // The callback holds this song, so a later change of selection does not alter what the
        // video pays for.
        AdPlacements.Current.ShowRewardVideo(
            () => StartRace(song),
            () => GUIManager.ShowNoAdAvailable(),
            null,
            context with { SongXKRId = song.ID, SongName = song.songName, SongUnlockType = "ads" });
    }

    private void StartRace(SongData song)
    {
        song.placeSong = PlaceSongType.BATTLE_RACING;
        GlobalServices.Instance.PlaySong(song, GameMode.BATTLE_RACING);
        OnCloseClicked();
    }
}
