/*
 * Lists the ad kinds for AdImpression; unmatched text becomes RewardedVideo, the zero value.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

public enum MerrinAdFormat
{
    [Value("rewarded_video")] RewardedVideo,
    [Value("interstitial")] Interstitial,
    [Value("banner")] Banner,
    [Value("open_ad")] OpenAd,
    [Value("native_ad")] NativeAd,
}
