/*
 * Shows full-screen ads and turns the ad system's interstitial events into analytics and
 * callbacks. ShowInterstitial either refuses at once or stores the caller's callbacks, raises the
 * showing flag and starts the ad. What follows arrives through the handlers that
 * ListenToInterstitials attaches during Init. The timeout callback is stored here but run by the
 * timer in ActiveAdLoading.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;

namespace Strutnova.Game.AnalyticsAds;

public sealed partial class AdsService
{
    private Action? onInterstitalSuccessCallback;
    private Action? onInterstitalFailCallback;
    /// <summary>
    /// Shared with the loading panel: ActiveAdLoading runs and clears it when its five seconds are
    /// over, and ShowRewardVideo sets it to null.
    /// </summary>
    private Action? onLoadingTimeoutCallback;
    private FireEventAdsData fullAds = new();

    /// <param name="successCallback">The ad has closed.</param>
    /// <param name="failCallback">It cannot be shown.</param>
    /// <param name="fireEventData">Where the ad is shown.</param>
    /// <param name="timeout">None is available, or the loading panel gave up waiting for it.</param>
    public void ShowInterstitial(Action? successCallback, Action? failCallback, FireEventAdsData fireEventData, Action? timeout = null)
    {
        fullAds = fireEventData with { };
        // Filled before the checks, so that the events logged for an ad that is not ready also
        // carry its song and reward.
        FillContext(fullAds);
        if (_AdSystem == null)
        {
            Refuse("Bootstrap.GetService<IInterstitialAds>() == null");
            return;
        }

        Merrin.LogFulladsRequest();
        Merrin.LogFulladsShowCalled(Mediation);
        if (!_AdSystem.IsAdReady(AdType.Interstitial))
        {
            Merrin.LogFulladsRequestFailed();
            Merrin.LogFulladsShowNotready(Mediation, MerrinAdShowFailReason.Timeout);
            Refuse("Bootstrap.GetService<IInterstitialAds>() is not ready !!");
            return;
        }

        // Reached only when an ad is ready, so a refusal leaves the jingle playing and an earlier
        // request's callbacks in place. The new callbacks are stored before ShowFullAds, so that
        // an event raised during that call already finds them.
        StopWinJingle();
        (onInterstitalSuccessCallback, onInterstitalFailCallback, onLoadingTimeoutCallback) = (successCallback, failCallback, timeout);
        Merrin.LogFulladsRequestSuccess();
        Merrin.LogFulladsShowReady(Mediation);
        MarkInterstitialShowing(true);
        _AdSystem.ShowFullAds();
        Note("[Interstitial] Bootstrap.GetService<IInterstitialAds>().ShowInterstitial()");

        // Runs the arguments, not the fields: both callbacks are called, failure first, before
        // ShowInterstitial returns.
        void Refuse(string reason)
        {
            failCallback?.Invoke();
            timeout?.Invoke();
            Complain(reason);
        }
    }

    private static void MarkInterstitialShowing(bool isShowing) => GameManager.Instance?.IsShowingISAds = isShowing;

    private static void OnAdShowSuccessed()
    {
        Merrin.LogFulladsShow(Mediation);
        Note("[Interstitial] Ad Show Successed");
    }

    private static void OnAdClicked() => Merrin.LogFulladsClick(Mediation);

    private void ListenToInterstitials(IAds ads)
    {
        SubscribeUntilDestroyed<IAds, Action>(
            ads, OnAdShowFailed, static (on, heard) => on.InterstitialShowFailedCallback += heard, static (on, heard) => on.InterstitialShowFailedCallback -= heard);
        SubscribeUntilDestroyed<IAds, Action>(
            ads, OnAdShowSuccessed, static (on, heard) => on.InterstitialShowSucceededCallback += heard, static (on, heard) => on.InterstitialShowSucceededCallback -= heard);
        SubscribeUntilDestroyed<IAds, Action>(
            ads, OnAdClosed, static (on, heard) => on.InterstitialClosedCallback += heard, static (on, heard) => on.InterstitialClosedCallback -= heard);
        SubscribeUntilDestroyed<IAds, Action>(
            ads, OnAdClicked, static (on, heard) => on.InterstitialClickedCallback += heard, static (on, heard) => on.InterstitialClickedCallback -= heard);
    }

    // The loading panel is left to the caller that showed it.
    private void OnAdClosed()
    {
        // Lowered before the callback, which may start another ad and raise the flag again;
        // lowering it afterwards would undo that.
        MarkInterstitialShowing(false);
        Merrin.LogFulladsFinish(Mediation);
        RestoreSound();
        onInterstitalSuccessCallback?.Invoke();
        Note("[Interstitial] Ad Closed");
    }

    private void OnAdShowFailed()
    {
        Merrin.LogFulladsShowFailed(Mediation);
        Merrin.LogFulladsFinish(Mediation);
        MarkInterstitialShowing(false);
        CallOnce(ref onInterstitalFailCallback);
    }
}
