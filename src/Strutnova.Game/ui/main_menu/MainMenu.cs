/*
 * Shows the dressed character above a recycled list of songs. OnShow fills the list, subscribes to
 * it and to equipment changes, dresses the character and settles when the rating prompt may
 * appear; Hide ends the subscriptions. Two static events, kept for the launch, connect the menu
 * with other code: one announces each showing, the other brings word of closed popups.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>The menu of the song-list flow: the dressed model over the list of all songs.</summary>
public sealed class MainMenu : MenuScreen<MainMenu.Data>
{
    private const int FromNowhere = -1;

    private static readonly PerLaunch<Action<int>?> homeFromGameScene = new();
    private static readonly PerLaunch<Action<int>?> popupClosed = new();

    public static readonly Template<MainMenu> Template = ScreenOf<MainMenu>(screen =>
    [
        Backdrop(),
        Column(
            screen.booth = FittingRoom.Build(984, 720).With(
                Picture(Icons.Logo, 330, 220).At(Anchor.Left, Space.S, -Space.M).Tilted(6),
                MenuButton("Shop", screen.OnShopBtnClick, Icon.Shop, "SHOP").At(Anchor.BottomRight, Space.L, Space.XL),
                RoundButton("Settings", Tone.Accent, screen.OnSettingBtnClick, Icon.Gear).At(Anchor.TopLeft, Space.S, Space.S),
                DiamondCounter().At(Anchor.TopRight, Space.S, Space.M + 6)),
            Row(Icon.Songs, Label.Key("CHOOSE_A_SONG").Outlined(56)),
            screen.songList = Recycler<SongList>()).Filling(new Insets(Space.Margin, Space.Margin, Space.Margin)),
    ]);

    private SongList songList = null!;
    private FittingRoom booth = null!;
    private Routine? checkCharacter;

    /// <summary>Raised at every showing, with the index of the screen that the player came from, or -1.</summary>
    public static Action<int>? OnHomeFromGameScene { get => homeFromGameScene.Value; set => homeFromGameScene.Value = value; }

    /// <summary>Raised by a popup as it closes, with its index.</summary>
    public static Action<int>? OnPopupCloseAction { get => popupClosed.Value; set => popupClosed.Value = value; }

    public PlayerCharacter playerCharacter => booth.Model;

    /// <summary>
    /// Read afresh at each use. It is null while the character has no renderer, and the Idle call
    /// is then skipped.
    /// </summary>
    private Animator? playerAnimator => playerCharacter.characterRenderer?.Animator;

    private DragRotationObject DragObject => booth.Turntable;

    protected override void OnShow(ShowRequest<Data> request)
    {
        // A show can follow another without a Hide between them. Clearing first keeps the handlers
        // from being added twice, which would report one visible song two times.
        EndSubscriptions();
        songList.Init(SongDataCollection.Loaded.records, Menu);
        SubscribeUntilDestroyed(
            OnItemSongVisible, handler => songList.OnItemVisible += handler, handler => songList.OnItemVisible -= handler);
        var user = UserDataService.Instance;
        SubscribeUntilDestroyed(
            OnEquipmentChanged, handler => user.OnEquipmentChanged += handler, handler => user.OnEquipmentChanged -= handler);
        // Called directly, because equipment changed while the menu was not listening raised no
        // event here.
        OnEquipmentChanged();
        OnHomeFromGameScene?.Invoke(request.Data?.From ?? FromNowhere);
        // Keeps the rating prompt from competing with the daily reward. If the reward can show,
        // the prompt waits for that popup's index to arrive through OnPopupCloseAction; otherwise
        // it is asked for at once.
        if (DailyRewards.Current is { Exists: true, CanShow: true })
        {
            SubscribeUntilDestroyed(
                OnPopupClosedAction, handler => OnPopupCloseAction += handler, handler => OnPopupCloseAction -= handler);
        }
        else
        {
            ShowRatingPopup();
        }

        SoundInBackgroud.Instance.OnRequestPlayBG();
    }

    public override void Hide(params object?[] parameter)
    {
        base.Hide(parameter);
        // Undoes the player's dragging, so the next show begins with the turntable at its zero
        // angle.
        DragObject.Target.LocalEulerAngles = Vector3.Zero;
        EndSubscriptions();
    }

    public void OnSettingBtnClick() => GUIManager.instance.Show<Settings>();

    public void OnShopBtnClick() => GUIManager.ShowShop(GUIManager.OpenPlace.MAIN_MENU);

    private static void ShowRatingPopup() => GlobalServices.Instance.CheckAndShowRatingPopup();

    private static void OnPopupClosedAction(int guiId)
    {
        // The event carries the index of whichever popup closed, so others are passed over here.
        if (guiId == GUIName.GUI_DailyRewardPopupHandler)
        {
            ShowRatingPopup();
        }
    }

    private void OnEquipmentChanged()
    {
        // Replaces a routine that is still waiting: of three changes in one frame, only the last
        // one's routine gets to dress her.
        checkCharacter?.Stop();
        checkCharacter = StartRoutine(RefreshCharacter());
    }

    // At the end of the frame, so that several changes dress her once.
    private IEnumerator RefreshCharacter()
    {
        yield return Wait.EndOfFrame;
        playerCharacter.InitWithEquipment();
        // Started after dressing, so that the pose is set on the animator of the character as she
        // is now.
        playerAnimator?.Play(FigureStates.Idle);
    }

    private void OnItemSongVisible(ItemSong item) => SongList.ReportImpression(this, item);

    /// <param name="From">The screen that the player came back from.</param>
    public sealed record Data(int From);
}
