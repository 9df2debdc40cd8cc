/*
 * Declares the event for an answered interstitial request, adding nothing to AdEvent.
 */
using Strutnova.Kit;

namespace Strutnova.Game.AnalyticsAds;

[EventName("fullads_request_success")]
[Description("The request got a response.")]
public sealed class FulladsRequestSuccess : AdEvent;
