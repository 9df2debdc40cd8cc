namespace Strutnova.Game.Presentation;

/// <summary>Shows how far the song has come, and the stars earned on the way.</summary>
public sealed class ProgressBar : StarBar
{
    public static ProgressBar Build() => Build<ProgressBar>();

    public void Init()
    {
        ResetBar();
        var score = ScoreController.Instance;
        score.OnStarChanged -= OnStarChanged;
        score.OnStarChanged += OnStarChanged;
        score.OnProgressChanged -= OnProgressChanged;
        score.OnProgressChanged += OnProgressChanged;
    }

    public void OnProgressChanged(float progress) => fillImage.FillAmount = progress;
}
