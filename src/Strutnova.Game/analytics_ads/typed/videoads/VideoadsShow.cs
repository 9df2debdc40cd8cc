/*
 * Declares the event for a shown video ad, passing its context to VideoadsEvent.
 */
using Strutnova.Kit;

namespace Strutnova.Game.AnalyticsAds;

[EventName("videoads_show")]
[Description("The ad is shown.")]
public sealed class VideoadsShow(Merrin.Context context) : VideoadsEvent(context);
