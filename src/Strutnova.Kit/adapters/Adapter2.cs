namespace Strutnova.Kit;

/// <summary>What plugs one outside SDK into the kit, and the registry of those that have been plugged in.</summary>
public abstract class Adapter2
{
    private const float DefaultTimeout = 0.1f;

    private static readonly PerLaunch<OrderedDictionary<string, Adapter2>> registry = new(() => []);

    /// <summary>Adapters start in this order, smallest first.</summary>
    public int initOrder;
    public bool enabled = true;

    // An SDK may report the end of its start from a thread of its own.
    private volatile Status currentStatus;

    public string adapterId { get; private set; } = "";

    public string adapterVersion { get; private set; } = "";

    public Status status
    {
        get => currentStatus;
        internal set => currentStatus = value;
    }

    public bool IsReady => status == Status.Ready;

    /// <summary>The seconds that the kit's start waits for this adapter.</summary>
    public float Timeout => GetTimeoutInRuntime();

    public abstract ConfigStatus configStatus { get; }

    /// <summary>Takes the adapter from the configuration asset's field of the same name, unless it is missing or disabled.</summary>
    public static bool Register(string id, string version)
    {
        if (registry.Value.ContainsKey(id))
        {
            Logging.LogWarning($"Duplicated Adapter id registered <{id}>");
            return false;
        }

        var adapter = GDKReflection.GetFieldValue<Adapter2>(KivGDK.Config, id);
        if (adapter == null)
        {
            Logging.LogWarning($"Adapter <{id}> == null in ConfigAsset? (non-serialized?)");
            return false;
        }

        if (!adapter.enabled)
        {
            return false;
        }

        adapter.adapterId = id;
        adapter.adapterVersion = version;
        GDKUtils.AddUnityCallbacks(adapter);
        registry.Value.Add(id, adapter);
        return true;
    }

    public static Adapter2? GetAdapterById(string id) => registry.Value.GetValueOrDefault(id);

    public static T? GetAdapterById<T>(string id)
        where T : Adapter2 => (T?)GetAdapterById(id);

    public static T? GetAdapter<T>()
        where T : Adapter2 => registry.Value.Values.OfType<T>().FirstOrDefault();

    public static List<T> GetAllAdapter<T>()
        where T : Adapter2 => [.. registry.Value.Values.OfType<T>()];

    /// <summary>Starts the SDK and reports success or failure, at once or later, from any thread.</summary>
    public abstract void Init(Action<bool> onComplete);

    public abstract string GetServiceKey();

    public virtual float GetTimeoutInEditor() => DefaultTimeout;

    public virtual float GetTimeoutInRuntime() => DefaultTimeout;

    public void InitSDK()
    {
        if (status != Status.None)
        {
            Logging.LogWarning($"InitSDK() - Invalid Adapter <{adapterId}> status (expect <None>, got: <{status}>)");
            return;
        }

        status = Status.Initialize;
        try
        {
            Init(success => status = success ? Status.Ready : Status.Failed);
        }
        catch (Exception error)
        {
            status = Status.Failed;
            Logging.LogError(error.ToString());
        }
    }
}
