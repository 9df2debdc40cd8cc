using System.Globalization;
using System.Text.Json;

namespace Strutnova.Kit;

/// <summary>Obtains the remote configuration once a launch: from the network, else the cache, else the build. It always ends.</summary>
public sealed class RemoteConfigModule
{
    // The adapter applies the time-out itself; this is how much longer we wait for one that does not.
    private const float AdapterGrace = 2;

    private readonly RemoteConfigCache cache = new();
    private readonly Dictionary<FetchState, (Action OnFalse, Action OnTrue)> fetchSM;
    private RemoteConfigAdapter? adapter;

    internal RemoteConfigModule()
    {
        fetchSM = new()
        {
            [FetchState.None] = (Fetch, Fetch),
            [FetchState.Fetch] = (LoadCache, SaveCache),
            [FetchState.SaveCache] = (Succeed, Succeed),
            [FetchState.LoadCache] = (LoadEmbedConfig, Succeed),
            [FetchState.LoadEmbedConfig] = (Fail, Succeed),
        };
    }

    public RemoteConfigSource Source { get; private set; }

    public Dictionary<string, string> DictConfig { get; set; } = [];

    public FetchState fetchState { get; private set; }

    public bool HasCache => cache.Exists;

    public int EmbedVersion => Embedded?.version ?? 1;

    private static EmbedRemoteConfigAsset? Embedded => KivGDK.Config.remoteConfig.embedRemoteConfig;

    /// <summary>Calls back once, when the fetch has ended in whatever way; at once if it already has.</summary>
    public void SetFetchCompleteCallback(Action<RemoteConfigSource> callback)
    {
        if (fetchState is FetchState.Success or FetchState.Fail)
        {
            callback(Source);
        }
        else
        {
            KivGDK.dispatcher.AddListener(KivGDK.Event.REMOTE_CONFIG_FETCH_COMPLETE, callback, once: true);
        }
    }

    /// <summary>One JSON object. Values that are JSON objects or arrays are embedded; all others are quoted.</summary>
    public string GetConfigAsJsonString() => JsonUtils.DictionaryToJson(DictConfig);

    public T Get<T>(string key, T defaultValue) =>
        DictConfig.TryGetValue(key, out var text) ? (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture) : defaultValue;

    /// <summary>The configuration as a new record, or <paramref name="config"/> when there is none that can be read.</summary>
    public T? ParseConfig<T>(T? config = null)
        where T : class, new()
    {
        if (DictConfig.Count == 0)
        {
            Logging.LogWarning("[RemoteConfig] The config is empty");
            return config ?? new T();
        }

        try
        {
            // Numbers arrive as texts, which only this dialect accepts.
            return DocumentJson.Read<T>(GetConfigAsJsonString());
        }
        catch (JsonException error)
        {
            Logging.LogError($"[RemoteConfig] Cannot parse remote config file. Error: {error.Message}");
            return config;
        }
    }

    public T? WriteConfigTo<T>(T? config)
        where T : class, new() => ParseConfig(config);

    public void SetActiveEmbedConfig(string id)
    {
        if (Embedded is { } asset)
        {
            asset.activeId = id;
        }
        else
        {
            Logging.LogWarning("[RemoteConfig] No embed remote config available");
        }
    }

    internal void InitModule() => adapter = Adapter2.GetAdapter<RemoteConfigAdapter>();

    internal void StartModule() => Fetch();

    private void Next(bool result)
    {
        if (!fetchSM.TryGetValue(fetchState, out var steps))
        {
            Logging.LogWarning($"[RemoteConfig] Invalid / Unsupported state: {fetchState}");
            return;
        }

        (result ? steps.OnTrue : steps.OnFalse)();
    }

    private void Fetch()
    {
        fetchState = FetchState.Fetch;
        if (adapter == null)
        {
            Next(false);
            return;
        }

        var isFirstTime = !HasCache;
        GDKUtils.DelayCall(KivGDK.Config.remoteConfig.TimeOutInSeconds(isFirstTime) + AdapterGrace, () => OnFetched(false, null));
        try
        {
            adapter.FetchConfig(isFirstTime, OnFetched);
        }
        catch (Exception error)
        {
            Logging.LogError(error.ToString());
            OnFetched(false, null);
        }
    }

    private void OnFetched(bool success, Dictionary<string, string>? values)
    {
        // Whichever comes second, the answer or the deadline, finds the matter settled.
        if (fetchState == FetchState.Fetch)
        {
            Take(success ? values : null, RemoteConfigSource.Internet, "[RemoteConfig] Load from the internet");
        }
    }

    private void SaveCache()
    {
        fetchState = FetchState.SaveCache;
        GDKUtils.SafeInvoke(() => cache.Save(DictConfig, EmbedVersion));
        Next(true);
    }

    private void LoadCache()
    {
        fetchState = FetchState.LoadCache;
        Take(cache.Load(EmbedVersion), RemoteConfigSource.Cache, "[RemoteConfig] Load from cache");
    }

    private void LoadEmbedConfig()
    {
        fetchState = FetchState.LoadEmbedConfig;
        var values = Embedded?.FindActive()?.items.DistinctBy(item => item.key).ToDictionary(item => item.key, item => item.value);
        Take(values is { Count: > 0 } ? values : null, RemoteConfigSource.Local, "[RemoteConfig] Load from embed asset");
    }

    private void Take(Dictionary<string, string>? values, RemoteConfigSource source, string note)
    {
        if (values != null)
        {
            (DictConfig, Source) = (values, source);
            Logging.Log(note);
        }

        Next(values != null);
    }

    private void Succeed() => End(FetchState.Success, Source);

    private void Fail() => End(FetchState.Fail, RemoteConfigSource.None);

    private void End(FetchState outcome, RemoteConfigSource source)
    {
        (fetchState, Source) = (outcome, source);
        KivGDK.dispatcher.Dispatch(KivGDK.Event.REMOTE_CONFIG_FETCH_COMPLETE, source);
    }
}
