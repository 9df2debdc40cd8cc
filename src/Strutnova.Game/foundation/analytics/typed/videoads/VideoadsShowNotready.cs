/*
 * Adds the caller's reason to the fields of VideoadsEvent; unlike FulladsShowNotready it takes no
 * mediation.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("videoads_show_notready")]
[Description("No ad is available when the game asks.")]
public sealed class VideoadsShowNotready(Merrin.Context context, MerrinAdShowFailReason reason) : VideoadsEvent(context)
{
    [Name("reason"), ToString]
    public MerrinAdShowFailReason adShowFailReason = reason;
}
