using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Content;

public sealed partial class ContentLoader
{
    /// <summary>Above the run's own screens, which are built while the song is still loading.</summary>
    private const int SortingOrder = 50;

    private const string FailedCaption = "LOAD_FAILED";

    private UILocalize failureReason = null!;
    private SceneObject homeButton = null!;
    private SceneObject skipButton = null!;

    /// <summary>Builds the loader and its screen into the run's scene.</summary>
    /// <param name="onSkip">Moves on past a song that did not arrive.</param>
    /// <param name="onHome">Leaves the run for the menu.</param>
    /// <param name="intro">The music that a new player's first song opens with.</param>
    /// <param name="run">The run that the loader loads for, whose options it asks as it needs them.</param>
    public static ContentLoader Create(SceneObject parent, Action onSkip, Action onHome, IIntroMusic intro, IRunOptionsSource run)
    {
        var loader = parent.Child("ContentLoader").Add<ContentLoader>();
        (loader.goHome, loader.intro, loader.run) = (onHome, intro, run);
        var canvas = Canvas.Create("SongLoading", SortingOrder);
        var fill = MeterFill(Tone.Video);
        var waiting = LoadingPicture.Build(loader.percentText = Label.Plain(), fill);
        var reason = Label.Key(FailedCaption);

        // A file that failed may come the next time; a level flow that cannot wait for it moves on, and a menu can be gone back to.
        var home = PushButton("LoadHome", Tone.Accent, loader.HomeBtnClick, Icon.Home, "HOME");
        var skipToo = PushButton("LoadSkip", Tone.Accent, onSkip, Icon.Next, "SKIP");
        var retry = Failure(reason, PushButton("LoadRetry", Tone.Confirm, loader.RetryBtnClick, Icon.Replay, "RETRY"), skipToo, home);

        // What was read and could not be built will not build the next time either.
        var skip = Failure(Label.Key(FailedCaption), PushButton("LoadSkip", Tone.Confirm, onSkip, Icon.Next, "SKIP"));
        canvas.With(waiting, retry, skip);
        (loader.loadingCanvas, loader.loadingText) = (canvas.Owner.SetActive(false), waiting.Owner);
        (loader.retryGroup, loader.skipGroup) = (retry.Owner.SetActive(false), skip.Owner.SetActive(false));
        (loader.failureReason, loader.homeButton, loader.skipButton) = (reason.Get<UILocalize>()!, home.Owner, skipToo.Owner);
        loader.SubscribeUntilDestroyed<ContentLoader, Action<float>>(loader, progress => fill.FillAmount = progress,
            static (on, progressed) => on.OnProgressChanged += progressed, static (on, progressed) => on.OnProgressChanged -= progressed);
        return loader;
    }

    private static RectTransform Failure(Text reason, params Element[] buttons) => Layer("Failure",
        Backdrop(),
        Popup(Label.Key("LOAD_FAILED_TITLE"), onClose: null, [Picture(Icon.Heel, 260).Centered(), reason.Wrapped(), .. buttons]));

    /// <summary>The ways on from a song that did not arrive, by the flow the player is in.</summary>
    private void ShowWaysOn(string caption)
    {
        failureReason.Show(caption, "");
        var levelFlow = run.Options.LevelFlow;

        // The level flow has no menu to go home to.
        homeButton.SetActive(!levelFlow);
        skipButton.SetActive(levelFlow);
    }
}
