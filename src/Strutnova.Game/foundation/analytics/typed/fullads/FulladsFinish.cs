/*
 * Hands context and mediation to FulladsEvent, so it reports song and mediation.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("fullads_finish")]
[Description("The player has watched the ad to its end.")]
public sealed class FulladsFinish(Merrin.Context context, MerrinAdMediation mediation) : FulladsEvent(context, mediation);
