namespace Strutnova.Game.AnalyticsAds;

/// <summary>An entry of the service list. The game reads its name and its switch; the rest describes its package to tools.</summary>
public class BaseService
{
    public string id = "";

    /// <summary>The template to create.</summary>
    public string name = "";
    public string installpath = "";
    public bool isEssential;
    public string bucketUrl = "";
    public string documentation = "";
    public bool isEnable;
}
