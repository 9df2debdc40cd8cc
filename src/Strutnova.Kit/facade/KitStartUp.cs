/*
 * Runs the kit's start as a coroutine, spread over frames. Run initialises the modules, waits for
 * the registered hooks, then holds until State._allowInit is set; next it starts the adapters one
 * by one, starts the modules and announces Ready. The status in KivGDK.State and the dispatched
 * events tell the rest of the kit how far it has come, while summary collects the timings for the
 * final log entry.
 */
using System.Text;

namespace Strutnova.Kit;

/// <summary>The kit's start: modules, hooks, adapters, then the modules again. No failure keeps it from getting ready.</summary>
internal sealed class KitStartUp
{
    private const int FramesPerSecond = 60;
    /// <summary>
    /// At 60 frames per second the first reminder comes after about 10 seconds and the others 5
    /// seconds apart.
    /// </summary>
    private const int FramesBeforeReminder = 600;
    private const int FramesBetweenReminders = 300;

    private readonly StringBuilder summary = new();
    private readonly float began = Clock.RealTime;

    private static KitState State => KivGDK.State;

    private float Elapsed => Clock.RealTime - began;

    public IEnumerator Run()
    {
        // This check is not wrapped in SafeInvoke: without a config the coroutine ends at its
        // first step, before any module is touched.
        GDKUtils.ThrowIf(State.LoadedConfig == null, "[KivGDK] KivGDKConfig not found in Resources!");
        InitModules();
        var modulesTook = Elapsed;
        summary.Append($"- InitModules() took (~ {modulesTook:#0.00}s)\n");

        yield return RunHooks();
        summary.Append($"- InitHook() took (~ {Elapsed - modulesTook:#0.00}s)\n\n");
        Announce(Status.Initialize, KivGDK.Event.GDK_INIT);

        // If the permission is already there, the loop body never runs and no frame is lost.
        for (var frames = 1; !State._allowInit; frames++)
        {
            yield return null;
            // The first warning falls on frame 601 (601 / 60, rounded to 10s), the next on frame
            // 901 (15s).
            if (frames > FramesBeforeReminder && frames % FramesBetweenReminders == 1)
            {
                Logging.LogWarning($"Waiting for manual Init() call (~ {Math.Round((double)frames / FramesPerSecond)}s passed!)");
            }
        }

        // Lower initOrder goes first and equal values keep their registered order. Each adapter is
        // waited for before the next begins, so their waiting times add up.
        foreach (var adapter in Adapter2.GetAllAdapter<Adapter2>().OrderBy(adapter => adapter.initOrder))
        {
            yield return InitAdapter(adapter);
        }

        StartModules();
        Announce(Status.Ready, KivGDK.Event.GDK_READY);
        // A failure to log the event must not stop the coroutine before the summary is written.
        GDKUtils.SafeInvoke(LogInitEvent);
        summary.Append($"\nMapping UserId: {KivGDK.User.UserId}\n");
        Log.Info($"KivGDK v{KivGDK.VERSION} | {Status.Ready} in {Elapsed:#0.00}s\n\n{summary}");
    }

    private static void Announce(Status status, string eventName)
    {
        // The status is set before the dispatch so that listeners already read the new one.
        State._status = status;
        KivGDK.dispatcher.Dispatch(eventName);
    }

    /// <summary>
    /// The steps run in the order listed, each through its own SafeInvoke, so one failing does not
    /// hold up those after it. FPS is read only for the effect of reading it; a null entry is a
    /// module switched off in the config.
    /// </summary>
    private static void InitModules() => RunEach(
        () => _ = KivGDK.FPS,
        KivGDK.User.InitModule,
        () => KivGDK.Consent.InitModule(),
        () => KivGDK.Analytics.InitModule(),
        () => KivGDK.Ads.InitModule(),
        KivGDK.RemoteConfig.InitModule,
        KivGDK.Config.enableAudioModule ? KivGDK.Audio.InitModule : null);

