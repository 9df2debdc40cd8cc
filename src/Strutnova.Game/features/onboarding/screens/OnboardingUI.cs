/*
 * Runs the overlay from the first tap to the hand-over to the game's own interface. OnShow resets
 * the parts and subscribes to the game state, the player's position and the onboarding events; the
 * handlers then switch prompts, swipe hint and texts, and Hide ends the subscriptions. Taps and
 * the end of the transition are passed on through the callbacks in Data. The swipe hint depends on
 * hasSwipeRight and the game state together, so ShowSwipeRight is the one place that may turn it
 * on.
 */
using Strutnova.Game.Framework;
using Strutnova.Game.Run;
using Strutnova.Game.UI;
using static Strutnova.Game.Features.TutorialSongManager;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Game.Features;

/// <summary>The overlay of the guided first song. It follows the tutorial's stages, and gives way to the HUD when they are done.</summary>
public sealed partial class OnboardingUI : GUIBase<OnboardingUI.Data>
{
    private const float PromptDelay = 1;
    private const float TransitionSeconds = 1;
    private const float SwipedRightX = 1;

    private Data? data;
    private GameManager? run;
    /// <summary>
    /// Set once she has moved far enough to the right, and kept until the next OnShow, so the hint
    /// does not return after a pause or a revival.
    /// </summary>
    private bool hasSwipeRight;

    protected override void OnShow(ShowRequest<Data> request)
    {
        // A show without data keeps the callbacks of the last one.
        data = request.Data ?? data;
        (isShowingTempText, hasSwipeRight) = (false, false);
        progressBar.Init();
        progressBar.Owner.SetActive(false);
        tutorial.SetActive(true);
        resumeBtn.SetActive(false);
        swipeRight.SetActive(false);
        // Ends what an earlier show may have left subscribed; without this, a repeated show would
        // make each handler run twice per event.
        EndSubscriptions();
        Listen();
        // Comes after the temporary-text flag is cleared, since UpdateStageText would otherwise
        // store the words without showing them.
        UpdateStageText(GetLocalizedText(GET_READY_INDEX));
    }

    public override void Hide(params object?[] parameter)
    {
        EndSubscriptions();
        base.Hide(parameter);
    }

    /// <summary>
    /// The stopped routine can no longer clear isShowingTempText, so OnShow does that for the next
    /// show.
    /// </summary>
    public override void OnBeginHidding() => returnToStageText?.Stop();

    public override void OnBackKeyAndroid() => GUIManager.PauseAndAskToQuit();

    public void OnStartGame()
    {
        // The tap area is also shown in READY_RESUME, together with the resume button; there a tap
        // on it must not start the run again.
        if (GameManager.Instance.gameState != GameState.READY)
        {
            return;
        }

        progressBar.Owner.SetActive(true);
        ShowPrompts(false);
        // The delay runs on unscaled time. ShowSwipeRight looks at the state again when it fires,
        // so a run paused within that second does not get the hint.
        Tween.After(PromptDelay, ShowSwipeRight).Unscaled().For(this);
        UpdateStageText(GetLocalizedText(COLLECT_HEEL_INDEX));
        data?.OnStartGame?.Invoke();
    }

    public void OnResumeGame()
    {
        ShowPrompts(false);
        data?.OnResumeGame?.Invoke();
    }

    private void Listen()
    {
        var onboarding = OnboardingManager.Instance;
        // Kept in a field because the position handler and ShowSwipeRight read the player and the
        // state from the same run.
        run = GameManager.Instance;
        SubscribeUntilDestroyed(
            OnGameStateChanged, handler => run.OnGameStateChanged += handler, handler => run.OnGameStateChanged -= handler);
        SubscribeUntilDestroyed(
            OnPlayerPositionChanged,
            handler => run.player.OnPositionChanged += handler,
            handler => run.player.OnPositionChanged -= handler);
        SubscribeUntilDestroyed(
            OnFirstHeelsMissed, handler => onboarding.OnFirstHeelsMissed += handler, handler => onboarding.OnFirstHeelsMissed -= handler);
        SubscribeUntilDestroyed(
            OnHeelsCollected, handler => onboarding.OnHeelsCollected += handler, handler => onboarding.OnHeelsCollected -= handler);
        SubscribeUntilDestroyed(
            OnStageChanged, handler => onboarding.OnStageChanged += handler, handler => onboarding.OnStageChanged -= handler);
        SubscribeUntilDestroyed(
            ShowTransitionEffect,
            handler => onboarding.OnShowTransitionEffect += handler,
            handler => onboarding.OnShowTransitionEffect -= handler);
    }

    private void OnGameStateChanged(GameState state)
    {
        switch (state)
        {
            case GameState.PLAY:
                // Reached on resuming as well as on starting, so a hint hidden by a pause comes
                // back if she has not swiped yet.
                ShowSwipeRight();
                ShowPrompts(false);
                break;
            case GameState.PAUSE:
                swipeRight.SetActive(false);
                break;
            case GameState.READY_RESUME:
                After(PromptDelay, () => ShowPrompts(true));
                break;
            case GameState.READY:
                // Revived after a fall: without the prompt nothing would start her again.
                tutorial.SetActive(true);
                swipeRight.SetActive(false);
                break;
        }
    }

    private void OnPlayerPositionChanged()
    {
        // The flag is tested first, so after the first swipe the position is no longer read on
        // each move.
        if (!hasSwipeRight && run!.player.Transform.Position.X > SwipedRightX)
        {
            hasSwipeRight = true;
            swipeRight.SetActive(false);
        }
    }

    private void OnFirstHeelsMissed() => ShowTextTemporarily(GetLocalizedText(MISS_INDEX), MissColor);

    private void OnHeelsCollected() => ShowTextTemporarily(GetLocalizedText(PERFECT_INDEX));

    private void OnStageChanged(Stage stage)
    {
        switch (stage)
        {
            case Stage.CollectMultipleHeels:
                UpdateStageText(GetLocalizedText(COLLECT_ALL_HEELS_INDEX));
                break;
            case Stage.PassTheBrick:
                UpdateStageText(GetLocalizedText(PASS_THE_BRICK_INDEX));
                break;
            case Stage.Transition:
                // The order matters: the feedback sets isShowingTempText, so the next call only
                // stores its words. WELL DONE stays for 1.2 s and then gives way to LET'S GET
                // STARTED. Swapped, the second text would show first and be covered at once.
                ShowTextTemporarily(GetLocalizedText(WELL_DONE_INDEX));
                UpdateStageText(GetLocalizedText(LET_US_GET_STARTED_INDEX));
                break;
        }
    }

    private void ShowTransitionEffect()
    {
        transitionEffect.Play();
        progressBar.Owner.SetActive(false);
        // Leaves the burst a second on screen before OnTransition tells the opener to move on.
        After(TransitionSeconds, ShowGameplayUI);
    }

    private void ShowGameplayUI() => data?.OnTransition?.Invoke();

    private void ShowSwipeRight() => swipeRight.SetActive(!hasSwipeRight && run!.gameState == GameState.PLAY);

    private void ShowPrompts(bool shown)
    {
        tutorial.SetActive(shown);
        resumeBtn.SetActive(shown);
    }

    public sealed class Data
    {
        public Action? OnStartGame;
        public Action? OnResumeGame;
        public Action? OnTransition;
    }
}
