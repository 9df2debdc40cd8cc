namespace Strutnova.Services;

/// <summary>What the mediation knows of an ad that was shown. The revenue is in US dollars, and may be unknown.</summary>
public sealed record AdImpressionData(string AdUnit, string AdNetwork, string InstanceName, double? Revenue);
