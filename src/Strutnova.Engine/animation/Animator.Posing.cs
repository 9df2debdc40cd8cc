/*
 * Works out the pose for the animator's current state and writes it to the transforms. Advance
 * moves NormalizedTime on by ProgressOf, lets AdvanceFade move the outgoing state on, then calls
 * Pose, which samples, blends and writes. The pose arrays are made together with the binding on
 * the first Pose, and Unbind puts the rest pose back before dropping it.
 */
namespace Strutnova.Engine;

public sealed partial class Animator
{
    private PoseBinding? binding;
    private Vector4[] pose = [];
    private Vector4[] fadingPose = [];
    private Vector4[] scratch = [];
    private AnimatorState? fading;
    private float fadingTime;
    private float fadeSeconds;
    private float fadeLeft;
    /// <summary>
    /// Grows with each Enter, so RaiseEvents can tell that a listener has changed the state, even
    /// to the same one.
    /// </summary>
    private int entries;

    /// <summary>
    /// A looping clip at 2.25 plays at 0.25; one that does not loop stays at 1.
    /// </summary>
    private static float Wrapped(AnimationClip clip, float time) => clip.Loops ? time - MathF.Floor(time) : Math.Clamp(time, 0, 1);

    private void Unbind()
    {
        binding?.Write(binding.NewPose());
        binding = null;
    }

    private void Enter(AnimatorState state, float fade, float time)
    {
        // A fade that interrupts another starts from the pose on screen, held still, so that nothing jumps.
        fading = fadeLeft > 0 ? null : current;
        // Must be taken before NormalizedTime is overwritten below, as the old state plays on from
        // here.
        fadingTime = NormalizedTime;
        pose.CopyTo(fadingPose, 0);
        // Before the first Pose there is no picture to fade from, so the state starts at once.
        fadeSeconds = fadeLeft = binding is null ? 0 : fade;
        current = state;
        NormalizedTime = time;
        entries++;
    }

    private void AdvanceFade(float seconds)
    {
        fadeLeft -= seconds;
        if (fadeLeft > 0 && fading is not null)
        {
            fadingTime += ProgressOf(fading, seconds);
            Sample(fading, fadingTime, fadingPose);
        }
    }

    private float ProgressOf(AnimatorState state, float seconds)
    {
        var mix = MixOf(state);
        var rate = state.SpeedParameter is null ? 1 : GetFloat(state.SpeedParameter);
        // Blended clips share one progress, so their lengths are blended too: 1 and 2 seconds at
        // weight 0.5 last 1.5, and 0.3 seconds adds 0.2.
        return seconds * rate / float.Lerp(mix.Low.Duration, mix.High.Duration, mix.Weight);
    }

    private void Pose(AnimatorState state)
    {
        if (binding is null)
        {
            binding = new PoseBinding(Controller!, Transform);
            (pose, fadingPose, scratch) = (binding.NewPose(), binding.NewPose(), binding.NewPose());
        }

        Sample(state, NormalizedTime, pose);
        if (fadeLeft > 0)
        {
            // The old pose's share, eased at both ends: with 0.1 of 0.4 seconds left, 0.25 becomes
            // about 0.16.
            var share = fadeLeft / fadeSeconds;
            binding.Blend(pose, fadingPose, share * share * (3 - 2 * share));
        }

        binding.Write(pose);
        var clip = MixOf(state).Leading;
        binding.Drive(clip, Wrapped(clip, NormalizedTime));
    }

    private void Sample(AnimatorState state, float time, Vector4[] into)
    {
        var mix = MixOf(state);
        binding!.Sample(mix.Low, Wrapped(mix.Low, time), into);
        if (mix.Weight > 0)
        {
            binding.Sample(mix.High, Wrapped(mix.High, time), scratch);
            binding.Blend(into, scratch, mix.Weight);
        }
    }

    /// <summary>
    /// Finds the two neighbouring clips around the parameter's value, so thresholds must ascend.
    /// Between 1 and 3, a value of 1.5 gives weight 0.25; below the first threshold the first clip
    /// plays alone, and from the last one on, the last.
    /// </summary>
    private ClipMix MixOf(AnimatorState state)
    {
        var clips = state.Clips;
        var value = state.BlendParameter is null ? 0 : GetFloat(state.BlendParameter);
        for (var i = 1; i < clips.Length; i++)
        {
            if (value < clips[i].Threshold)
            {
                var weight = (value - clips[i - 1].Threshold) / (clips[i].Threshold - clips[i - 1].Threshold);
                return new ClipMix(clips[i - 1].Clip, clips[i].Clip, MathF.Max(0, weight));
            }
        }

        return new ClipMix(clips[^1].Clip, clips[^1].Clip, 0);
    }

    private readonly record struct ClipMix(AnimationClip Low, AnimationClip High, float Weight)
    {
        public AnimationClip Leading => Weight < 0.5f ? Low : High;
    }
}
