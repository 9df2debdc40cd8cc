/*
 * Passes each boot request on to the GUIManager, to Rating's static state or to the loading flags,
 * and keeps no state of its own. HoldLoading and ReleaseLoading are a pair joined by
 * Gameplay.readyToHideLoading: the first clears it, the second sets it again.
 */
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.UI;

namespace Strutnova.Game;

/// <summary>The boot's requests, answered by the screen manager and the screens that they concern.</summary>
public sealed class GameScreens : IScreens
{
    private static GUIManager Manager => GUIManager.instance;

    /// <summary>
    /// The count is the numeric value of the status, so renumbering the members of STATUS_RATING
    /// changes it.
    /// </summary>
    public int RatingPromptsShown => (int)Rating.statusRating;

    public bool RatingDone => Rating.statusRating == Rating.STATUS_RATING.done;

    public int SongsAtLastRatingPrompt { get => Rating.LastPlayedSongCount; set => Rating.LastPlayedSongCount = value; }

    public void ShowFirstLoading(Func<float> progress) =>
        Manager.Show<FirstLoading, LoadingScreen.Data>(new FirstLoading.Data { GetProgress = progress });

    public void HideFirstLoading() => Manager.Hide<FirstLoading>();

    public void ShowMainMenu() => Manager.Show<MainMenu>();

    public void HoldLoading()
    {
        GamePlayUI_2.dontShowSession = true;
        Manager.Show<Loading>();
        Gameplay.readyToHideLoading = false;
    }

    public void ReleaseLoading()
    {
        // Set before the check below, which would otherwise run while the hold still stands.
        Gameplay.readyToHideLoading = true;
        Gameplay.CheckAndHideLoading();
    }

    public void CloseAll() => Manager.CloseAll();

    public void QueueRatingPrompt() => Manager.Enqueue<Rating>(PopupOrder.RATING);
}
