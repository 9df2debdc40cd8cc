namespace Strutnova.Kit;

/// <summary>The adapter ids that the kit itself knows.</summary>
public static class AdapterID
{
    public const string FirebaseAnalytics = "FirebaseAnalytics";
    public const string FirebaseRemoteConfig = "FirebaseRemoteConfig";
    public const string AppsFlyer = "AppsFlyer";
    public const string IronSource = "IronSource";
    public const string Max = "Max";
}
