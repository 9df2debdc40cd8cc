namespace Strutnova.Services;

/// <summary>Interstitials or rewarded videos of the local mediation. Like a phone's, they suspend the game while they show.</summary>
public sealed class LocalFullScreenAds(LocalMediation mediation, bool isRewarded) : IFullScreenAds
{
    private const double VideoRevenue = 0.012;
    private const double InterstitialRevenue = 0.006;

    private static readonly SdkError NoFill = new(509, "No ads to show");
    private static readonly SdkError CannotShow = new(520, "The ad could not be shown");

    private bool isLoaded;
    private SceneObject? card;

    public event Action? Ready;

    public event Action<SdkError>? LoadFailed;

    public event Action? Opened;

    public event Action? ShowSucceeded;

    public event Action<SdkError>? ShowFailed;

    public event Action? Clicked;

    public event Action? Rewarded;

    public event Action? Closed;

    public AdSupply Supply { get; set; }

    /// <summary>There is always a next video, as the real service loads those ahead by itself.</summary>
    public bool IsReady => (isLoaded || isRewarded) && CanFill && !mediation.IsShowing;

    private bool CanFill => mediation.IsInitialized && Supply != AdSupply.Unavailable && Device.IsOnline;

    private string AdUnit => isRewarded ? "rewarded_video" : "interstitial";

    public void Load() => mediation.Answer(() =>
    {
        isLoaded = CanFill;
        if (isLoaded)
        {
            LocalMediation.Raise(Ready);
        }
        else
        {
            LocalMediation.Raise(LoadFailed, NoFill);
        }
    });

    public void Show(string? placementName = null)
    {
        mediation.Journal.Record("show", AdUnit, placementName);
        if (!IsReady || Supply == AdSupply.FailsToShow)
        {
            mediation.Answer(() => LocalMediation.Raise(ShowFailed, CannotShow));
            return;
        }

        isLoaded = false;
        mediation.IsShowing = true;
        mediation.Answer(Open);
    }

    private static void SuspendGame(SceneObject behind)
    {
        App.Current.Foreground = behind;
        App.Current.AnnouncePause(true);
    }

    private static void ResumeGame()
    {
        App.Current.Foreground = null;
        App.Current.AnnouncePause(false);
    }

    private void Open()
    {
        var shown = card = mediation.Stage.OpenFullScreen(isRewarded, () => LocalMediation.Raise(Clicked), Leave);
        shown.KeepAcrossScenes();

        // Answers run in the order they were asked for, so this comes before any close. The step in between lets the
        // events so far reach analytics: the impression would overtake them, and the pause makes it save.
        mediation.Answer(() =>
        {
            mediation.ReportImpression(AdUnit, isRewarded ? VideoRevenue : InterstitialRevenue);
            SuspendGame(shown);
        });
        LocalMediation.Raise(Opened);
        LocalMediation.Raise(ShowSucceeded);
    }

    private void Leave(bool earnedReward)
    {
        if (card is not { } leaving)
        {
            return;
        }

        card = null;
        mediation.Answer(() =>
        {
            leaving.DestroyNow();
            ResumeGame();
            mediation.IsShowing = false;
            LocalMediation.Raise(earnedReward ? Rewarded : null);
            LocalMediation.Raise(Closed);
        });
    }
}
