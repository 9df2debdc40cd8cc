namespace Strutnova.Game.AnalyticsAds;

/// <summary>The published packages of one service.</summary>
public sealed class BucketInfo
{
    public string id = "";
    public string version = "";
    public PackageInfo[] packages = [];
}
