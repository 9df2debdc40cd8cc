/*
 * Leads from the READY state into a running song. OnReady picks the way in: the onboarding, the
 * challenge's screen, the level flow's start screen, or play at once. The callbacks of those
 * screens come to ShowInRunScreenAndStart, which opens the HUD and then calls StartPlay. StartPlay
 * acts only while the state is READY, so a repeated call after that has no effect.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Run;

// The screens that lead into a run.
public sealed partial class Gameplay
{
    private ItemType focusTab;
    private bool shouldFocus;
    private bool shouldShowShop;

    /// <summary>Asks for the shop to open on this tab with the next start screen.</summary>
    public void SetFocusTab(int type)
    {
        shouldFocus = true;
        focusTab = (ItemType)type;
    }

    private static void ResumeIfReady()
    {
        if (Manager.gameState == GameState.READY_RESUME)
        {
            Manager.Resume();
        }
    }

    private void OnReady()
    {
        // OnLose stops the recording, so it has to start here, ahead of the return for a revived
        // run.
        KivGDK.FPS.StartRecordFPS("Game Play", new Dictionary<string, object> { ["song_id"] = Song.ID });
        CheckAndHideLoading();
        WeekMission_System.Instance.UpdateProgress();
        // A revived run is already past its start screens, and the revive methods ask the HUD for
        // the tutorial themselves.
        if (Manager.ReviveTimes > 0)
        {
            return;
        }

        if (IsTutorialSong)
        {
            ShowOnboarding();
            return;
        }

        if (Mode == GameMode.CATWALK_CHALLENGE)
        {
            var screen = GUIName.GUI_UICatwalkChallengeHandler;
            Screens.ShowGUI(screen, new UICatwalkChallenge.Data { OnStartGame = () => StartFrom(screen) });
            return;
        }

        if (!ABRemakeController.IsActive)
        {
            ShowInRunScreenAndStart(StartPlay);
        }
        else if (GMTool.UseCreativeCamera2)
        {
            // Removing the handler first keeps it subscribed once if READY comes again before the
            // camera is done; otherwise the start screen would be shown twice. ShowStartScreen
            // removes it again when it runs.
            CameraSwitcher.OnSwitchCameraDone -= ShowStartScreen;
            CameraSwitcher.OnSwitchCameraDone += ShowStartScreen;
        }
        else
        {
            ShowStartScreen();
        }

        // Revived runs, the tutorial song and challenges have returned above, so they do not come
        // to these popups.
        Screens.ShowListPopup();
    }

    private void ShowOnboarding() => Screens.ShowGUI(GUIName.GUI_OnboardingUIHandler, new OnboardingUI.Data
    {
        OnStartGame = ABTestChecker.CheckOnBoardingOption(OnBoardingOption.AB_ONBOARDING_2_skip_guidance) ? StartUnguided : StartPlay,
        OnResumeGame = ResumeIfReady,
        OnTransition = LeaveOnboarding,
    });

    private void LeaveOnboarding()
    {
        Screens.HideGUI(GUIName.GUI_OnboardingUIHandler);
        ShowInRunScreenAndStart(StartPlay);
    }

    /// <summary>No guided stage will hand over, so the HUD's own start action swaps the intro for the song.</summary>
    private void StartUnguided()
    {
        LeaveOnboarding();
        InRunScreen?.OnStartGame();
    }

    private void ShowStartScreen()
    {
        CameraSwitcher.OnSwitchCameraDone -= ShowStartScreen;
        var screen = GUIName.GUI_GamePlayUI_2Handler;
        Screens.ShowGUI(screen, new GamePlayUI_2.Data { Mode = Mode, OnStartGame = () => StartFrom(screen), from = playSongFrom });
        // The shop opens at most once per start screen, and each request clears only its own flag.
        // If both are set, the focus request waits for a later start screen, as it also does while
        // HasShopCloseOffer is false.
        if (shouldShowShop)
        {
            shouldShowShop = false;
            OpenShop(GUIManager.OpenPlace.CLAIM_CLICK, (ItemType)ProgressionRewardManager.Instance.PreviousUnlockType);
        }
        else if (shouldFocus && ABTestChecker.HasShopCloseOffer())
        {
            shouldFocus = false;
            OpenShop(GUIManager.OpenPlace.CLOSE_POPUP, focusTab);
        }

        static void OpenShop(GUIManager.OpenPlace place, ItemType tab) =>
            GUIManager.ShowShop(place, new Shop.Data { FocusTab = tab.ToString() });
    }

    private void StartFrom(int startScreen)
    {
        Screens.HideGUI(startScreen);
        // The HUD's start action is empty because ShowInRunScreenAndStart calls StartPlay itself.
        ShowInRunScreenAndStart(onStartGame: () => { });
    }

    private void ShowInRunScreenAndStart(Action onStartGame)
    {
        var data = new GamePlayUI.Data { Mode = Mode, OnStartGame = onStartGame, OnResumeGame = ResumeIfReady };
        Screens.ShowGUI(GUIName.GUI_GamePlayUIHandler, data);
        StartPlay();
    }
}
