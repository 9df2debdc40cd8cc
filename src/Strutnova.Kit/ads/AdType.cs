namespace Strutnova.Kit;

/// <summary>The formats of ad that the kit knows.</summary>
public enum AdType
{
    Interstitial = 0,
    VideoReward = 1,
    Banner = 2,
}
