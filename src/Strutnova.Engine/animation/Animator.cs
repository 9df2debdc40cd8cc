namespace Strutnova.Engine;

/// <summary>Plays the states of a controller on the transforms at and below its object.</summary>
public sealed partial class Animator : AnimationStep
{
    private readonly Dictionary<string, float> values = [];
    private readonly HashSet<string> triggers = [];
    private readonly Dictionary<string, Action> listeners = [];
    private readonly Dictionary<AnimatorState, AnimatorTransition[]> exitsByState = new(ReferenceEqualityComparer.Instance);
    private AnimatorState? current;
    private List<AnimatorTransition>? exitsOf;
    private int exitsCount;
    private AnimatorState? exitsFrom;
    private AnimatorTransition[] exits = [];

    public AnimatorController? Controller
    {
        get;
        set
        {
            Unbind();
            field = value;
            Restart();
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while the time scale is 0, as screens must.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>The state being played or faded into.</summary>
    public string? CurrentState => current?.Name;

    /// <summary>How many times the current state's clip has been played through; 0.5 is half-way.</summary>
    public float NormalizedTime { get; private set; }

    internal override AnimationStage Stage => AnimationStage.Clips;

    /// <summary>Cuts to a state; one that the controller lacks is ignored. Without a time, a state already playing plays on.</summary>
    public void Play(string state, float? normalizedTime = null) => CrossFade(state, 0, normalizedTime);

    public void CrossFade(string state, float seconds, float? normalizedTime = null)
    {
        if (Controller?.Find(state) is { } next && (next != current || normalizedTime is not null))
        {
            Enter(next, seconds, normalizedTime ?? 0);
        }
    }

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public float GetFloat(string parameter) => values.GetValueOrDefault(parameter);

    public void SetFloat(string parameter, float value) => values[parameter] = value;

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string parameter) => triggers.Add(parameter);

    /// <summary>Listens to an event of the clips.</summary>
    public Animator On(string eventName, Action listener)
    {
        listeners[eventName] = listeners.GetValueOrDefault(eventName) + listener;
        return this;
    }

    /// <summary>Starts afresh: rest pose, first state, first parameter values, and the targets looked up again.</summary>
    public void Rebind() => Controller = Controller;

    /// <summary>Carries on from where another animator is: its state, its time and its bools and floats, but not its triggers.</summary>
    public void TakeOverFrom(Animator other)
    {
        if (other == this)
        {
            return;
        }

        if (other.CurrentState is { } state)
        {
            Play(state, other.NormalizedTime);
        }

        values.Clear();
        foreach (var (parameter, value) in other.values)
        {
            values[parameter] = value;
        }
    }

    /// <summary>Moves on and poses the transforms now. The engine does this once a frame.</summary>
    public void Advance(float seconds)
    {
        if (current is null)
        {
            return;
        }

        TakeTransition();
        var (state, before, entry) = (current, NormalizedTime, entries);
        NormalizedTime += ProgressOf(state, seconds);
        AdvanceFade(seconds);
        Pose(state);
        RaiseEvents(MixOf(state).Leading, before, NormalizedTime, entry);
    }

    internal override void Step() => Advance((UsesRealTime ? Clock.UnscaledDelta : Clock.Delta) * Speed);

    private void Restart()
    {
        values.Clear();
        triggers.Clear();
        current = null;
        if (Controller is { States.Count: > 0 })
        {
            foreach (var (parameter, value) in Controller.Defaults)
            {
                values[parameter] = value;
            }

            Enter(Controller.States[0], 0, 0);
        }
    }

    private void TakeTransition()
    {
        foreach (var transition in LeavingCurrent())
        {
            if (IsDue(transition))
            {
                CrossFade(transition.To, transition.Fade, 0);
                return;
            }
        }
    }

    /// <summary>
    /// The transitions that can leave the current state, in the controller's order. They are sorted out once for each state, since
    /// a controller can hold dozens and the state is asked at every step.
    /// </summary>
    private AnimatorTransition[] LeavingCurrent()
    {
        var all = Controller!.Transitions;
        if (!ReferenceEquals(all, exitsOf) || all.Count != exitsCount)
        {
            exitsByState.Clear();
            (exitsOf, exitsCount, exitsFrom) = (all, all.Count, null);
        }

        if (!ReferenceEquals(current, exitsFrom))
        {
            var name = current!.Name;
            if (!exitsByState.TryGetValue(current, out exits!))
            {
                exits = [.. all.Where(transition => transition.From is null || transition.From == name)];
                exitsByState[current] = exits;
            }

            exitsFrom = current;
        }

        return exits;
    }

    private bool IsDue(AnimatorTransition transition)
    {
        if (transition.When is null)
        {
            return NormalizedTime >= transition.ExitProgress;
        }

        return (transition.Wanted && triggers.Remove(transition.When))
            || (GetBool(transition.When) == transition.Wanted && transition.To != current!.Name);
    }

    private void RaiseEvents(AnimationClip clip, float from, float to, int entry)
    {
        var (firstLap, lastLap) = clip.Loops ? ((int)from, (int)to) : (0, 0);
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            foreach (var (progress, name) in clip.Events)
            {
                // A listener may have moved on to another state; the rest of this clip is then never reached.
                if (entry == entries && lap + progress >= from && lap + progress < to)
                {
                    listeners.GetValueOrDefault(name)?.Invoke();
                }
            }
        }
    }
}
