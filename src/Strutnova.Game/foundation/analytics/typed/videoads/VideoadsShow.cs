/*
 * Takes its fields from VideoadsEvent and reports no mediation.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("videoads_show")]
[Description("The ad is shown.")]
public sealed class VideoadsShow(Merrin.Context context) : VideoadsEvent(context);
