/*
 * Reports song and mediation through FulladsEvent, but no reason for the failure.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("fullads_show_failed")]
[Description("The ad fails to show.")]
public sealed class FulladsShowFailed(Merrin.Context context, MerrinAdMediation mediation) : FulladsEvent(context, mediation);
