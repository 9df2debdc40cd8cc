namespace Strutnova.Kit;

/// <summary>Settings of the ads module.</summary>
public sealed class AdModuleConfig
{
    /// <summary>As a time-out: wait without limit.</summary>
    public const int NoLimit = -1;

    public int adLoadTimeoutInSecs = 30;
    public int adShowTimeoutInSecs = 5;
    public bool checkInternet = true;

    [NotStored]
    public bool enableInterstitial = true;

    [NotStored]
    public bool enableRewarded = true;

    [NotStored]
    public bool enableBanner = true;

    public bool autoMute = true;
    public bool autoTimeScale = true;
    public bool preloadBanner;

    /// <summary>The share of rewarded ads that succeed where an authoring tool only pretends to show them.</summary>
    [HideInNormalInspector]
    public float rewardAdShowSuccessRate = 1;
}
