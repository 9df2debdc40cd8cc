/*
 * Groups the settings of the track's adverts; a new instance is switched off, with empty keys and
 * zero distances, until filled in.
 */
namespace Strutnova.Game.Foundation;

/// <summary>Billboards along the track.</summary>
public sealed class NativeAdsConfig
{
    public bool enable;
    public int songstart;
    public int daydiff;
    public int intervalfs;
    public string appKeyAndroid = "";
    public string appKeyiOS = "";
    public string bundleId = "";
    public float firstAdsDis;
    public float distance;
    public int maxAdsShowed;

    public string GetAppKey() => appKeyAndroid;
}
