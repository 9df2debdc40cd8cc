using Strutnova.Game.Foundation;

namespace Strutnova.Game.Features;

/// <summary>
/// The steps of the flow that its parts take through the facade, which owns the run's screens and its result routine, and the
/// menus' options, which the parts ask as they choose the next screen.
/// </summary>
public interface IFlowSteps : IMenuOptionsSource
{
    void StartPlay();

    void Replay();

    void GoHome();

    void PlayNextLevelSong(bool showAds, Action? onComplete = null, string from = "");

    void ShowGameOver();

    void UpdateSongPlayed();

    void CheckFinishTutorial(int level);

    void StartResult(IEnumerator steps);

    void StopResult();
}
