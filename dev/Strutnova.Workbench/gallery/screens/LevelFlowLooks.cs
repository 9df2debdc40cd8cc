using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.UI.GUIName;

namespace Strutnova.Workbench;

/// <summary>How to bring each look of the screens around a run before the eye.</summary>
internal sealed class LevelFlowLooks : IScreenLooks
{
    public IEnumerable<ScreenLook> Looks =>
    [
        new("loading", _ => Screens.ShowGUI(GUI_LoadingHandler, new Loading.Data { GetProgress = () => 0.62f })),
        new("first-loading", _ => Screens.ShowGUI(GUI_FirstLoadingHandler, new FirstLoading.Data { GetProgress = () => 0 })),
        new("hub", _ => { }),
        new("hub-full", _ => Hub.GetAllInChildren<ChunkyButton>(includeHidden: true)
            .ForEach(button => button.Owner.SetActive(button.Owner.Name != "LockedSongs"))),
        new("toast", _ =>
            WeekMission_System.ToastMessage(string.Format(Localization.Get("FINISH_LEVEL"), 2), Localization.Get("MISSION_COMPLETE"))),
        new("tooltip", _ =>
            TooltipManager.FocusButton(Hub.Transform.FindDeep("Shop")!.Get<Button>()!, null, Localization.Get("FAIL_HINT"))),
        new("settings", game => game.Tap("Settings")),
        new("languages", game => Array.ForEach(["Settings", "Language"], game.Tap)),
        new("notifications", _ => Screens.ShowGUI(GUI_NotificationSettingPopupHandler)),
        new("no-ad", _ => GUIManager.ShowNoAdAvailable()),
        new("quit", game => game.PressBack()),
        new("password", _ => Screens.ShowGUI(GUI_PasswordPopupHandler)),
        new("device-id", _ => Screens.ShowGUI(GUI_DeviceIDPopup, "0f3a9c5e7b2d4816")),
        new("level-jump", _ => Screens.ShowGUI(GUI_GMLevelHandler)),
        new("hud", game => game.Play(until: () => ScoreController.Instance.Star > 0)),
        new("hud-extras", ShowExtras),
        new("resume", Pause),
        .. new[] { "Normal", "BattleMode", "Endless", "EndlessEnd" }.Select(look =>
        new ScreenLook("fail-" + look.ToLowerInvariant(), game => Fail(game, look))),
        new("revive", game => Interrupt(game, GUI_ReviveHandler)),
        new("revive-popup", game => Interrupt(game, GUI_RevivePopup)),
        new("result", game => Interrupt(game, GUI_GameOverHandler,
            new GameOver.Data { song = GlobalServices.Instance.CurrentSong!, score = 184, diamond = 37, star = 3, bonus = 4 })),
    ];

    private static GUIManager Screens => GUIManager.instance;

    private static SceneObject Hub => Screens.GetGUI<GamePlayUI_2>(GUI_GamePlayUI_2Handler)!.Owner;

    private static void ShowExtras(TestGame game)
    {
        game.StartRun();
        var hud = Screens.GetGUI<GamePlayUI>(GUI_GamePlayUIHandler)!;
        hud.ShowSkip();
        hud.Owner.GetInChildren<BalanceUI>()!.SetActiveRenderer(true);
        hud.Owner.GetInChildren<EndlessTextFX>(includeHidden: true)!.Owner.SetActive(true);
        game.Run(0.6f);
    }

    private static void Interrupt(TestGame game, int screen, params object[] data)
    {
        game.StartRun();
        GameManager.Instance.Pause();
        Screens.ShowGUI(screen, data);
    }

    private static void Pause(TestGame game)
    {
        game.StartRun();
        game.Run(1);
        game.Tap("Pause");
        game.Tap("No");
    }

    private static void Fail(TestGame game, string look)
    {
        Interrupt(game, GUI_SkipLevelHandler);
        Screens.GetGUI<SkipLevel>(GUI_SkipLevelHandler)!.Owner.GetInChildren<LookSwitcher>()!.Show(look);
    }
}
