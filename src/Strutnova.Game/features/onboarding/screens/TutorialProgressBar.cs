using Strutnova.Game.Content;
using Strutnova.Game.Presentation;
using static Strutnova.Game.Features.TutorialSongManager;

namespace Strutnova.Game.Features;

/// <summary>The progress bar of the tutorial song: each stage fills the stretch up to its star.</summary>
public sealed class TutorialProgressBar : StarBar
{
    /// <summary>Holds the fill back a little, so that it does not pass a star before that is earned.</summary>
    public float margin = -0.05f;

    private Stage currentStage;
    private float stageScale;
    private float ProgressDiff;
    private float stageStartTime;

    public static TutorialProgressBar Build() => Build<TutorialProgressBar>();

    public void Init()
    {
        ResetBar();
        var onboardingManager = OnboardingManager.Instance;
        SubscribeUntilDestroyed(
            OnStageChanged, handler => onboardingManager.OnStageChanged += handler, handler => onboardingManager.OnStageChanged -= handler);
        OnStageChanged(Stage.CollectFirstHeels);
    }

    public void OnStageChanged(Stage stage)
    {
        currentStage = stage;
        var stageIndex = (int)stage;
        if (stage is >= Stage.CollectFirstHeels and < Stage.Transition)
        {
            (ProgressDiff, stageStartTime) = stageIndex == 0
                ? (0, 0)
                : (Constants.Configs.STAR_SEGMENTS[stageIndex - 1], STAR_ACQUIRE_TIME[stageIndex - 1]);
            stageScale = (Constants.Configs.STAR_SEGMENTS[stageIndex] - ProgressDiff) / (STAR_ACQUIRE_TIME[stageIndex] - stageStartTime);
        }

        OnStarChanged(stageIndex);
    }

    protected override void OnFrame() => fillImage.FillAmount = currentStage == Stage.Transition
        ? 1
        : ProgressDiff + MathF.Max(0, (AudioPlayer.Instance.Time - stageStartTime) * stageScale + margin);
}
