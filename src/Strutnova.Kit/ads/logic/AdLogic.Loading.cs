/*
 * Keeps one ad in stock for its format. StartLoadAd runs a routine that asks the network again and
 * again until isAdReady holds, then marks the state Ready and ends. The network answers by
 * clearing _isRequesting, which the routine looks at once per tick. After that nothing polls: an
 * ad that was used or lost is noticed when hasAd is read or a show request runs, and ReloadIfStale
 * starts the loading over.
 */
namespace Strutnova.Kit;

public abstract partial class AdLogic
{
    /// <summary>Every wait of the loops is one second of real time: the game's own clock may stand still behind an ad.</summary>
    private const float Tick = 1;

    private LoadAdsState _loadState;
    private Routine? _loadRoutine;

    /// <summary>Asking also restarts the loading when the network has lost the ad it had.</summary>
    public bool hasAd
    {
        get
        {
            if (IsReadyStateStale)
            {
                Logging.LogWarning("[Ad] Inconsistent Ready state (might caused by poor internet condition)");
            }

            ReloadIfStale();
            return _loadState == LoadAdsState.Ready;
        }
    }

    private bool IsReadyStateStale => _loadState == LoadAdsState.Ready && !isAdReady;

    public void StartLoadAd()
    {
        if (_loadState != LoadAdsState.None)
        {
            Logging.LogWarning($"[Ad] StartLoadAd() --> Invalid state: {_loadState}");
            return;
        }

        Logging.Log("[Ad] StartLoadAd");
        _loadRoutine = KivGDK.Run(LoadAdRoutine());
    }

    public void StopLoadAd()
    {
        Logging.Log("[Ad] StopLoadAd");
        // Ready outlives a stop, since the loaded ad can still be shown; only an unfinished
        // request falls back to None, so that StartLoadAd accepts a new start.
        if (_loadState == LoadAdsState.Requesting)
        {
            _loadState = LoadAdsState.None;
        }

        _loadRoutine?.Stop();
        _loadRoutine = null;
    }

    private void ReloadIfStale()
    {
        if (IsReadyStateStale)
        {
            // StartLoadAd turns away every state but None, so the reset has to come first.
            _loadState = LoadAdsState.None;
            StartLoadAd();
        }
    }

    private IEnumerator LoadAdRoutine()
    {
        if (isAdReady)
        {
            Logging.Log("[Ad] LoadAdRoutine skipped because isAdReady = true!");
            _loadState = LoadAdsState.Ready;
            yield break;
        }

        Logging.Log($"[Ad] LoadAdRoutine start(): isAdReady = {false}");
        while (true)
        {
            // Waiting before each attempt also paces the retries: without it, a refused TryRequest
            // would spin through continue without ever giving up the frame.
            yield return Wait.RealSeconds(Tick);
            if (!TryRequest())
            {
                continue;
            }

            var timeout = adConfig.adLoadTimeoutInSecs;
            var seconds = 0;
            // With a timeout of 30 and an answer after 2.4 seconds, the loop ends at seconds = 3.
            // The test for 0 grants one tick even if the answer came at once, or if no request was
            // needed.
            while ((seconds < timeout || timeout == AdModuleConfig.NoLimit) && (seconds == 0 || _isRequesting))
            {
                yield return Wait.RealSeconds(Tick);
                seconds++;
            }

            // Success is judged by the network's own readiness, as a cleared _isRequesting may
            // equally mean a failed load.
            if (isAdReady)
            {
                _loadState = LoadAdsState.Ready;
                Logging.Log($"[Ad] LoadAdRoutine: Ad is ready! (load duration = {seconds} secs)");
                yield break;
            }

            Logging.LogWarning($"[Ad] Request complete but failed! (load duration = {seconds} secs)");
        }
    }

    private bool TryRequest()
    {
        if (!KivGDK.Ads.allowAdRequest)
        {
            Logging.Log("[Ad] LoadAdRoutine: allowAdRequest = false");
            return false;
        }

        if (!HasLocalNetworkConnection)
        {
            Logging.Log($"[Ad] LoadAdRoutine: hasInternet = {false}");
            return false;
        }

        _loadState = LoadAdsState.Requesting;
        // Raised before RequestAd, because a network may answer within that call and its cleared
        // flag must not be overwritten.
        _isRequesting = true;
        Logging.Log("[Ad] LoadAdRoutine: RequestAd()");
        RequestAd();
        Raise(KivGDK.Event.INTER_REQUEST, KivGDK.Event.REWARD_REQUEST);
        return true;
    }
}
