/*
 * Shows the ways on after a failed run and passes the player's choice to the caller through Data.
 * OnShow takes over data and mode, lets RefreshState pick one of four looks and asks for a banner,
 * which Hide takes down again. Retry and home call back at once, while skip, rematch and revive go
 * through PayWithVideo and call back only when the video has been watched.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.UI;

/// <summary>What follows a lost run in the level flow: retry, go home, or pay with a video to skip or to go on.</summary>
public sealed class SkipLevel : MenuScreen<SkipLevel.Data>
{
    public const string LOCATION = "fail_result";

    /// <summary>
    /// Retry and Home are called anew for each look that needs them, so every look owns its buttons
    /// and none is shared between two parents.
    /// </summary>
    public static readonly Template<SkipLevel> Template = ScreenOf<SkipLevel>(screen =>
    [
        Popup("SO_CLOSE", onClose: null,
            screen.state = Looks(
                Look("Normal", Icon.Heel, "FAIL_HINT", Featured(Retry(screen)),
                    Row(Home(screen), VideoButton("Skip", screen.OnSkipBtnClick, "SKIP_LEVEL").Flex())),
                Look("BattleMode", Icon.Battle, "FAIL_BATTLE",
                    Featured(VideoButton("RetryBattle", screen.OnRetryBattleBtnClick, "REMATCH")), Home(screen, "HOME")),
                Look("Endless", Icon.Heart, "FAIL_KEEP_GOING", Featured(VideoButton("Revive", screen.OnReviveClick, "REVIVE")),
                    Row(Home(screen), Retry(screen).Flex())),
                Look("EndlessEnd", Icon.Flag, "FAIL_NO_REVIVES", Featured(Retry(screen)), Home(screen, "HOME")))),
    ]);

    private LookSwitcher state = null!;
    private Data? data;
    private GameMode currentMode;

    protected override void OnShow(ShowRequest<Data> request)
    {
        data = request.Data ?? data;
        // NORMAL applies only while no data has ever been given, and then RefreshState is not
        // called either, so the look stays as it was.
        currentMode = data?.mode ?? GameMode.NORMAL;
        if (data is not null)
        {
            RefreshState();
        }

        FireEventManager.fn_tutorial_show_continue();
        AdPlacements.Current.ShowBannerIfDue(LOCATION);
    }

    public override void Hide(params object?[] parameter)
    {
        AdPlacements.Current.HideBanner();
        base.Hide(parameter);
    }

    public void RefreshState()
    {
        var run = GameManager.Instance;
        var options = Menu;
        var canRevive = run.IsEndlessMode || options.PlaysLongVersion(GlobalServices.Instance.CurrentSong?.ID ?? "");
        // Being able to revive outranks battle mode. With a maximum of 3, two revives used still
        // give "Endless", and the third leads to "EndlessEnd", which offers no video. The strings
        // must match the names passed to Look in the template.
        state.Show(canRevive
            ? run.ReviveTimes >= options.SongListMaxRevive ? "EndlessEnd" : "Endless"
            : currentMode == GameMode.BATTLE_RACING ? "BattleMode" : "Normal");
    }

    public void OnSkipBtnClick()
    {
        FireEventManager.fn_continue_click();
        // The last argument is the step for closing, so fn_continue_show is sent when the video
        // closes and not when the button is pressed.
        PayWithVideo("skip_level", () => data?.OnSkip?.Invoke(), FireEventManager.fn_continue_show);
    }

    public void OnRetryBattleBtnClick() => PayWithVideo("retry_battle", () => data?.OnRetryBattle?.Invoke());

    public void OnReviveClick() => PayWithVideo("revive_endless", () => data?.OnRevive?.Invoke());

    public void OnRetryBtnClick()
    {
        // Without data the press is not reported as a retry either.
        if (data is not null)
        {
            FireEventManager.fn_continue_retry();
            data.OnRetry?.Invoke();
        }
    }

    public void OnHomeBtnClick() => data?.OnHome?.Invoke();

    private static void PayWithVideo(string choice, Action onWatched, Action? onClosed = null)
    {
        // Taken before the video starts, so that closing ends the interrupt on this same instance.
        var audio = AudioPlayer.Instance;
        AdPlacements.Current.ShowRewardVideo(
            onWatched, () => GUIManager.ShowNoAdAvailable(), () =>
            {
                // Runs before the sound interrupt ends; it is null for rematch and revive, which
                // report nothing on closing.
                onClosed?.Invoke();
                audio.EndInterrupt();
            },
            FireEventAdsData.ForVideo(choice, choice));
    }

    /// <summary>
    /// The name is the key by which RefreshState finds the look; the buttons follow the picture and
    /// the hint in the order they are passed.
    /// </summary>
    private static RectTransform Look(string name, Icon icon, string hintKey, params Element[] buttons) => Column(Space.M,
    [
        Node("Picture", Rays(620, Palette.Primary.WithAlpha(0.4f)), Picture(icon, 300).Moving(IdleMotion.Kind.Wiggle)).Sized(300, 300),
        Label.Key(hintKey).Heading(50).Wrapped(),
        .. buttons,
    ]).Named(name);

    private static ChunkyButton Featured(ChunkyButton button) => button.Tall(180).Moving(IdleMotion.Kind.Pulse);

    /// <summary>
    /// Without a caption the button carries the icon alone, as in the looks where it shares a row
    /// with a wider button.
    /// </summary>
    private static ChunkyButton Home(SkipLevel screen, params Element[] caption) =>
        PushButton("Home", Tone.Accent, screen.OnHomeBtnClick, [Icon.Home, .. caption]);

    private static ChunkyButton Retry(SkipLevel screen) => PushButton("Retry", Tone.Confirm, screen.OnRetryBtnClick, Icon.Replay, "RETRY");

    public sealed class Data
    {
        public Action? OnSkip;
        public Action? OnRetry;
        public Action? OnHome;
        public Action? OnRetryBattle;
        public Action? OnRevive;
        public GameMode mode;
    }
}
