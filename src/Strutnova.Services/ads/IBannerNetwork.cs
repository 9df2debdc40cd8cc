namespace Strutnova.Services;

/// <summary>A second network, which is asked for a banner before the mediation is so that it can bid for the slot.</summary>
public interface IBannerNetwork
{
    void LoadAd(string appId, string slotId, int width, int height);
}
