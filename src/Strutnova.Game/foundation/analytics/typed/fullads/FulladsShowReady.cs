/*
 * Carries the FulladsEvent fields only, where FulladsShowNotready also has a reason.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("fullads_show_ready")]
[Description("An ad is available when the game asks.")]
public sealed class FulladsShowReady(Merrin.Context context, MerrinAdMediation mediation) : FulladsEvent(context, mediation);
