/*
 * Adds no fields of its own; both arguments go on to FulladsEvent.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("fullads_click")]
[Description("The player presses the ad's button.")]
public sealed class FulladsClick(Merrin.Context context, MerrinAdMediation mediation) : FulladsEvent(context, mediation);
