/*
 * Carries the VideoadsEvent fields only; its not-ready counterpart adds a reason.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("videoads_show_ready")]
[Description("An ad is available when the game asks.")]
public sealed class VideoadsShowReady(Merrin.Context context) : VideoadsEvent(context);
