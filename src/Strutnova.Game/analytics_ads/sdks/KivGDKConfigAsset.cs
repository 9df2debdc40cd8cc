using System.Text.Json.Serialization;
using Strutnova.Kit;
using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>The kit's settings with the game's adapters. Each field is named by the id under which its adapter registers.</summary>
public sealed class KivGDKConfigAsset : ConfigAsset, IJsonOnDeserialized
{
    public const string ShippedRemoteDocument = "remote/default.json";

    public AppsFlyerAdapter? AppsFlyer;
    public FirebaseAnalyticsAdapter? FirebaseAnalytics;
    public FirebaseRemoteConfigAdapter? FirebaseRemoteConfig;
    public IronSourceAdapter? IronSource;
    public MLAnalyticsAdapter? MLAnalytics;
    public SqliteAnalyticsAdapter? SqliteAnalytics;

    // The names that older settings files gave three of the adapters.
    [Stored] private readonly AppsFlyerAdapter? appsFlyer = null;
    [Stored] private readonly FirebaseRemoteConfigAdapter? firebaseRemoteConfig = null;
    [Stored] private readonly IronSourceAdapter? Ironsource = null;

    /// <summary>The shipped remote document doubles as the embedded one, so the two cannot drift apart.</summary>
    public static KivGDKConfigAsset? Load()
    {
        var asset = Load<KivGDKConfigAsset>();
        if (asset?.remoteConfig.embedRemoteConfig is { } embedded)
        {
            var values = LocalRemoteConfig.Flatten(Resources.LoadText(ShippedRemoteDocument));
            var items = values.Select(entry => new KeyValue { key = entry.Key, value = entry.Value });
            embedded.configs.Add(new EmbedConfig { id = "default", items = [.. items] });
        }

        return asset;
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        AppsFlyer ??= appsFlyer;
        FirebaseRemoteConfig ??= firebaseRemoteConfig;
        IronSource ??= Ironsource;
    }
}
