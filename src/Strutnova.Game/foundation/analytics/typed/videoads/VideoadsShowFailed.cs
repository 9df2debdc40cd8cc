/*
 * Reports the context through VideoadsEvent, without a failure reason.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("videoads_show_failed")]
[Description("The ad fails to show.")]
public sealed class VideoadsShowFailed(Merrin.Context context) : VideoadsEvent(context);
