namespace Strutnova.Engine;

/// <summary>The states and transitions of an animator; the first state is the one it starts in. Once built, it can be shared.</summary>
public sealed class AnimatorController
{
    public const float DefaultFade = 0.15f;

    /// <summary>The controller that this one was made from by <see cref="WithClip"/>, if any.</summary>
    public AnimatorController? Overridden { get; private init; }

    public IEnumerable<string> StateNames => States.Select(state => state.Name);

    internal List<AnimatorState> States { get; private init; } = [];

    internal List<AnimatorTransition> Transitions { get; private init; } = [];

    internal Dictionary<string, float> Defaults { get; private init; } = [];

    /// <summary>Gives a float parameter a first value other than 0. Bools and triggers need no declaring.</summary>
    public AnimatorController Float(string parameter, float value)
    {
        Defaults[parameter] = value;
        return this;
    }

    /// <summary>A state named after its clip.</summary>
    public AnimatorController State(AnimationClip clip, string? speedParameter = null) => State(clip.Name, clip, speedParameter);

    public AnimatorController State(string name, AnimationClip clip, string? speedParameter = null)
    {
        States.Add(new AnimatorState(name, [(0, clip)], null, speedParameter));
        return this;
    }

    /// <summary>A state that blends between clips, listed by rising threshold of the parameter.</summary>
    public AnimatorController BlendState(
        string name, string parameter, (float Threshold, AnimationClip Clip)[] clips, string? speedParameter = null)
    {
        States.Add(new AnimatorState(name, clips, parameter, speedParameter));
        return this;
    }

    /// <summary>Taken when the bool or trigger <paramref name="when"/> has the wanted value. Earlier transitions win.</summary>
    public AnimatorController Transition(string from, string to, string when, bool wanted = true, float fade = DefaultFade) =>
        Add(new AnimatorTransition(from, to, when, wanted, fade, 0));

    /// <summary>Taken from any state. A trigger restarts the state it leads to; a bool does not.</summary>
    public AnimatorController AnyTransition(string to, string when, float fade = DefaultFade) =>
        Add(new AnimatorTransition(null, to, when, true, fade, 0));

    /// <summary>Taken once the state has played to <paramref name="progress"/>.</summary>
    public AnimatorController AfterEnd(string from, string to, float fade = DefaultFade, float progress = 1) =>
        Add(new AnimatorTransition(from, to, null, true, fade, progress));

    /// <summary>A copy in which another clip stands in for the one named.</summary>
    public AnimatorController WithClip(string clipName, AnimationClip clip) => new()
    {
        Overridden = this,
        Transitions = [.. Transitions],
        Defaults = new(Defaults),
        States = States.ConvertAll(state => state with
        {
            Clips = Array.ConvertAll(state.Clips, entry => entry.Clip.Name == clipName ? (entry.Threshold, clip) : entry),
        }),
    };

    internal AnimatorState? Find(string stateName)
    {
        foreach (var state in States)
        {
            if (state.Name == stateName)
            {
                return state;
            }
        }

        return null;
    }

    private AnimatorController Add(AnimatorTransition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}
