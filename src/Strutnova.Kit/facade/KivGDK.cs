/*
 * Static front of the kit: callers reach the modules through properties that read per-launch
 * holders, while a single instance on a scene object supplies the frame, pause, focus and quit
 * notifications. OnCreate claims the instance slot in KitState and starts the KitStartUp routine.
 * Init sets _allowInit and makes the object if there is none. The status in KitState decides
 * whether a callback for init or ready runs at once or waits on the dispatcher.
 */
namespace Strutnova.Kit;

/// <summary>The service kit's one entry point: it owns the modules, starts them, and hands them the engine's notifications.</summary>
public sealed partial class KivGDK : Behaviour
{
    public const string VERSION = "0.2.69";

    private static readonly PerLaunch<KitState> state = new(() => new KitState());
    private static readonly PerLaunch<AnalyticsModule> analytics = new(() => new AnalyticsModule());
    private static readonly PerLaunch<AdsModule> ads = new(() => new AdsModule());
    private static readonly PerLaunch<Consent> consent = new(() => new Consent());
    /// <summary>
    /// KivFPS registers itself through State when it is made, so as a field of KitState it would
    /// ask for the state while that is still being built.
    /// </summary>
    private static readonly PerLaunch<KivFPS> fps = new(() => new KivFPS());

    /// <summary>When off, the start waits after "GDK_INIT" until somebody calls <see cref="Init"/>.</summary>
    public bool autoInit = true;

    /// <summary>The shipped settings. While they are missing the defaults stand in, so that logging never fails.</summary>
    public static ConfigAsset Config => State.LoadedConfig ?? State.fallbackConfig;

    public static bool isReady => State._status == Status.Ready;

    /// <summary>
    /// Compares the enum's numbers, so Failed (3) counts as initialized just as Initialize and
    /// Ready do.
    /// </summary>
    public static bool isInitted => State._status > Status.None;

    /// <summary>
    /// Writes into whichever asset Config returns at that moment. While that is the fallback, each
    /// read tries the load again, and a level set on the fallback is not copied to settings that
    /// load later.
    /// </summary>
    public static LogLevel logLevel
    {
        get => Config.common.logLevel;
        set => Config.common.logLevel = value;
    }

    /// <summary>
    /// Stays -1 until OnCreate records the thread it runs on.
    /// </summary>
    public static int mainThreadId => State.mainThreadId;

    public static Context Context => State.Context;

    public static GDKDispatcher dispatcher => State.dispatcher;

    public static GDKGeoLocation GeoLocation => State.GeoLocation;

    public static GDKServerTime ServerTime => State.ServerTime;

    public static ForceQuitMonitor ForceQuit => State.ForceQuit;

    public static GDKDevice Device => State.Device;

    public static GDKUnityCallback unityCallbacks => State.unityCallbacks;

    public static UserProfile User => State.User;

    public static HookQueue Hook => State.Hook;

    public static RemoteConfigModule RemoteConfig => State.RemoteConfig;

    public static AudioModule Audio => State.Audio;

    public static KivFPS FPS => fps.Value;

    public static AnalyticsModule Analytics => analytics.Value;

    public static AdsModule Ads => ads.Value;

    public static Consent Consent => consent.Value;

    internal static KitState State => state.Value;

    /// <summary>Says where the settings come from. A game calls it before it registers the adapters that they hold.</summary>
    public static void UseConfig(Func<ConfigAsset?> load) => State.UseConfig(load);

    /// <summary>Allows the start to finish, creating the facade if no scene has one.</summary>
    public static void Init(Action? onReady = null)
    {
        if (State._allowInit || isReady)
        {
            Logging.LogWarning("init has been called!");
        }

        // Comes ahead of the early return, so a repeated Init still has its callback registered,
        // or run at once if the kit is ready.
        if (onReady != null)
        {
            SetCallback_OnGDKReady(onReady);
        }

        if (State._allowInit)
        {
            return;
        }

        // Set before the object is made: a further Init then returns above and makes no second
        // one, and the |= in OnCreate keeps the flag true even with autoInit off.
        State._allowInit = true;
        if (State._instance == null)
        {
            new SceneObject("KivGDK").Add<KivGDK>();
        }
    }

    public static void SetCallback_OnGDKInit(Action onInit) => NowOrOnce(isInitted, Event.GDK_INIT, onInit);

    public static void SetCallback_OnGDKReady(Action onReady) => NowOrOnce(isReady, Event.GDK_READY, onReady);

    public static void SetAdapterReadyCallback(Action<string>? onAdapterReady)
    {
        if (onAdapterReady == null)
        {
            Logging.LogWarning("Cannot add a null callback!");
        }
        else if (isReady)
        {
            // Once the kit is ready the callback is neither kept nor called, unlike those for init
            // and ready.
            Logging.LogWarning("All adapters has been init / ready!");
        }
        else
        {
            dispatcher.AddListener(Event.ADAPTER_READY, onAdapterReady);
        }
    }

    public static void SetCallback_OnUserIdUpdated(Action<string> onUserIdChange) =>
        dispatcher.AddListener(Event.GDK_USER_ID_UPDATED, onUserIdChange);

    /// <summary>Runs a routine on the facade's object. Work that comes before the facade has woken waits for its first frame.</summary>
    internal static Routine? Run(IEnumerator routine)
    {
        if (State._instance is { } facade)
        {
            return facade.StartRoutine(routine);
        }

        // The retry looks for the instance anew and queues itself again while there is none. The
        // caller gets null, so it has no handle on a routine that was put off.
        GDKUtils.DoOnceNextFrame(() => Run(routine));
        return null;
    }

    protected override void OnCreate()
    {
        if (State._instance != null)
        {
            Logging.LogWarning("multiple instance found!");
            // A second facade removes itself before it touches the shared state, and the return
            // keeps it from starting another KitStartUp.
            Destroy();
            return;
        }

        // The instance and the thread id are stored before the routine starts, so that whatever
        // the start-up runs can already use Run and mainThreadId.
        State._instance = this;
        State.mainThreadId = Environment.CurrentManagedThreadId;
        State._allowInit |= autoInit;
        Owner.KeepAcrossScenes();
        StartRoutine(new KitStartUp().Run());
    }

    protected override void OnFrame()
    {
        var hub = unityCallbacks;
        hub.Invoke(hub.OnFrameUpdate);
        hub.Invoke(hub.DoOnceNextFrame);
    }

    protected override void OnAppPause(bool paused) => unityCallbacks.Invoke(unityCallbacks.OnApplicationPause, paused);

    protected override void OnAppFocus(bool focused) => unityCallbacks.Invoke(unityCallbacks.OnApplicationFocus, focused);

    protected override void OnAppQuit() => unityCallbacks.Invoke(unityCallbacks.OnApplicationQuit);

    /// <summary>
    /// A listener that comes after the event runs at once, on the caller's stack, so it does not
    /// wait for something already past; an earlier one is called a single time by the dispatcher.
    /// </summary>
    private static void NowOrOnce(bool hasHappened, string eventName, Action? listener)
    {
        if (hasHappened)
        {
            listener?.Invoke();
        }
        else
        {
            dispatcher.AddListener(eventName, listener, once: true);
        }
    }
}
