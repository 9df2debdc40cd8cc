using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.UI;
using Strutnova.Kit;
using GameState = Strutnova.Game.Run.GameManager.GameState;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Features;

/// <summary>The screens that lead into a run.</summary>
public sealed class StartFlow(IFlowSteps steps)
{
    private ItemType focusTab;

    /// <summary>Waits for the camera to arrive before the start screen opens, until it does or the scene goes.</summary>
    private readonly Subscriptions cameraArrival = new();
    private bool shouldFocus;

    /// <summary>Set when a reward unlocked an item: the next start screen opens the shop on it.</summary>
    public bool shouldShowShop;

    /// <summary>Where the next song was chosen, which its start screen reports.</summary>
    public string playSongFrom = "";

    private static GameManager Manager => GameManager.Instance;

    private static GUIManager Screens => GUIManager.instance;

    private static GameMode Mode => GlobalServices.Instance.CurrentMode;

    private static GamePlayUI? InRunScreen => Screens.Screen<GamePlayUI>();

    /// <summary>Asks for the shop to open on this tab with the next start screen.</summary>
    public void SetFocusTab(int type)
    {
        shouldFocus = true;
        focusTab = (ItemType)type;
    }

    public static void ResumeIfReady()
    {
        if (Manager.gameState == GameState.READY_RESUME)
        {
            Manager.Resume();
        }
    }

    public void OnReady()
    {
        KivGDK.FPS.StartRecordFPS("Game Play", new Dictionary<string, object> { ["song_id"] = GlobalServices.Instance.CurrentSong!.ID });
        Gameplay.CheckAndHideLoading();
        WeekMission_System.Instance.UpdateProgress();
        if (Manager.ReviveTimes > 0)
        {
            return;
        }

        if (Gameplay.IsTutorialSong)
        {
            ShowOnboarding();
            return;
        }

        if (Mode == GameMode.CATWALK_CHALLENGE)
        {
            Screens.Show<UICatwalkChallenge, UICatwalkChallenge.Data>(new() { OnStartGame = StartFrom<UICatwalkChallenge> });
            return;
        }

        if (!steps.Menu.LevelFlow)
        {
            ShowInRunScreenAndStart(steps.StartPlay);
        }
        else if (Manager.Options.UseCreativeCamera2)
        {
            cameraArrival.Subscribe<Action>(
                ShowStartScreen, arrived => CameraSwitcher.OnSwitchCameraDone += arrived, arrived => CameraSwitcher.OnSwitchCameraDone -= arrived);
        }
        else
        {
            ShowStartScreen();
        }

        Screens.ShowListPopup();
    }

    /// <summary>The scene goes: a camera still on its way must not open a start screen in it.</summary>
    public void Unhook() => cameraArrival.End();

    private void ShowOnboarding() => Screens.Show<OnboardingUI, OnboardingUI.Data>(new()
    {
        OnStartGame = Manager.Options.SkipsGuidance ? StartUnguided : steps.StartPlay,
        OnResumeGame = ResumeIfReady,
        OnTransition = LeaveOnboarding,
    });

    private void LeaveOnboarding()
    {
        Screens.Hide<OnboardingUI>();
        ShowInRunScreenAndStart(steps.StartPlay);
    }

    /// <summary>No guided stage will hand over, so the HUD's own start action swaps the intro for the song.</summary>
    private void StartUnguided()
    {
        LeaveOnboarding();
        InRunScreen?.OnStartGame();
    }

    private void ShowStartScreen()
    {
        cameraArrival.End();
        Screens.Show<GamePlayUI_2, GamePlayUI_2.Data>(new() { Mode = Mode, OnStartGame = StartFrom<GamePlayUI_2>, from = playSongFrom });
        if (shouldShowShop)
        {
            shouldShowShop = false;
            OpenShop(GUIManager.OpenPlace.CLAIM_CLICK, (ItemType)ProgressionRewardManager.Instance.PreviousUnlockType);
        }
        else if (shouldFocus && Manager.Options.Experiments.ShopCloseOffer)
        {
            shouldFocus = false;
            OpenShop(GUIManager.OpenPlace.CLOSE_POPUP, focusTab);
        }

        static void OpenShop(GUIManager.OpenPlace place, ItemType tab) =>
            GUIManager.ShowShop(place, new Shop.Data { FocusTab = tab.ToString() });
    }

    private void StartFrom<TStartScreen>()
        where TStartScreen : GUIBase
    {
        Screens.Hide<TStartScreen>();
        ShowInRunScreenAndStart(onStartGame: () => { });
    }

    private void ShowInRunScreenAndStart(Action onStartGame)
    {
        var data = new GamePlayUI.Data { Mode = Mode, OnStartGame = onStartGame, OnResumeGame = StartFlow.ResumeIfReady };
        Screens.Show<GamePlayUI, GamePlayUI.Data>(data);
        steps.StartPlay();
    }
}
