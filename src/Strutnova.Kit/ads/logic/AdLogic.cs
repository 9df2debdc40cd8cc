/*
 * Forms the meeting point of a network and the loading and showing routines. Load answers clear
 * _isRequesting, which the load routine polls; show callbacks set a flag on the current context,
 * which the show routine polls, and then call the listener attached to the request. The context
 * belongs to the ads module and not to this object, so a callback counts for whichever request is
 * current there. Without one, callbacks end in a warning.
 */
using System.Runtime.CompilerServices;

namespace Strutnova.Kit;

/// <summary>
/// Keeps one format's next ad loaded and sees one show request through. A network supplies the four abstract members and passes
/// its events, on the main thread, to the <c>OnAd…</c> methods.
/// </summary>
public abstract partial class AdLogic
{
    public abstract AdType adType { get; }

    public bool HasLocalNetworkConnection => Device.IsOnline;

    protected abstract bool isAdReady { get; }

    protected static AdModuleConfig adConfig => KivGDK.Config.ad;

    protected static AdShowContext? context => KivGDK.Ads.context;

    /// <summary>
    /// Decides between the two event names in Raise and between the two rules of success in
    /// StopShowAd.
    /// </summary>
    protected bool _isInterstitial => adType == AdType.Interstitial;

    /// <summary>A load request is out and unanswered.</summary>
    protected bool _isRequesting { get; set; }

    /// <summary>May do nothing, where the network loads by itself.</summary>
    protected abstract void RequestAd();

    protected abstract void ShowAd();

    protected void OnAdOpen() => Note(AdCallback.Open)?.onOpened?.Invoke();

    protected void OnAdShowSucceeded() => Note(AdCallback.Success)?.onShowSuccess?.Invoke();

    protected void OnAdShowFailed() => Note(AdCallback.Fail)?.onShowFailed?.Invoke();

    protected void OnAdClicked() => Note(AdCallback.Click)?.onClicked?.Invoke();

    protected void OnAdReward() => Note(AdCallback.Reward)?.onRewardReceived?.Invoke();

    protected void OnAdClosed()
    {
        // A close can come twice, for instance when the show routine forced it and the network
        // reports it afterwards. The listener must hear it once. A missing context passes this
        // test and is handled by Mark.
        if (context is { hasClosed: true })
        {
            Logging.LogWarning("[Ad] OnAdClosed() has been called multiple times for the same ad.");
            return;
        }

        GDKUtils.SafeInvoke(Note(AdCallback.Close)?.onClosed);
    }

    protected void OnAdShowReadyStatus(bool isReady, AdShowReadyStatus status)
    {
        if (Mark(AdCallback.ShowReadyStatus, nameof(OnAdShowReadyStatus)) is not { } request)
        {
            return;
        }

        GDKUtils.SafeInvoke(request.onAdShowReadyStatus, status);
        // WaitForAd matches neither branch: the listener hears of it, but no event is raised, as
        // the outcome is still open.
        if (status is AdShowReadyStatus.Wifi3GDisabled or AdShowReadyStatus.NoInternet or AdShowReadyStatus.TimeOut)
        {
            Raise(KivGDK.Event.INTER_SHOW_NOT_READY, KivGDK.Event.REWARD_VIDEO_SHOW_NOT_READY, status);
        }
        else if (status == AdShowReadyStatus.Ready)
        {
            Raise(KivGDK.Event.INTER_SHOW_READY, KivGDK.Event.REWARD_VIDEO_SHOW_READY);
        }
    }

    protected void OnAdLoadSuccess()
    {
        Logging.Log($"[Ad] {adType} OnAdLoadSuccess");
        if (_isInterstitial && !_isRequesting)
        {
            Logging.LogWarning($"[Ad] Something wrong? OnAdReady called when no ad is loading! AdType={adType}");
        }

        // Only ends the waiting; the load routine sets Ready itself at its next tick, after asking
        // isAdReady.
        _isRequesting = false;
    }

    protected void OnAdLoadFailed(string error)
    {
        Logging.Log($"[Ad] {adType} OnAdLoadFailed: {error}");
        _isRequesting = false;
    }

    private static AdShowContext? Mark(AdCallback flag, string callback)
    {
        if (context is not { } request)
        {
            Logging.LogWarning($"[Ad] {callback}() Something wrong - No AdContext");
            return null;
        }

        // Flags add up, so one request can carry open, reward and close together.
        request.adCallback |= flag;
        return request;
    }

    /// <summary>
    /// The compiler fills in the calling method's name, so a call from OnAdOpen logs "OnAdOpen".
    /// Call it directly from the callback, or the log names the wrong method.
    /// </summary>
    private AdShowContext? Note(AdCallback flag, [CallerMemberName] string callback = "")
    {
        if (context != null)
        {
            Logging.Log($"[Ad] {adType} {callback}");
        }

        return Mark(flag, callback);
    }

    private void Raise(string interstitialEvent, string rewardedEvent, params object?[] payload) =>
        KivGDK.dispatcher.Dispatch(_isInterstitial ? interstitialEvent : rewardedEvent, payload);
}