    /// <summary>
    /// Runs after the last adapter has finished or timed out, so modules that depend on adapters
    /// find them in their final state for this start.
    /// </summary>
    private static void StartModules() => RunEach(
        KivGDK.User.StartModule,
        () => KivGDK.Analytics.StartModule(),
        () => KivGDK.Ads.StartModule(),
        KivGDK.RemoteConfig.StartModule,
        KivGDK.Config.enableGeoLocation ? KivGDK.GeoLocation.SetUpCountry : null,
        KivGDK.Config.enableServerTime ? () => KivGDK.ServerTime.UpdateTime() : null,
        KivGDK.ForceQuit.Init);

    private static void RunEach(params Action?[] steps) => Array.ForEach(steps, GDKUtils.SafeInvoke);

    private static IEnumerator RunHooks()
    {
        KivGDK.dispatcher.Dispatch(KivGDK.Event.GDK_HOOK_START);
        // Counted before TriggerHooks, which empties the queue.
        var count = KivGDK.Hook.Count;
        var start = Clock.RealTime;
        var completed = false;
        // With no hooks, or hooks that all continue at once, the callback runs inside this call
        // and the loop below is skipped.
        KivGDK.Hook.TriggerHooks(() => completed = true);
        while (!completed)
        {
            yield return null;
            // HookQueue has no timer of its own; this call on each frame is what moves past a step
            // that never continues.
            KivGDK.Hook.SkipOverdueStep();
        }

        Logging.Log(count == 0 ? "[Hook] No hook registered!" : $"[Hook] {count} hooks complete after {Clock.RealTime - start} secs");
        KivGDK.dispatcher.Dispatch(KivGDK.Event.GDK_HOOK_END);
    }

    private IEnumerator InitAdapter(Adapter2 adapter)
    {
        var id = adapter.adapterId;
        if (!adapter.enabled)
        {
            Logging.Log($"Adapter <{id} is disabled!");
            yield break;
        }

        var start = Clock.RealTime;
        adapter.InitSDK();
        // An adapter that is ready as soon as InitSDK returns needs no waiting.
        if (!adapter.IsReady)
        {
            // Ends when the status leaves Initialize, for success or failure, or when the
            // adapter's timeout passes. Still being Initialize afterwards therefore means a
            // timeout, and the start goes on without that adapter.
            yield return GDKUtils.Timeout(adapter.Timeout, () => adapter.status != Status.Initialize);
            if (adapter.status == Status.Initialize)
            {
                Logging.LogWarning($"{id} init time out: {adapter.Timeout:#0.00}");
            }
            else
            {
                Logging.Log($"{id} init took: {Clock.RealTime - start:#0.00} s");
            }
        }

        KivGDK.dispatcher.Dispatch(KivGDK.Event.ADAPTER_READY, id);
        summary.Append($"[{(adapter.IsReady ? " OK " : "FAIL")}] {id} (~ {Clock.RealTime - start:#0.00}s)\n");
        // Gives the game a frame between adapters, even when one was ready at once.
        yield return null;
    }

    private void LogInitEvent()
    {
        // The duration is sent in whole seconds, with halves rounded to the even number: 2.5
        // becomes 2.
        var parameters = new Dictionary<string, object>
        {
            ["gdk_version"] = KivGDK.VERSION,
            ["session"] = KivGDK.User.Session,
            ["gdk_init_duration"] = (int)Math.Round(Elapsed),
            ["user_id"] = KivGDK.User.UserId,
        };
        AddKey("appsflyer_key", AdapterID.AppsFlyer);
        AddKey("ironsource_key", AdapterID.IronSource);
        KivGDK.Analytics.LogEvent("gdk_init", parameters);

        void AddKey(string parameter, string adapterId)
        {
            // The parameter is left out when the adapter is not registered or has no key. Only the
            // masked form of a key goes into the event.
            if (Adapter2.GetAdapterById(adapterId)?.GetServiceKey() is { Length: > 0 } key)
            {
                parameters[parameter] = Secret.Mask(key);
            }
        }
    }
}
