namespace Strutnova.Engine;

/// <summary>One launch of the application: its objects, its clock and the values behind its statics.</summary>
public sealed class App : IDisposable
{
    // The flowing value follows tasks and threads; the thread's copy of it is what makes reading cheap.
    private static readonly AsyncLocal<App?> Flowing = new(change => onThisThread = change.CurrentValue);

    [ThreadStatic]
    private static App? onThisThread;

    private readonly List<Action>[] hooks = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private readonly Stack<IDisposable> owned = new();
    private readonly MainThreadContext mainThread = new();

    /// <summary>Makes the launch and makes it the current one for the calling code.</summary>
    public App(AppOptions options)
    {
        Options = options;
        MakeCurrent();
    }

    /// <summary>Raised after the behaviours have been told of a pause (true) or its end (false).</summary>
    public event Action<bool>? Paused;

    /// <summary>Raised after the behaviours have been told of the quit.</summary>
    public event Action? Quitting;

    /// <remarks>Read hundreds of times a step, so the throw lies in a method of its own and the read itself can be inlined.</remarks>
    public static App Current => onThisThread ?? NoneHere();

    public static App? CurrentOrNull => onThisThread;

    public AppOptions Options { get; }

    public bool IsPaused { get; private set; }

    public bool IsQuitRequested { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>
    /// While set, the game is frozen behind this object, as it is behind a full-screen ad: scaled time stands still, and
    /// only the behaviours, routines and tweens of this object and its children go on.
    /// </summary>
    public SceneObject? Foreground { get; set; }

    internal SlotTable Slots { get; } = new();

    internal ClockState Clock { get; } = new();

    internal World World { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    /// <summary>Switches the calling code to this launch, for hosts that keep several alive.</summary>
    public void MakeCurrent() => Flowing.Value = this;

    /// <summary>Runs the start hook and opens the first scene.</summary>
    public void Start() => Invoke(() =>
    {
        Options.BeforeFirstScene?.Invoke();
        if (Options.Scenes.Count > 0)
        {
            Scenes.Load(0);
            Scenes.FinishPendingLoad();
        }
    });

    /// <summary>
    /// For measuring: when set, called as each part of a step begins, and with <see cref="StepPart.End"/> once it is over, so
    /// that a slow step can be put down to the part that made it slow.
    /// </summary>
    public Action<StepPart>? PartBegins { get; set; }

    /// <summary>Advances everything by <see cref="Engine.Clock.StepSeconds"/>.</summary>
    public void Step()
    {
        using var scope = EnterMainThread();
        var mark = PartBegins;
        mark?.Invoke(StepPart.Audio);
        Clock.Advance(frozen: Foreground != null);
        RunHooks(FramePhase.Audio);
        if (Options.AwaitBackgroundWork)
        {
            Background.WaitForAll(mainThread);
        }

        mark?.Invoke(StepPart.Posted);
        mainThread.RunPosted();
        mainThread.EndPostedWork();
        mark?.Invoke(StepPart.Loads);
        Scenes.FinishPendingLoad();
        Input.BeginStep();
        mark?.Invoke(StepPart.FirstFrames);
        World.RunFirstFrames();
        mark?.Invoke(StepPart.Input);
        RunHooks(FramePhase.Input);
        if (Clock.Delta > 0)
        {
            mark?.Invoke(StepPart.PhysicsCallbacks);
            World.Run(Callback.PhysicsStep);
            mark?.Invoke(StepPart.Physics);
            RunHooks(FramePhase.Physics);
        }

        mark?.Invoke(StepPart.Frame);
        World.Run(Callback.Frame);
        if (Clock.Delta > 0)
        {
            mark?.Invoke(StepPart.Contacts);
            RunHooks(FramePhase.Contacts);
        }

        mark?.Invoke(StepPart.Routines);
        Routines.Resume(endOfFrame: false);
        mark?.Invoke(StepPart.Tweens);
        RunHooks(FramePhase.Tweens);
        mark?.Invoke(StepPart.Animation);
        RunHooks(FramePhase.Animation);
        mark?.Invoke(StepPart.LateFrame);
        World.Run(Callback.LateFrame);
        mark?.Invoke(StepPart.Layout);
        RunHooks(FramePhase.Layout);
        mark?.Invoke(StepPart.EndOfFrameRoutines);
        Routines.Resume(endOfFrame: true);
        mark?.Invoke(StepPart.Destroying);
        World.DestroyDoomed();
        mark?.Invoke(StepPart.End);
    }

    /// <summary>Runs code between steps as if inside one, so that its task continuations come back to the main thread.</summary>
    public void Invoke(Action action)
    {
        using var scope = EnterMainThread();
        action();
    }

    /// <summary>Runs the action on the main thread at the start of the next step. Any thread may call this.</summary>
    public void Post(Action action) => mainThread.Post(static state => ((Action)state!)(), action);

    public void AddHook(FramePhase phase, Action hook) => hooks[(int)phase].Add(hook);

    /// <summary>Disposes the resource when the launch ends, in reverse order of arrival.</summary>
    public T Own<T>(T resource)
        where T : IDisposable
    {
        lock (owned)
        {
            owned.Push(resource);
        }

        return resource;
    }

    /// <summary>
    /// The window lost or regained the player's attention. The steps go on while paused: the behaviours are told, and pause what
    /// they play, and the mixer falls silent, but loads, downloads and their time-outs run on.
    /// </summary>
    public void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = paused;
            AnnouncePause(paused);
        }
    }

    /// <summary>Tells everyone of a pause or its end without stopping the steps, for a <see cref="Foreground"/> that goes on.</summary>
    public void AnnouncePause(bool paused)
    {
        using var scope = EnterMainThread();
        World.Broadcast(behaviour => behaviour.RaiseAppFocus(!paused));
        World.Broadcast(behaviour => behaviour.RaiseAppPause(paused));
        Log.Guard(() => Paused?.Invoke(paused));
    }

    /// <summary>Asks the host to close the application after this step.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>The orderly end: pause, then quit.</summary>
    public void Quit()
    {
        if (HasQuit)
        {
            return;
        }

        SetPaused(true);
        HasQuit = true;
        using var scope = EnterMainThread();
        World.Broadcast(behaviour => behaviour.RaiseAppQuit());
        Log.Guard(() => Quitting?.Invoke());
    }

    /// <summary>Releases what the launch holds. Without a <see cref="Quit"/> before it, this is a killed process.</summary>
    public void Dispose()
    {
        var outer = onThisThread;
        MakeCurrent();
        while (owned.TryPop(out var resource))
        {
            Log.Guard(resource.Dispose);
        }

        Flowing.Value = outer == this ? null : outer;
    }

    private static App NoneHere() => throw new InvalidOperationException("No application is running here.");

    internal bool IsFrozen(SceneObject? sceneObject) =>
        Foreground != null && (sceneObject is null || !sceneObject.Transform.IsWithin(Foreground.Transform));

    private MainThreadContext.Scope EnterMainThread()
    {
        if (onThisThread != this)
        {
            MakeCurrent();
        }

        return mainThread.Enter();
    }

    private void RunHooks(FramePhase phase)
    {
        var list = hooks[(int)phase];
        for (var i = 0; i < list.Count; i++)
        {
            Log.Guard(list[i]);
        }
    }
}
