namespace Strutnova.Engine;

/// <summary>
/// Motion for the transforms at and below an animator. A target is the name of a descendant, or <see cref="Self"/>.
/// Functions take the clip's progress, 0 to 1; keys are in seconds. Once built, a clip can be shared.
/// </summary>
public sealed class AnimationClip(string name, float duration, bool loops = false, int samplesPerSecond = 60)
{
    public const string Self = "";

    public string Name => name;

    public float Duration => duration;

    public bool Loops => loops;

    /// <summary>How many evenly spaced samples a track holds, both ends included.</summary>
    public int SampleCount => Math.Max(2, (int)MathF.Ceiling(duration * samplesPerSecond) + 1);

    internal List<AnimationTrack> Tracks { get; } = [];

    internal List<(string Target, Action<Transform, float> Apply)> Drivers { get; } = [];

    internal List<(float Progress, string Name)> Events { get; } = [];

    /// <summary>A clip that moves nothing, so that everything rests where its template put it.</summary>
    public static AnimationClip Rest(string name) => new(name, 1, loops: true);

    public AnimationClip Position(string target, Func<float, Vector3> at) =>
        Sample(target, AnimatedProperty.Position, progress => at(progress).AsVector4());

    public AnimationClip Rotation(string target, Func<float, Quaternion> at) =>
        Sample(target, AnimatedProperty.Rotation, progress => at(progress).AsVector4());

    public AnimationClip Scale(string target, Func<float, Vector3> at) =>
        Sample(target, AnimatedProperty.Scale, progress => at(progress).AsVector4());

    public AnimationClip Position(string target, params (float Time, Vector3 Value)[] keys) => Position(target, Eased(keys));

    public AnimationClip Rotation(string target, params (float Time, Vector3 EulerAngles)[] keys)
    {
        var angles = Eased(keys);
        return Rotation(target, progress =>
        {
            var euler = angles(progress);
            return Quaternion.Euler(euler.X, euler.Y, euler.Z);
        });
    }

    public AnimationClip Scale(string target, params (float Time, Vector3 Value)[] keys) => Scale(target, Eased(keys));

    /// <summary>Anything else (a colour, an anchored position, being active): called with the progress each frame, never blended.</summary>
    public AnimationClip Drive(string target, Action<Transform, float> apply)
    {
        Drivers.Add((target, apply));
        return this;
    }

    /// <summary>Raises a named event, to be heard through <see cref="Animator.On"/>, each time play passes that second.</summary>
    public AnimationClip Event(float time, string eventName)
    {
        var progress = time / duration;
        Events.Insert(Events.FindLastIndex(other => other.Progress <= progress) + 1, (progress, eventName));
        return this;
    }

    private Func<float, Vector3> Eased((float Time, Vector3 Value)[] keys) => progress =>
    {
        var time = progress * duration;
        var next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
        {
            return keys[next == 0 ? 0 : ^1].Value;
        }

        var share = (time - keys[next - 1].Time) / (keys[next].Time - keys[next - 1].Time);
        return Vector3.Lerp(keys[next - 1].Value, keys[next].Value, share * share * (3 - 2 * share));
    };

    private AnimationClip Sample(string target, AnimatedProperty property, Func<float, Vector4> at)
    {
        var samples = new Vector4[SampleCount];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = at((float)i / (samples.Length - 1));
        }

        Tracks.Add(new AnimationTrack(new AnimationChannel(target, property), samples));
        return this;
    }
}
