/*
 * Adds the caller's reason to the fields of FulladsEvent, which tells this event apart from the
 * plain FulladsShowFailed.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("fullads_show_notready")]
[Description("No ad is available when the game asks.")]
public sealed class FulladsShowNotready(Merrin.Context context, MerrinAdMediation mediation, MerrinAdShowFailReason reason)
    : FulladsEvent(context, mediation)
{
    [Name("reason"), ToString]
    public MerrinAdShowFailReason adShowFailReason = reason;
}
