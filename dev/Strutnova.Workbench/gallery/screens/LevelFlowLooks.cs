/*
 * Supplies the looks of the screens before, during and after a run, each as a name and the steps
 * that ScreenLook.Open takes once the hub can be tapped. Plain popups go up directly through the
 * GUI manager with invented data, while others are reached by taps. What belongs over a run goes
 * through Interrupt, which starts the run and pauses it before the popup appears. ScreenLook.Open
 * runs the game for another 1.3 seconds after the steps, so they may end as soon as the screen is
 * called up.
 */
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;

namespace Strutnova.Workbench;

/// <summary>How to bring each look of the screens around a run before the eye.</summary>
internal sealed class LevelFlowLooks : IScreenLooks
{
    /// <summary>
    /// "hub" has no step because a look starts there anyway. The fail looks take their names from
    /// the switcher's, in lower case, so "BattleMode" becomes "fail-battlemode".
    /// </summary>
    public IEnumerable<ScreenLook> Looks =>
    [
        new("loading", _ => Screens.Show<Loading, Loading.Data>(new() { GetProgress = () => 0.62f })),
        new("first-loading", _ => Screens.Show<FirstLoading, FirstLoading.Data>(new() { GetProgress = () => 0 })),
        new("hub", _ => { }),
        new("hub-full", _ => Hub.GetAllInChildren<ChunkyButton>(includeHidden: true)
            .ForEach(button => button.Owner.SetActive(button.Owner.Name != "LockedSongs"))),
        new("toast", _ =>
            WeekMission_System.ToastMessage(string.Format(Localization.Get("FINISH_LEVEL"), 2), Localization.Get("MISSION_COMPLETE"))),
        new("tooltip", _ =>
            TooltipManager.FocusButton(Hub.Transform.FindDeep("Shop")!.Get<Button>()!, null, Localization.Get("FAIL_HINT"))),
        new("settings", game => game.Tap("Settings")),
        new("languages", game => Array.ForEach(["Settings", "Language"], game.Tap)),
        new("notifications", _ => Screens.Show<NotificationSettingPopup>()),
        new("no-ad", _ => GUIManager.ShowNoAdAvailable()),
        new("quit", game => game.PressBack()),
        new("password", _ => Screens.Show<PasswordPopup>()),
        new("device-id", _ => Screens.Show<DeviceIDPopup, string>("0f3a9c5e7b2d4816")),
        new("level-jump", _ => Screens.Show<GMLevel>()),
        new("hud", game => game.Play(until: () => ScoreController.Instance.Star > 0)),
        new("hud-extras", ShowExtras),
        new("resume", Pause),
        .. new[] { "Normal", "BattleMode", "Endless", "EndlessEnd" }.Select(look =>
        new ScreenLook("fail-" + look.ToLowerInvariant(), game => Fail(game, look))),
        new("revive", game => Interrupt(game, () => Screens.Show<Revive>())),
        new("revive-popup", game => Interrupt(game, () => Screens.Show<RevivePopup>())),
        new("result", game => Interrupt(game, () => Screens.Show<GameOver, GameOver.Data>(
            new() { song = GlobalServices.Instance.CurrentSong!, score = 184, diamond = 37, star = 3, bonus = 4 }))),
    ];

    private static GUIManager Screens => GUIManager.instance;

    /// <summary>
    /// Looked up afresh on each use, since every look is opened in a game of its own.
    /// </summary>
    private static SceneObject Hub => Screens.Screen<GamePlayUI_2>()!.Owner;

    /// <summary>
    /// Turns on by hand the parts of the HUD that these steps want together. The search for the
    /// endless text includes hidden objects, because it has to find the effect before its owner is
    /// switched on.
    /// </summary>
    private static void ShowExtras(TestGame game)
    {
        game.StartRun();
        var hud = Screens.Screen<GamePlayUI>()!;
        hud.ShowSkip();
        hud.Owner.GetInChildren<BalanceUI>()!.SetActiveRenderer(true);
        hud.Owner.GetInChildren<EndlessTextFX>(includeHidden: true)!.Owner.SetActive(true);
        game.Run(0.6f);
    }

    /// <summary>
    /// The run has to start before it can be paused, and it is paused before the popup shows so
    /// that play does not go on behind it.
    /// </summary>
    private static void Interrupt(TestGame game, Action show)
    {
        game.StartRun();
        GameManager.Instance.Pause();
        show();
    }

    private static void Pause(TestGame game)
    {
        game.StartRun();
        game.Run(1);
        game.Tap("Pause");
        game.Tap("No");
    }

    /// <summary>
    /// SkipLevel goes up first, because the switcher that picks the look is found inside that open
    /// screen.
    /// </summary>
    private static void Fail(TestGame game, string look)
    {
        Interrupt(game, () => Screens.Show<SkipLevel>());
        Screens.Screen<SkipLevel>()!.Owner.GetInChildren<LookSwitcher>()!.Show(look);
    }
}
