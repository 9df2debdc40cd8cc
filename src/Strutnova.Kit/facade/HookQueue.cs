namespace Strutnova.Kit;

/// <summary>Steps that must have run before the adapters start. Each is handed the continuation to call when it is done.</summary>
public sealed class HookQueue
{
    /// <summary>A step that has not continued by now is left behind; the game must not wait on it for ever.</summary>
    internal const float StepTimeout = 10;

    private readonly Queue<Action<Action>> hooks = new();
    private Action? onHookComplete;
    private bool started;
    private bool completed;
    private int currentStep;
    private float stepBegan;

    internal int Count => hooks.Count;

    public void Register(Action<Action> step)
    {
        if (completed)
        {
            Logging.LogWarning("Add happen too late: Hook completed!");
            return;
        }

        hooks.Enqueue(step);
    }

    internal void TriggerHooks(Action onComplete)
    {
        if (started)
        {
            Logging.LogWarning("Multiple calls TriggerHooks - should call once!");
            return;
        }

        started = true;
        onHookComplete = onComplete;
        RunNext();
    }

    internal void SkipOverdueStep()
    {
        if (started && !completed && Clock.RealTime - stepBegan > StepTimeout)
        {
            Logging.LogWarning($"[Hook] A hook has not continued after {StepTimeout} secs and is skipped");
            RunNext();
        }
    }

    private void RunNext()
    {
        var number = ++currentStep;
        if (!hooks.TryDequeue(out var step))
        {
            completed = true;
            onHookComplete?.Invoke();
            return;
        }

        stepBegan = Clock.RealTime;
        try
        {
            step(Continue);
        }
        catch (Exception error)
        {
            Log.Warning($"Exception while triggering hook: {error}");
            Continue();
        }

        // A late or repeated continuation must not skip the step that is running by then.
        void Continue()
        {
            if (number == currentStep)
            {
                RunNext();
            }
        }
    }
}
