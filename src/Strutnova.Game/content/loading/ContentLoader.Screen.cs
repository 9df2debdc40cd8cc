using static Strutnova.Game.UI.Widgets;

namespace Strutnova.Game.Content;

public sealed partial class ContentLoader
{
    /// <summary>Above the run's own screens, which are built while the song is still loading.</summary>
    private const int SortingOrder = 50;

    /// <summary>Builds the loader and its screen into the run's scene.</summary>
    public static ContentLoader Create(SceneObject parent, Action onSkip)
    {
        var loader = parent.Child("ContentLoader").Add<ContentLoader>();
        var canvas = Canvas.Create("SongLoading", SortingOrder);
        var fill = MeterFill(Tone.Video);
        var home = PushButton("LoadHome", Tone.Accent, loader.HomeBtnClick, Icon.Home, "HOME");
        var waiting = LoadingPicture.Build(loader.percentText = Label.Plain(), fill);
        var retry = Failure(PushButton("LoadRetry", Tone.Confirm, loader.RetryBtnClick, Icon.Replay, "RETRY"), home);
        var skip = Failure(PushButton("LoadSkip", Tone.Confirm, onSkip, Icon.Next, "SKIP"));
        canvas.With(waiting, retry, skip);
        (loader.loadingCanvas, loader.loadingText) = (canvas.Owner.SetActive(false), waiting.Owner);
        (loader.retryGroup, loader.skipGroup) = (retry.Owner.SetActive(false), skip.Owner.SetActive(false));
        loader.OnProgressChanged += progress =>
        {
            fill.FillAmount = progress;

            // The level flow has no menu to go home to.
            home.Owner.SetActive(!ABRemakeController.IsActive);
        };
        return loader;
    }

    private static RectTransform Failure(params Element[] buttons) => Layer("Failure",
        Backdrop(),
        Popup(Label.Key("LOAD_FAILED_TITLE"), onClose: null,
            [Picture(Icon.Heel, 260).Centered(), Label.Key("LOAD_FAILED").Wrapped(), .. buttons]));
}
