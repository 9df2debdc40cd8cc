namespace Strutnova.Game.Foundation;

/// <summary>When the banner begins and where it sits, as the banner experiment's payload gives it.</summary>
public sealed class BannerAdsConfig
{
    public int songstart;
    public int daydiff;
    public float intervals;
    public bool isBottom;
}
