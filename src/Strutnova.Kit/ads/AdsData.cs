namespace Strutnova.Kit;

/// <summary>The stored ad statistics.</summary>
public sealed class AdsData : IJsonFile
{
    public AdStat interstitial = new();
    public AdStat reward = new();

    public AdStat GetStat(AdType type) => type == AdType.Interstitial ? interstitial : reward;

    /// <summary>While a request of the type is in flight it does not count as the last: the answer is the gap before it.</summary>
    public int TimeSinceLastShowCalled(AdType type)
    {
        var stat = GetStat(type);
        if (KivGDK.Ads.context?.adType == type)
        {
            return stat.callCount <= 1 ? 0 : (int)(stat.currentCallTime - stat.prevCallTime);
        }

        return stat.callCount == 0 ? 0 : (int)(Clock.RealTime - stat.currentCallTime);
    }
}
