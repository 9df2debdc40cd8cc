/*
 * Adds no fields; VideoadsEvent takes them from the context.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("videoads_click")]
[Description("The player presses the ad's button.")]
public sealed class VideoadsClick(Merrin.Context context) : VideoadsEvent(context);
