using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

/// <summary>What the boot and the player record may ask of the run, answered by the run's controller and its rival.</summary>
public sealed class GameRunControl : IRunControl
{
    public bool IsPlaying => GameManager.IsPlaying;

    public void ActiveGameplay(bool active) => GameManager.ActiveGameplay(active);

    public void Replay() => GameManager.Instance.Replay();

    public void ResetFullAdsTime()
    {
        if (GameManager.Instance != null)
        {
            GameManager.Instance.TimeShowFullAds = 0;
        }
    }

    public void ApplyRivalConfig(NewGameConfig config) => NPCController.ApplyRemoteConfig(config);

    // The boot applies the experiments before any run is built, so the rival takes their answers where the boot left them.
    public void ApplyRivalExperiments() => NPCController.ApplyWithABTest(ExperimentAnswers.Gather());
}
