namespace Strutnova.Services;

/// <summary>Draws the local mediation's ads.</summary>
public interface IAdStage
{
    /// <summary>Covers the screen with an ad and returns its object, which the mediation destroys once the player has left it.</summary>
    /// <param name="isRewarded">Whether it is a video to be watched to its end.</param>
    /// <param name="onClick">She pressed the ad's call to action.</param>
    /// <param name="onLeave">She wants to go; true when she has earned the reward.</param>
    SceneObject OpenFullScreen(bool isRewarded, Action onClick, Action<bool> onLeave);

    SceneObject OpenBanner(AdSize size, bool atBottom, Action onClick);
}
