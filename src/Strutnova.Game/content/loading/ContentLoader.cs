/*
 * Runs a song's load from request to hand-over. Load resets the shared state and starts the
 * fetches, each of which stores its result and counts itself in, and the one that completes the
 * count raises OnLoadDone. TriggerError puts up the retry screen instead, whose button calls Load
 * again for the current song.
 */
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Content;

/// <summary>Fetches a song's level and music side by side behind the loading screen, and offers a retry when either fails.</summary>
public sealed partial class ContentLoader : Behaviour
{
    private static readonly PerLaunch<Action<LevelContent, AudioClip, string>?> onLoadDone = new();

    public Text percentText = null!;
    public SceneObject loadingCanvas = null!;
    public SceneObject retryGroup = null!;
    public SceneObject? skipGroup;
    public SceneObject? loadingText;
    public Action<float>? OnProgressChanged;

    private LevelContent? levelNote;
    private AudioClip? mp3;
    private string fullPath = "";
    private int loadDataProccess;
    private float mp3Progress;
    private float contentProgress;
    private float totalProgress;
    private bool isLoading;
    private bool isTutorial;
    private SongData? currentSongData;
    private Action goHome = null!;
    private IIntroMusic intro = null!;
    private IRunOptionsSource run = null!;

    /// <summary>Raised with the level, its music and the music's file.</summary>
    public static Action<LevelContent, AudioClip, string>? OnLoadDone { get => onLoadDone.Value; set => onLoadDone.Value = value; }

    public float Progress => totalProgress;

    /// <summary>Completes at once for the song that was loaded last, and otherwise in a later frame.</summary>
    public void Load(SongData song)
    {
        // A song is recorded here only once its parts are all in, and Reset clears the record, so
        // a retry after a failure does not match and fetches again.
        if (currentSongData?.ID == song.ID)
        {
            TriggerLoadDone();
            return;
        }

        Reset();
        var needsIntro = run.Options.Experiments.IsOnBoarding && intro.IsMissing;
        var parts = needsIntro ? 3 : 2;
        void FinishPart()
        {
            // The fetches may finish in any order. With 3 parts the first two calls only raise the
            // count to 1 and 2, and the third hands over. That turns isLoading off, so a further
            // call cannot hand over twice.
            if (++loadDataProccess >= parts && isLoading)
            {
                currentSongData = song;
                TriggerLoadDone();
            }
        }

        if (needsIntro)
        {
            FetchMusic(intro.Url, (clip, path) =>
            {
                intro.Keep(clip, path);
                FinishPart();
            });
        }

        var useLongVersion = MenuOptions.LoadsLongVersion(song.ID);
        // The full version needs both the option and an address that Checked does not turn down
        // with an empty string. Otherwise the plain address is used, upgraded from http to https.
        string Choose(string full, string plain) =>
            useLongVersion && SongFiles.Checked(full) is { Length: > 0 } chosen ? chosen : SongFiles.Secured(plain);
        FetchLevel(Choose(song.contentFull, song.content), level =>
        {
            levelNote = level;
            FinishPart();
        });
        FetchMusic(Choose(song.mp3Full, song.mp3), (clip, path) =>
        {
            (mp3, fullPath) = (clip, path);
            FinishPart();
        });
    }

    public void HideLoading() => loadingCanvas.SetActive(false);

    public void SetActiveSkip(bool active) => Offer(skipGroup, active);

    public void SetActiveRetry(bool active)
    {
        if (active)
        {
            ShowWaysOn(FailedCaption);
        }

        Offer(retryGroup, active);
    }

    public void RetryBtnClick()
    {
        Load(GlobalServices.Instance.CurrentSong!);
        FireEventManager.loading_song_stuck("retry_song", "");
    }

    public void HomeBtnClick()
    {
        if (!run.Options.LevelFlow)
        {
            goHome();
            HideLoading();
        }
    }

    public bool UseDebugMode() => run.Options.DebugSongList;

    private void Reset()
    {
        // What an earlier load still has under way must not count for this one.
        loadNumber++;
        (currentSongData, levelNote) = (null, null);
        loadDataProccess = 0;
        // Must come before UpdateProgress below, which goes on showing a full bar for as long as
        // totalProgress is 1.
        mp3Progress = contentProgress = totalProgress = 0;
        isTutorial = !UserDataService.Instance.IsFinishTutorial();
        retryGroup.SetActive(false);
        skipGroup?.SetActive(false);
        loadingText?.SetActive(true);
        UpdateProgress();
        if (AdPlacements.Current.IsExperimentBannerShown)
        {
            AdPlacements.Current.HideExperimentBanner();
        }

        loadingCanvas.SetActive(true);
        isLoading = true;
    }

    /// <summary>
    /// The level and the music weigh the same: 1 and 0.5 give 0.75, shown as 75%. A bar that is
    /// full stays full until Reset, and in the tutorial it is full from the start.
    /// </summary>
    private void UpdateProgress() => ShowProgress(isTutorial || totalProgress >= 1 ? 1 : (mp3Progress + contentProgress) / 2);

    private void ShowProgress(float total)
    {
        totalProgress = total;
        percentText.Value = string.Format("{0}%", Maths.RoundToInt(Maths.Clamp01(total) * 100));
        OnProgressChanged?.Invoke(total);
    }

    private void TriggerLoadDone()
    {
        isLoading = false;
        ShowProgress(1);
        // Both are set here, since the callers come either after the last part or with the song
        // that currentSongData records as complete.
        OnLoadDone?.Invoke(levelNote!, mp3!, fullPath);
    }

    private void TriggerError(string from, string caption = FailedCaption)
    {
        OfferRetry(caption);
        FireEventManager.loading_song_stuck("load_" + from, "");
    }

    private void OfferRetry(string caption = FailedCaption)
    {
        skipGroup?.SetActive(false);
        SetActiveRetry(true);
        // Has to follow SetActiveRetry, which writes the default caption through ShowWaysOn and
        // would overwrite this one.
        failureReason.Show(caption, "");
    }

    /// <summary>
    /// Withdrawing an offer hides the whole loading canvas with it, and switches the waiting
    /// picture back on for the next time the canvas is shown.
    /// </summary>
    private void Offer(SceneObject? group, bool active)
    {
        group?.SetActive(active);
        loadingCanvas.SetActive(active);
        loadingText?.SetActive(!active);
    }
}
