using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>Shows how far the song has come, and the stars earned on the way.</summary>
public sealed class ProgressBar : StarBar
{
    public static ProgressBar Build() => Build<ProgressBar>();

    public void Init()
    {
        ResetBar();
        var score = ScoreController.Instance;
        SubscribeUntilDestroyed(OnStarChanged, handler => score.OnStarChanged += handler, handler => score.OnStarChanged -= handler);
        SubscribeUntilDestroyed(
            OnProgressChanged, handler => score.OnProgressChanged += handler, handler => score.OnProgressChanged -= handler);
    }

    public void OnProgressChanged(float progress) => fillImage.FillAmount = progress;
}
