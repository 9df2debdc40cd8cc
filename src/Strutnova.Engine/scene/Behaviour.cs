namespace Strutnova.Engine;

/// <summary>A component that takes part in the step. An exception in any callback is logged and the step goes on.</summary>
public abstract class Behaviour : Component
{
    private bool enabled = true;
    private bool isReleased;

    /// <summary>Null until the first subscription, since most behaviours never make one.</summary>
    private Subscriptions? subscriptions;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SyncRunning();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool HadFirstFrame { get; set; }

    /// <summary>The per-step lists that hold this behaviour, one bit for each <see cref="Callback"/>.</summary>
    internal int ListedIn { get; set; }

    internal int RoutineCount { get; set; }

    /// <summary>Runs the routine up to its first wait now. On an inactive object it does not run at all.</summary>
    public Routine StartRoutine(IEnumerator steps) => App.Current.Routines.Start(this, steps);

    /// <summary>Calls the action after a scaled delay, as a routine of this behaviour.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(WaitThenCall());

        IEnumerator WaitThenCall()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>
    /// Adds a handler, removing it first so that a second subscription leaves one, and removes it when this behaviour is disabled or
    /// destroyed. Subscribe in <see cref="OnEnable"/> to listen again after a re-enable. One call site holds one subscription of a
    /// handler: calling it again takes the earlier one off first. The handler comes off whatever source the lambdas name when they
    /// run, so a source that may change is best named through a local.
    /// </summary>
    /// <example><c>Subscribe(OnDiamondChanged, h => UserDataService.Instance.OnDiamondChanged += h, h => UserDataService.Instance.OnDiamondChanged -= h);</c></example>
    protected void Subscribe<THandler>(THandler handler, Action<THandler> add, Action<THandler> remove)
        where THandler : Delegate => (subscriptions ??= new()).Add(handler, add, remove, untilDestroyed: false);

    /// <summary>
    /// As <see cref="Subscribe{THandler}"/>, on a source named once: the handler comes off that same source, and a call site holds
    /// one subscription of a handler for each source. With static lambdas and a handler made once, listening again costs no
    /// garbage, as a pooled object does at each turn out of its pool.
    /// </summary>
    protected void Subscribe<TSource, THandler>(TSource source, THandler handler, Action<TSource, THandler> add, Action<TSource, THandler> remove)
        where TSource : class
        where THandler : Delegate => (subscriptions ??= new()).Add(source, handler, add, remove, untilDestroyed: false);

    /// <summary>As <see cref="Subscribe{TSource, THandler}"/>, for a subscription that lasts while the behaviour is disabled, until it is destroyed.</summary>
    protected void SubscribeUntilDestroyed<TSource, THandler>(
        TSource source, THandler handler, Action<TSource, THandler> add, Action<TSource, THandler> remove)
        where TSource : class
        where THandler : Delegate => (subscriptions ??= new()).Add(source, handler, add, remove, untilDestroyed: true);

    /// <summary>As <see cref="Subscribe{THandler}"/>, for a subscription that lasts while the behaviour is disabled, until it is destroyed.</summary>
    protected void SubscribeUntilDestroyed<THandler>(THandler handler, Action<THandler> add, Action<THandler> remove)
        where THandler : Delegate => (subscriptions ??= new()).Add(handler, add, remove, untilDestroyed: true);

    /// <summary>
    /// Ends now every subscription that this behaviour holds, lasting or not: for one whose listening ends at another moment than its
    /// disable, as a screen that hears only while it is shown, and stays enabled after it hides.
    /// </summary>
    protected void EndSubscriptions() => subscriptions?.End(lasting: true);

    public void StopAllRoutines()
    {
        if (RoutineCount > 0)
        {
            App.Current.Routines.StopAll(this);
        }
    }

    internal void Create()
    {
        if (!IsCreated && !isReleased && Owner.IsActive)
        {
            IsCreated = true;
            Raise(Callback.Create);
        }
    }

    internal void SyncRunning()
    {
        var shouldRun = IsCreated && !isReleased && enabled && Owner.IsActive;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            App.Current.World.Enlist(this);
        }

        Raise(shouldRun ? Callback.Enable : Callback.Disable);
        if (!shouldRun)
        {
            subscriptions?.End(lasting: false);
        }
    }

    internal override void Release()
    {
        if (isReleased)
        {
            return;
        }

        isReleased = true;
        SyncRunning();
        if (IsCreated)
        {
            Raise(Callback.Destroy);
        }

        subscriptions?.End(lasting: true);
        StopAllRoutines();
    }

    internal void Raise(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.FirstFrame: OnFirstFrame(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void RaiseAppPause(bool paused) => OnAppPause(paused);

    internal void RaiseAppFocus(bool focused) => OnAppFocus(focused);

    internal void RaiseAppQuit() => OnAppQuit();

    /// <summary>Once, inside the call that first makes the object active, even if this behaviour is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before this behaviour's first per-step callback.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Before the physics, in steps in which scaled time moves.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a behaviour that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }
}
