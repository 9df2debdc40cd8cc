/*
 * Sets up the service kit in one call to Run: first the settings loader and platform sources, then
 * the hooks and adapters, and last the KivGDK and KivSDK scene objects. Keep that order, so that
 * the components find everything registered when they are added.
 */
using Strutnova.Game.Foundation;
using Strutnova.Kit;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>Plugs the SDKs into the service kit and starts it, before the first scene.</summary>
public static class SdkStartUp
{
    /// <param name="menus">Where the locator asks for the menus' switches.</param>
    public static void Run(IMenuOptionsSource menus)
    {
        // The loader itself is passed, not a loaded asset, so the kit calls it when it wants the
        // settings.
        KivGDK.UseConfig(KivGDKConfigAsset.Load);
        var platform = new DesktopPlatform();
        KivGDK.User.AdvertisingIdProvider = platform;
        KivGDK.Audio.RouteSource = platform;

        FirebaseCrashlyticsHook.Register();
        FirebaseHook.Register();
        GoogleCMPSupport.Register();
        FirebaseAnalyticsAdapter.Register();
        Adapter2.Register(AdapterID.FirebaseRemoteConfig, FirebaseRemoteConfigAdapter.VERSION);
        Adapter2.Register(AdapterID.AppsFlyer, AppsFlyerAdapter.VERSION);
        Adapter2.Register(AdapterID.IronSource, IronSourceAdapter.VERSION);
        // The id is the name of the settings field, so renaming that field renames the id with it.
        Adapter2.Register(nameof(KivGDKConfigAsset.SqliteAnalytics), SqliteAnalyticsAdapter.VERSION);
        Adapter2.Register(nameof(KivGDKConfigAsset.MLAnalytics), MLAnalyticsAdapter.VERSION);

        new SceneObject("KivGDK").Add<KivGDK>();
        new SceneObject("KivSDK").Add<KivSDK>().Menus = menus;
    }
}
