/*
 * Reports the reward and song of the context through VideoadsEvent.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("videoads_finish")]
[Description("The player has watched the ad to its end.")]
public sealed class VideoadsFinish(Merrin.Context context) : VideoadsEvent(context);
