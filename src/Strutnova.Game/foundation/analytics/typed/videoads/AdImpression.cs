/*
 * Reports one shown ad from the caller's format, location, value and mediation. It extends
 * MerrinEvent directly, so it has no connection or count.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("ad_impression")]
[Description("The network reports a shown ad with its value.")]
public sealed class AdImpression(MerrinAdFormat format, MerrinAdLocation location, double value, MerrinAdMediation mediation)
    : MerrinEvent
{
    [Name("ad_format"), ToString]
    public MerrinAdFormat adFormat = format;

    [Name("location"), ToString]
    public MerrinAdLocation adLocation = location;

    [Name("value")]
    public double adValue = value;

    [Name("mediation"), ToString]
    public MerrinAdMediation adMediation = mediation;

    /// <summary>
    /// Read from the global context at construction, as no context is passed in.
    /// </summary>
    [Name("reward")]
    public string? rewardType = Merrin.Context.Global.rewardType;
}
