/*
 * Gets its song and mediation fields from FulladsEvent and adds none.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("fullads_show")]
[Description("The ad is shown.")]
public sealed class FulladsShow(Merrin.Context context, MerrinAdMediation mediation) : FulladsEvent(context, mediation);
