using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.WidgetKit;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Game.UI;

/// <summary>The HUD of a run, with the prompts that start it again after a revive or a pause.</summary>
public sealed partial class GamePlayUI : MenuScreen<GamePlayUI.Data>
{
    private const float ResumeDelay = 1;
    private const float FinishMoveSeconds = 0.4f;
    private const float BarLingerSeconds = 1.2f;

    private Data? data;
    private GameManager? run;
    private bool atFinish;
    private Tween? finishMove;
    private Tween? finishScale;
    private Tween? barFade;

    protected override void OnShow(ShowRequest<Data> request)
    {
        AudioPlayer.Instance.PlaySoundInSilentMode();
        data = request.Data ?? data;
        EndSubscriptions();
        run = GameManager.Instance;
        progressBar.Init();
        comboEffect.Init(GameManager.Instance.Options);
        tutorial.SetActive(run.gameState != GameState.PLAY);
        resumeBtn.SetActive(false);
        progressBar.Owner.SetActive(Menu is not { LevelFlow: true, SongListButton: false });
        balanceUI.Owner.SetActive(true);
        balanceUI.Init();
        HideSkip();
        SubscribeUntilDestroyed(
            OnGameStateChanged, handler => run.OnGameStateChanged += handler, handler => run.OnGameStateChanged -= handler);
        SubscribeUntilDestroyed(OnLoopChanged, handler => run.OnLoopChanged += handler, handler => run.OnLoopChanged -= handler);
        OnLoopChanged();
        levelUI.SetActive(false);
        PlaceScore(atFinish: false);
    }

    public override void Hide(params object?[] parameter)
    {
        EndSubscriptions();
        base.Hide(parameter);
    }

    public override void OnBackKeyAndroid() => GUIManager.PauseAndAskToQuit();

    public void OnStartGame()
    {
        ShowPrompts(false);
        data?.OnStartGame?.Invoke();
        if (GameManager.Instance.Options.SkipsGuidance && !GameManager.Instance.hasStartTutorial)
        {
            GameManager.Instance.StartTutorial();
        }
    }

    public void OnResumeGame()
    {
        ShowPrompts(false);
        data?.OnResumeGame?.Invoke();
    }

    /// <param name="onStartPlay">Replaces what the prompt does; without it the prompt does what it did before.</param>
    public void ShowTutorialOnRevive(Action? onStartPlay = null)
    {
        data ??= new Data();
        data.OnStartGame = onStartPlay ?? data.OnStartGame;
        tutorial.SetActive(true);
    }

    /// <summary>
    /// Outside the level flow the label's number is always 0, which says nothing true about the run, so it is left out there as in a
    /// challenge.
    /// </summary>
    private bool NamesALevel => Menu.LevelFlow && GlobalServices.Instance.CurrentMode != GameMode.CATWALK_CHALLENGE;

    public void ShowSkip() => winSkip.SetActive(true);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!atFinish && Player.Instance is { IsWinning: true })
        {
            PlaceScore(atFinish: true);
        }
    }

    /// <summary>
    /// During the run the score sits under the bar. Once she is past the line, the level label gives way to it and the bar fades,
    /// which leaves the ending's arch in the clear.
    /// </summary>
    private void PlaceScore(bool atFinish)
    {
        this.atFinish = atFinish;
        finishMove?.Kill();
        finishScale?.Kill();
        barFade?.Kill();
        var frame = comboEffect.Frame;
        levelUI.SetActive(!atFinish && NamesALevel);
        var bar = progressBar.Owner.GetOrAdd<CanvasGroup>();
        if (!atFinish)
        {
            frame.AnchoredPosition = frame.AnchoredPosition with { Y = -ScoreY };
            comboEffect.Transform.LocalScale = new Vector3(RunScoreScale);
            bar.Alpha = 1;
            return;
        }

        // The bar's last star lights on the line; once it has been seen, the bar has nothing more to say.
        barFade = bar.TweenAlpha(0, FinishMoveSeconds).Delayed(BarLingerSeconds);

        finishMove = frame.TweenAnchoredPosition(Axis.Y, -LevelY, FinishMoveSeconds).Eased(Ease.OutBack);
        finishScale = comboEffect.Transform.TweenScale(FinishScoreScale, FinishMoveSeconds).Eased(Ease.OutBack);
    }

    public void HideSkip() => winSkip.SetActive(false);

    private void OnGameStateChanged(GameState state)
    {
        if (state == GameState.PLAY)
        {
            ShowPrompts(false);
        }
        else if (state == GameState.READY_RESUME)
        {
            After(ResumeDelay, () => ShowPrompts(true));
        }
    }

    /// <summary>Switching the effect off and on starts it afresh.</summary>
    private void OnLoopChanged()
    {
        endlessFX.SetActive(false).SetActive(GameManager.Instance.IsEndlessMode);
        if (atFinish)
        {
            // A new lap of an endless run begins where the last one ended: that was no finish.
            PlaceScore(atFinish: false);
        }
    }

    private void ShowPrompts(bool shown)
    {
        tutorial.SetActive(shown);
        resumeBtn.SetActive(shown);
    }

    public sealed class Data
    {
        public GameMode Mode;
        public Action? OnStartGame;
        public Action? OnResumeGame;
    }
}
