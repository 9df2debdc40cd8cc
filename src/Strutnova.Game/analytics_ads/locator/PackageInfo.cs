namespace Strutnova.Game.AnalyticsAds;

/// <summary>One published version of a service.</summary>
public sealed class PackageInfo
{
    public string version = "";
    public string date = "";
    public string kivsdk = "";
    public string url = "";
    public Dependency[] dependencies = [];
}
