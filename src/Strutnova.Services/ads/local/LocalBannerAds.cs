/*
 * Plays the part of a banner: Load queues an answer through the mediation, Arrive turns it into a
 * loaded size or a failure, and Display draws what was loaded on the mediation's stage. A banner
 * is thus in one of three states: nothing loaded, loaded but not yet drawn, or drawn and possibly
 * hidden. Destroy returns it to the first, and each Load begins there.
 */
namespace Strutnova.Services;

/// <summary>The banner of the local mediation.</summary>
public sealed class LocalBannerAds(LocalMediation mediation) : IBannerAds
{
    private const double Revenue = 0.0004;

    private (AdSize Size, bool AtBottom)? loaded;
    private SceneObject? view;
    /// <summary>
    /// Numbers the loads so that a late answer can be recognised. After two quick loads the first
    /// holds 1 while this is 2, so the first answer is dropped without raising an event.
    /// </summary>
    private int requests;

    public event Action? Loaded;

    public event Action<SdkError>? LoadFailed;

    public event Action? Clicked;

    public event Action? ScreenPresented;

    /// <summary>When set, every load fails with it.</summary>
    public SdkError? LoadFailure { get; set; }

    public bool IsDisplayed => view is { IsActive: true };

    public void Load(AdSize size, bool atBottom)
    {
        Destroy();
        mediation.Journal.Record("load", "banner", size.Width, size.Height, atBottom);
        var request = requests;
        mediation.Answer(() =>
        {
            if (request == requests)
            {
                Arrive(size, atBottom);
            }
        });
    }

    public void Display()
    {
        // A banner that was hidden is only switched on again, so one load reports at most one
        // impression. With nothing loaded, neither branch applies and the call does nothing.
        if (view != null)
        {
            view.SetActive(true);
        }
        else if (loaded is var (size, atBottom))
        {
            view = mediation.Stage.OpenBanner(size, atBottom, Click);
            view.KeepAcrossScenes();
            mediation.Answer(() => mediation.ReportImpression("banner", Revenue));
        }
    }

    public void Hide() => view?.SetActive(false);

    public void Destroy()
    {
        requests++;
        view?.SetActive(false).Destroy();
        (view, loaded) = (null, null);
    }

    private void Arrive(AdSize size, bool atBottom)
    {
        // Being offline takes precedence over LoadFailure. On either error, loaded stays null, as
        // Load has cleared it.
        if ((Device.IsOnline ? LoadFailure : new SdkError(520, "No connection")) is { } error)
        {
            LocalMediation.Raise(LoadFailed, error);
            return;
        }

        loaded = (size, atBottom);
        LocalMediation.Raise(Loaded);
    }

    private void Click()
    {
        LocalMediation.Raise(Clicked);
        LocalMediation.Raise(ScreenPresented);
    }
}
