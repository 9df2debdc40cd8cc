/*
 * Holds one replaceable implementation of each outside service behind a static property. Each
 * private field gives PerLaunch a factory for the local version, and the matching property reads
 * or replaces the field's value. Callers go through the properties, so a replacement must be set
 * before anyone has taken the old object and kept it. The database and the file storage are both
 * drawn from one local leaderboard server.
 */
using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>The outside SDKs of this launch. Each is its local implementation unless another is put here before the first scene.</summary>
public static class Sdks
{
    private static readonly PerLaunch<ICloudCore> cloud = new(() => new LocalCloudCore());
    private static readonly PerLaunch<ICloudAnalytics> analytics = new(() => new LocalCloudAnalytics());
    /// <summary>
    /// RemoteDocument is read when the factory runs, not when this class is initialised, so the
    /// path follows the launch settings of that moment.
    /// </summary>
    private static readonly PerLaunch<ICloudRemoteConfig> remoteConfig = new(() => new LocalRemoteConfig(RemoteDocument));
    private static readonly PerLaunch<ICrashReporter> crashReports = new(() => new LocalCrashReporter());
    private static readonly PerLaunch<IMediation> mediation = new(() => new LocalMediation(new HouseAds()));
    private static readonly PerLaunch<IAdQuality> adQuality = new(() => new LocalAdQuality());
    private static readonly PerLaunch<IBannerNetwork> bannerNetwork = new(() => new LocalBannerNetwork());
    private static readonly PerLaunch<IAttribution> attribution = new(() => new LocalAttribution());
    private static readonly PerLaunch<IConsentPlatform> consent = new(() => new LocalConsentPlatform(ConsentPopup.Open));
    private static readonly PerLaunch<ISocial> social = new(() => new LocalSocial());
    /// <summary>
    /// It has no property of its own and exists so that the two factories below share one server.
    /// Replacing Database alone leaves Storage on this local server, so a full swap sets both.
    /// </summary>
    private static readonly PerLaunch<LocalLeaderboardServer> leaderboardServer = new(() => new LocalLeaderboardServer());
    private static readonly PerLaunch<IRealtimeDatabase> database = new(() => leaderboardServer.Value.Database);
    private static readonly PerLaunch<IFileStorage> storage = new(() => leaderboardServer.Value.Storage);

    public static ICloudCore Cloud { get => cloud.Value; set => cloud.Value = value; }

    public static ICloudAnalytics Analytics { get => analytics.Value; set => analytics.Value = value; }

    public static ICloudRemoteConfig RemoteConfig { get => remoteConfig.Value; set => remoteConfig.Value = value; }

    public static ICrashReporter CrashReports { get => crashReports.Value; set => crashReports.Value = value; }

    public static IMediation Mediation { get => mediation.Value; set => mediation.Value = value; }

    public static IAdQuality AdQuality { get => adQuality.Value; set => adQuality.Value = value; }

    public static IBannerNetwork BannerNetwork { get => bannerNetwork.Value; set => bannerNetwork.Value = value; }

    public static IAttribution Attribution { get => attribution.Value; set => attribution.Value = value; }

    public static IConsentPlatform Consent { get => consent.Value; set => consent.Value = value; }

    public static ISocial Social { get => social.Value; set => social.Value = value; }

    public static IRealtimeDatabase Database { get => database.Value; set => database.Value = value; }

    public static IFileStorage Storage { get => storage.Value; set => storage.Value = value; }

    /// <summary>
    /// Only null falls back to the shipped document; an empty file name would be used as it is. The
    /// setting does not touch the copy that KivGDKConfigAsset.Load embeds.
    /// </summary>
    private static string RemoteDocument =>
        LaunchSettings.Current.RemoteConfigFile ?? Path.Combine(Resources.Folder, KivGDKConfigAsset.ShippedRemoteDocument);
}
