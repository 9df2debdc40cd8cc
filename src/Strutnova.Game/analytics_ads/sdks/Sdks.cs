using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>The outside SDKs of this launch. Each is its local implementation unless another is put here before the first scene.</summary>
public static class Sdks
{
    private static readonly PerLaunch<ICloudCore> cloud = new(() => new LocalCloudCore());
    private static readonly PerLaunch<ICloudAnalytics> analytics = new(() => new LocalCloudAnalytics());
    private static readonly PerLaunch<ICloudRemoteConfig> remoteConfig = new(() => new LocalRemoteConfig(RemoteDocument));
    private static readonly PerLaunch<ICrashReporter> crashReports = new(() => new LocalCrashReporter());
    private static readonly PerLaunch<IMediation> mediation = new(() => new LocalMediation(new HouseAds()));
    private static readonly PerLaunch<IAdQuality> adQuality = new(() => new LocalAdQuality());
    private static readonly PerLaunch<IBannerNetwork> bannerNetwork = new(() => new LocalBannerNetwork());
    private static readonly PerLaunch<IAttribution> attribution = new(() => new LocalAttribution());
    private static readonly PerLaunch<IConsentPlatform> consent = new(() => new LocalConsentPlatform(ConsentPopup.Open));
    private static readonly PerLaunch<ISocial> social = new(() => new LocalSocial());
    private static readonly PerLaunch<LocalLeaderboardServer> leaderboardServer = new(() => new LocalLeaderboardServer());
    private static readonly PerLaunch<IRealtimeDatabase> database = new(() => leaderboardServer.Value.Database);
    private static readonly PerLaunch<IFileStorage> storage = new(() => leaderboardServer.Value.Storage);

    public static ref ICloudCore Cloud => ref cloud.Value;

    public static ref ICloudAnalytics Analytics => ref analytics.Value;

    public static ref ICloudRemoteConfig RemoteConfig => ref remoteConfig.Value;

    public static ref ICrashReporter CrashReports => ref crashReports.Value;

    public static ref IMediation Mediation => ref mediation.Value;

    public static ref IAdQuality AdQuality => ref adQuality.Value;

    public static ref IBannerNetwork BannerNetwork => ref bannerNetwork.Value;

    public static ref IAttribution Attribution => ref attribution.Value;

    public static ref IConsentPlatform Consent => ref consent.Value;

    public static ref ISocial Social => ref social.Value;

    public static ref IRealtimeDatabase Database => ref database.Value;

    public static ref IFileStorage Storage => ref storage.Value;

    private static string RemoteDocument =>
        LaunchSettings.Current.RemoteConfigFile ?? Path.Combine(Resources.Folder, KivGDKConfigAsset.ShippedRemoteDocument);
}
