namespace Strutnova.Kit;

/// <summary>What the facade's statics hold for one launch. Modules that read a file when they are made are kept apart, and lazy.</summary>
internal sealed class KitState
{
    public readonly Context Context = new();
    public readonly GDKDispatcher dispatcher = new();
    public readonly GDKGeoLocation GeoLocation = new();
    public readonly GDKServerTime ServerTime = new();
    public readonly ForceQuitMonitor ForceQuit = new();
    public readonly GDKDevice Device = new();
    public readonly GDKUnityCallback unityCallbacks = new();
    public readonly UserProfile User = new();
    public readonly RemoteConfigModule RemoteConfig = new();
    public readonly AudioModule Audio = new();
    public readonly ConfigAsset fallbackConfig = new();

    public HookQueue Hook = new();
    public Status _status;
    public bool _allowInit;
    public KivGDK? _instance;
    public int mainThreadId = -1;

    private Func<ConfigAsset?> loadConfig = ConfigAsset.Load<ConfigAsset>;
    private ConfigAsset? _config;

    public ConfigAsset? LoadedConfig => _config ??= loadConfig();

    public void UseConfig(Func<ConfigAsset?> load) => (loadConfig, _config) = (load, null);
}
