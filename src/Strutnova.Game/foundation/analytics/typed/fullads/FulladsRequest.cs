/*
 * Carries the AdEvent fields alone, without song or mediation.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("fullads_request")]
[Description("An interstitial is requested.")]
public sealed class FulladsRequest : AdEvent;
