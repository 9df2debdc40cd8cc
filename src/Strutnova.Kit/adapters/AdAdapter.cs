namespace Strutnova.Kit;

/// <summary>The adapter of an ad network. The kit works with exactly one.</summary>
public abstract class AdAdapter : Adapter2
{
    public abstract AdLogic interstitial { get; }

    public abstract AdLogic rewardVideo { get; }

    protected static AdShowContext? context => KivGDK.Ads.context;

    protected static AdModuleConfig moduleConfig => KivGDK.Config.ad;

    public abstract void ShowBanner();

    public abstract void HideBanner();

    public abstract void SetUserId(string userId);
}
