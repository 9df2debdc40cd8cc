using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.UI;

namespace Strutnova.Game;

/// <summary>The boot's requests, answered by the screen manager and the screens that they concern.</summary>
public sealed class GameScreens : IScreens
{
    private static GUIManager Manager => GUIManager.instance;

    public int RatingPromptsShown => (int)Rating.statusRating;

    public bool RatingDone => Rating.statusRating == Rating.STATUS_RATING.done;

    public int SongsAtLastRatingPrompt { get => Rating.LastPlayedSongCount; set => Rating.LastPlayedSongCount = value; }

    public void ShowFirstLoading(Func<float> progress) =>
        Manager.ShowGUI(GUIName.GUI_FirstLoadingHandler, new FirstLoading.Data { GetProgress = progress });

    public void HideFirstLoading() => Manager.HideGUI(GUIName.GUI_FirstLoadingHandler);

    public void ShowMainMenu() => Manager.ShowGUI(GUIName.GUI_MainMenuHandler);

    public void HoldLoading()
    {
        GamePlayUI_2.dontShowSession = true;
        Manager.ShowGUI(GUIName.GUI_LoadingHandler);
        Gameplay.readyToHideLoading = false;
    }

    public void ReleaseLoading()
    {
        Gameplay.readyToHideLoading = true;
        Gameplay.CheckAndHideLoading();
    }

    public void CloseAll() => Manager.CloseAll();

    public void QueueRatingPrompt() => Manager.Enqueue(new GUIData(GUIName.GUI_RatingHandler, null), PopupOrder.RATING);
}
