namespace Strutnova.Game.AnalyticsAds;

/// <summary>Another package that a service's package needs.</summary>
public sealed class Dependency
{
    public string id = "";
    public string name = "";
    public string version = "";
    public string url = "";
}
