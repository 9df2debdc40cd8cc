/*
 * Carries one show request from the call to its outcome. The type, placement and data are fixed
 * when it is made, while the network's reports gather as flags in adCallback, from which the
 * properties below are worked out. Listeners arrive through AdExtension, except that AdsModule
 * sets onAdResult at creation.
 */
namespace Strutnova.Kit;

/// <summary>The one show request in flight: what was asked, what the network has said, and who is listening.</summary>
public sealed class AdShowContext(AdType type, string? placement, Dictionary<string, object>? data) : IAdCallback
{
    public readonly AdType adType = type;
    public readonly string placementName = placement ?? "";

    [NotStored]
    public readonly Dictionary<string, object>? userData = data;

    public readonly float showCallAt = Clock.RealTime;
    public float showFinishAt;
    public AdCallback adCallback;

    public Action? onBeforeAdOpen;
    public Action? onOpened;
    public Action? onRewardReceived;
    public Action? onClicked;
    public Action? onShowSuccess;
    public Action? onShowFailed;
    public Action? onClosed;
    public Action<AdShowReadyStatus>? onAdShowReadyStatus;
    public Action<bool>? onAdResult;

    public bool hasFailedOrCancelled => HasAny(AdCallback.Cancel | AdCallback.Fail);

    public bool potentiallyCompleted => hasReward || hasClosed || hasFailedOrCancelled;

    public bool hasReward => HasAny(AdCallback.Reward);

    public bool hasClosed => HasAny(AdCallback.Close);

    public bool hasClicked => HasAny(AdCallback.Click);

    /// <summary>
    /// An interstitial earns no reward, so it counts as a success unless cancelled or failed, even
    /// before any report. A video with Reward and Cancel both set is no success.
    /// </summary>
    public bool isSuccess => (hasReward || adType == AdType.Interstitial) && !hasFailedOrCancelled;

    private bool HasAny(AdCallback flags) => (adCallback & flags) != 0;
}
