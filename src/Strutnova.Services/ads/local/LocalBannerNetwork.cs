namespace Strutnova.Services;

/// <summary>A banner network that takes note of each request and never outbids the mediation.</summary>
public sealed class LocalBannerNetwork() : LocalService("banner-network"), IBannerNetwork
{
    public void LoadAd(string appId, string slotId, int width, int height) => Journal.Record("load", width, height);
}
