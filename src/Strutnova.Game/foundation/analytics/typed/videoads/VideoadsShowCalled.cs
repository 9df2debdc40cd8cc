/*
 * Adds the mediation, which VideoadsEvent lacks, and two figures that the constructor leaves at
 * zero and that their attributes mark.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("videoads_show_called")]
[Description("The game asks to show an ad.")]
public sealed class VideoadsShowCalled(Merrin.Context context, MerrinAdMediation mediation) : VideoadsEvent(context)
{
    [Name("mediation"), ToString]
    public MerrinAdMediation adMediation = mediation;

    [Name("time_diff_last_fire"), TimeDiffLastFire]
    public int timeDiffLastFire;

    [Name("count_in_session"), CountInSession]
    public int countInSession;
}
