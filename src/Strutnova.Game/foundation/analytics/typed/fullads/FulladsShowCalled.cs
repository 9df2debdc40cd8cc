/*
 * Adds two figures to FulladsEvent that the constructor doesn't set; they start at zero and are
 * marked by their attributes.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("fullads_show_called")]
[Description("The game asks to show an ad.")]
public sealed class FulladsShowCalled(Merrin.Context context, MerrinAdMediation mediation) : FulladsEvent(context, mediation)
{
    [Name("time_diff_last_fire"), TimeDiffLastFire]
    public int timeDiffLastFire;

    [Name("count_in_session"), CountInSession]
    public int countInSession;
}
