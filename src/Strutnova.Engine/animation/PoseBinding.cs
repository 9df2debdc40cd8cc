namespace Strutnova.Engine;

/// <summary>Ties the clips of a controller to one object tree. A pose is one value for each channel that any of them moves.</summary>
/// <remarks>Each figure is posed at every step, so the channels lie in plain arrays and the clip last asked for is kept at hand.</remarks>
internal sealed class PoseBinding
{
    private readonly AnimationChannel[] channels;
    private readonly Transform[] targets;
    private readonly Vector4[] atRest;
    private readonly Dictionary<AnimationClip, Bound> clips = [];
    private AnimationClip? lastClip;
    private Bound last = null!;

    public PoseBinding(AnimatorController controller, Transform root)
    {
        var targets = new Dictionary<string, Transform> { [AnimationClip.Self] = root };
        CollectDescendants(root, targets);
        var slots = new Dictionary<AnimationChannel, int>();
        List<(AnimationChannel Channel, Transform Target, Vector4 AtRest)> channels = [];

        int SlotOf(AnimationChannel channel)
        {
            if (!targets.TryGetValue(channel.Target, out var target))
            {
                return -1;
            }

            if (slots.TryAdd(channel, channels.Count))
            {
                channels.Add((channel, target, channel.Read(target)));
            }

            return slots[channel];
        }

        foreach (var (_, clip) in controller.States.SelectMany(state => state.Clips))
        {
            clips[clip] = new Bound(
                [.. clip.Tracks.Select(track => SlotOf(track.Channel))],
                [.. clip.Tracks],
                [.. clip.Drivers.Select(driver => targets.GetValueOrDefault(driver.Target))]);
        }

        this.channels = [.. channels.Select(channel => channel.Channel)];
        this.targets = [.. channels.Select(channel => channel.Target)];
        atRest = [.. channels.Select(channel => channel.AtRest)];
    }

    public Vector4[] NewPose() => [.. atRest];

    /// <summary>Channels that the clip leaves alone take their rest value.</summary>
    public void Sample(AnimationClip clip, float progress, Vector4[] pose)
    {
        atRest.CopyTo(pose, 0);
        var (slots, tracks, _) = Of(clip);
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] >= 0)
            {
                pose[slots[i]] = tracks[i].At(progress);
            }
        }
    }

    public void Blend(Vector4[] pose, Vector4[] towards, float weight)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            pose[i] = channels[i].Blend(pose[i], towards[i], weight);
        }
    }

    public void Write(Vector4[] pose)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            channels[i].Write(targets[i], pose[i]);
        }
    }

    public void Drive(AnimationClip clip, float progress)
    {
        var driven = Of(clip).Driven;
        for (var i = 0; i < driven.Length; i++)
        {
            if (driven[i] is { } target)
            {
                clip.Drivers[i].Apply(target, progress);
            }
        }
    }

    private Bound Of(AnimationClip clip)
    {
        if (!ReferenceEquals(clip, lastClip))
        {
            (last, lastClip) = (clips[clip], clip);
        }

        return last;
    }

    private static void CollectDescendants(Transform parent, Dictionary<string, Transform> targets)
    {
        foreach (var child in parent.Children)
        {
            targets.TryAdd(child.Owner.Name, child);
        }

        foreach (var child in parent.Children)
        {
            CollectDescendants(child, targets);
        }
    }

    /// <summary>Where each of a clip's tracks goes in a pose, the tracks themselves, and what its drivers move.</summary>
    private sealed record Bound(int[] Slots, AnimationTrack[] Tracks, Transform?[] Driven);
}
