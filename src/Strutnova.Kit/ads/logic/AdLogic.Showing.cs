/*
 * Sees one show request from call to result. StartShowAd runs ShowAdRoutine, which waits for an ad
 * if none is ready, holds the game, shows the ad and then waits for the network's callbacks. These
 * arrive as marks on the shared context, which the routine reads frame by frame. Success and
 * failure both end in ShowAdRoutineCompleted, which reports the result, saves the statistics,
 * releases the game and clears the context. StopShowAd takes the same exit from outside.
 */
namespace Strutnova.Kit;

public abstract partial class AdLogic
{
    /// <summary>
    /// Counted from the return of focus, and afresh for the close callback. As the loops compare
    /// with &lt;=, each can wait 61 frames.
    /// </summary>
    private const int MAX_FRAMES_WAIT_FOR_CALLBACK = 60;

    private ShowAdsState _showState;
    private Routine? _showAdRoutine;

    /// <summary>The application has regained the focus that the ad took.</summary>
    private bool isFocus;

    private AdStat Stat => KivGDK.Ads.localData.GetStat(adType);

    /// <summary>Begins the request whose context the ads module has just made.</summary>
    internal void StartShowAd()
    {
        // Needs a context to be set already. The routine gets this object as an argument, so it
        // can later tell whether the current context is still its own.
        var request = context!;
        // Cleared before listening, or the focus regained after an earlier ad would end the wait
        // for this one at once.
        isFocus = false;
        KivGDK.unityCallbacks.AddCallback(KivGDK.unityCallbacks.OnApplicationFocus, OnFocus);
        if (_showState != ShowAdsState.None)
        {
            Logging.LogWarning($"[Ad] StartShowAd() --> Invalid _showState: {_showState}");
        }

        Logging.Log($"[Ad] {adType} StartShowAd");
        _showState = ShowAdsState.ShowCalled;
        Stat.NoteCall();
        Raise(KivGDK.Event.INTER_SHOW_CALLED, KivGDK.Event.REWARD_VIDEO_SHOW_CALLED);
        // An unexpected state only warns, so an older routine may still be running; it is stopped
        // so that two do not drive the same state.
        _showAdRoutine?.Stop();
        _showAdRoutine = KivGDK.Run(ShowAdRoutine(request));
    }

    internal void StopShowAd()
    {
        var request = context!;
        Logging.Log($"[Ad] {adType} StopShowAd");
        _showState = ShowAdsState.None;
        ReloadIfStale();
        TriggerOnAfterAdShow();
        // Stopped before completion, so that the routine cannot complete the same request a second
        // time.
        _showAdRoutine?.Stop();
        _showAdRoutine = null;
        // An interstitial counts as a success unless it failed or was cancelled, a rewarded video
        // only once its reward has come.
        ShowAdRoutineCompleted(request, _isInterstitial ? !request.hasFailedOrCancelled : request.hasReward);
    }

    private void OnFocus(bool hasFocus)
    {
        // Losing focus is ignored. The first return removes the listener, so each request hears of
        // one return.
        if (hasFocus)
        {
            KivGDK.unityCallbacks.RemoveCallback(KivGDK.unityCallbacks.OnApplicationFocus, OnFocus);
            isFocus = true;
        }
    }

    private IEnumerator ShowAdRoutine(AdShowContext request)
    {
        // Gives the caller the rest of the frame to attach listeners to the handle before anything
        // is reported.
        yield return Wait.EndOfFrame;
        if (!isAdReady)
        {
            if (_loadState == LoadAdsState.Ready)
            {
                Logging.LogWarning("[Ad] Inconsistent state report: isAdReady == false while _loadState == Ready");
                // The state claims an ad that the network no longer has. Back at None, the wait
                // below can start a new load.
                _loadState = LoadAdsState.None;
            }

            var timeout = adConfig.adShowTimeoutInSecs;
            // A timeout of 0 means that the request does not wait at all. The missing connection
            // takes precedence as the reason when both hold.
            if (!HasLocalNetworkConnection || timeout == 0)
            {
                var reason = HasLocalNetworkConnection ? AdShowReadyStatus.TimeOut : AdShowReadyStatus.Wifi3GDisabled;
                EndShowAdRoutineWithFailure(request, reason);
                yield break;
            }

            _showState = ShowAdsState.WaitForAd;
            OnAdShowReadyStatus(false, AdShowReadyStatus.WaitForAd);
            yield return WaitForAdReadyWithTimeout(request, timeout);
            // The wait may have ended the request itself for lack of internet, which clears the
            // context. Going on would complete it twice.
            if (context != request)
            {
                yield break;
            }

            if (!isAdReady)
            {
                Logging.Log($"[Ad] WaitForAd failed (timeout)  | timeout = {timeout} secs");
                EndShowAdRoutineWithFailure(request, AdShowReadyStatus.TimeOut);
                yield break;
            }
        }

        _showState = ShowAdsState.Showing;
        OnAdShowReadyStatus(true, AdShowReadyStatus.Ready);
        // The game is held before ShowAd, so that it is already silent when the ad opens.
        TriggerBeforeAdShow(request);
        ShowAd();
        yield return WaitForMediationCallback(request);

        // Some networks report the reward just after the close.
        if (adType == AdType.VideoReward && !request.hasReward && !request.hasFailedOrCancelled)
        {
            yield return null;
        }

        ShowAdRoutineCompleted(request, request.isSuccess);
    }

