namespace Strutnova.Engine;

/// <summary>Plays the states of a controller on the transforms at and below its object.</summary>
public sealed partial class Animator : AnimationStep
{
    private readonly Dictionary<string, float> values = [];
    private readonly HashSet<string> triggers = [];
    private readonly Dictionary<string, Action> listeners = [];
    private readonly List<AnimatorTransition> exits = [];
    private AnimatorState? current;
    private AnimatorState? exitsFrom;
    private List<AnimatorTransition>? exitsOf;
    private int exitsCount;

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
        var leaving = LeavingCurrent();
        for (var i = 0; i < leaving.Count; i++)
        {
            if (IsDue(leaving[i]))
            {
                CrossFade(leaving[i].To, leaving[i].Fade, 0);
                return;
            }
        }
    }

    /// <summary>
    /// The transitions that can leave the current state, in the controller's order. They are sorted out again only when the state
    /// changes, since a controller can hold dozens and the state is asked at every step.
    /// </summary>
    private List<AnimatorTransition> LeavingCurrent()
    {
        var all = Controller!.Transitions;
        if (!ReferenceEquals(current, exitsFrom) || !ReferenceEquals(all, exitsOf) || all.Count != exitsCount)
        {
            (exitsFrom, exitsOf, exitsCount) = (current, all, all.Count);
            exits.Clear();
            foreach (var transition in all)
            {
                if (transition.From is null || transition.From == current!.Name)
                {
                    exits.Add(transition);
                }
            }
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
