/*
 * Declares the event for an unanswered interstitial request, adding nothing to AdEvent.
 */
using Strutnova.Kit;

namespace Strutnova.Game.AnalyticsAds;

[EventName("fullads_request_failed")]
[Description("The request got no response.")]
public sealed class FulladsRequestFailed : AdEvent;
