/*
 * Declares the event for an interstitial request, adding nothing to AdEvent.
 */
using Strutnova.Kit;

namespace Strutnova.Game.AnalyticsAds;

[EventName("fullads_request")]
[Description("An interstitial is requested.")]
public sealed class FulladsRequest : AdEvent;