    private IEnumerator WaitForAdReadyWithTimeout(AdShowContext request, int timeout)
    {
        if (_loadState != LoadAdsState.Requesting)
        {
            StartLoadAd();
        }

        // Null means no answer yet, or that no check was asked for; only a definite false ends the
        // wait early.
        bool? hasInternet = null;
        if (adConfig.checkInternet)
        {
            WebUtils.CheckInternetConnection(answer => hasInternet = answer);
        }

        // A timeout of 5 gives five ticks, with the state looked at after each. With NoLimit the
        // loop ends on a ready ad or a negative internet answer.
        for (var seconds = 1; seconds <= timeout || timeout == AdModuleConfig.NoLimit; seconds++)
        {
            yield return Wait.RealSeconds(Tick);
            Logging.Log($"[Ad] Waiting for ad {seconds} secs");
            if (hasInternet == false)
            {
                Logging.Log("[Ad] Stop WaitForAd : No internet!");
                EndShowAdRoutineWithFailure(request, AdShowReadyStatus.NoInternet);
                yield break;
            }

            if (_loadState == LoadAdsState.Ready)
            {
                Logging.Log($"[Ad] WaitForAd success after {seconds} | timeout = {timeout} secs");
                yield break;
            }
        }
    }

    private IEnumerator WaitForMediationCallback(AdShowContext request)
    {
        // This wait has no limit of its own, because the length of an ad is unknown; the frame
        // limit starts once the player is back.
        while (!isFocus)
        {
            yield return null;
        }

        var frames = 0;
        for (; !request.potentiallyCompleted && frames <= MAX_FRAMES_WAIT_FOR_CALLBACK; frames++)
        {
            yield return null;
        }

        Logging.Log($"[Ad] Waiting for potentially completed callback: {frames} frames");
        if (!request.hasClosed)
        {
            yield return WaitForAdClosedCallback(request);
        }
    }

    private IEnumerator WaitForAdClosedCallback(AdShowContext request)
    {
        var frames = 0;
        for (; !request.hasClosed && frames <= MAX_FRAMES_WAIT_FOR_CALLBACK; frames++)
        {
            yield return null;
        }

        Logging.Log($"[Ad] Waiting for ad closed callback: {frames} frames");
        if (!request.hasClosed)
        {
            Logging.LogWarning("[Ad] Force close ad (mediation missing OnAdClose callback)");
            // Goes through the same method as a real callback, so the listener hears of the close
            // and the request is marked.
            OnAdClosed();
        }
    }

    private void TriggerBeforeAdShow(AdShowContext request)
    {
        KivGDK.Ads.Hold.Begin(adConfig);
        Raise(KivGDK.Event.INTER_SHOW_BEGIN, KivGDK.Event.REWARD_VIDEO_SHOW_BEGIN);
        GDKUtils.SafeInvoke(request.onBeforeAdOpen);
    }

    private void TriggerOnAfterAdShow()
    {
        // The game gets its sound and time back before the event goes out. If the ad was never
        // shown nothing is saved, and End changes nothing.
        KivGDK.Ads.Hold.End(adConfig);
        Raise(KivGDK.Event.INTER_SHOW_END, KivGDK.Event.REWARD_VIDEO_SHOW_END, _showState == ShowAdsState.ShowSuccess);
    }

    private void EndShowAdRoutineWithFailure(AdShowContext request, AdShowReadyStatus status)
    {
        _showState = ShowAdsState.ShowFail;
        // Sent while the context is still set, since Mark drops a status that has no context.
        // Listeners thus learn the reason before the result.
        OnAdShowReadyStatus(false, status);
        ShowAdRoutineCompleted(request, false);
    }

    private void ShowAdRoutineCompleted(AdShowContext request, bool isSuccess)
    {
        // Showing uses up the ad, which leaves the load state at Ready without one; this starts
        // loading the next.
        ReloadIfStale();
        // Set before TriggerOnAfterAdShow, which reads it for the payload of the end event.
        _showState = isSuccess ? ShowAdsState.ShowSuccess : ShowAdsState.ShowFail;
        request.showFinishAt = Clock.RealTime;

        // A listener that throws must not leave the game muted and stopped.
        GDKUtils.SafeInvoke(request.onAdResult, isSuccess);
        Stat.NoteOutcome(isSuccess);
        KivGDK.Ads.localData.SaveJsonToFile();
        TriggerOnAfterAdShow();
        Logging.Log($"[Ad] {adType} ShowAdRoutineCompleted: {isSuccess}\n{RecordJson.Write(request)}");
        // Cleared late, so that callbacks raised during completion still find their request. From
        // here on, a late network callback is met with a warning.
        KivGDK.Ads.context = null;
        _showState = ShowAdsState.None;
    }
}
