namespace Strutnova.Engine;

/// <summary>Ties the clips of a controller to one object tree. A pose is one value for each channel that any of them moves.</summary>
internal sealed class PoseBinding
{
    private readonly List<(AnimationChannel Channel, Transform Target, Vector4 AtRest)> channels = [];
    private readonly Dictionary<AnimationClip, (int[] Slots, Transform?[] Driven)> clips = [];

    public PoseBinding(AnimatorController controller, Transform root)
    {
        var targets = new Dictionary<string, Transform> { [AnimationClip.Self] = root };
        CollectDescendants(root, targets);
        var slots = new Dictionary<AnimationChannel, int>();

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
            clips[clip] = (
                [.. clip.Tracks.Select(track => SlotOf(track.Channel))],
                [.. clip.Drivers.Select(driver => targets.GetValueOrDefault(driver.Target))]);
        }
    }

    public Vector4[] NewPose() => [.. channels.Select(channel => channel.AtRest)];

    /// <summary>Channels that the clip leaves alone take their rest value.</summary>
    public void Sample(AnimationClip clip, float progress, Vector4[] pose)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            pose[i] = channels[i].AtRest;
        }

        var slots = clips[clip].Slots;
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] >= 0)
            {
                pose[slots[i]] = clip.Tracks[i].At(progress);
            }
        }
    }

    public void Blend(Vector4[] pose, Vector4[] towards, float weight)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            pose[i] = channels[i].Channel.Blend(pose[i], towards[i], weight);
        }
    }

    public void Write(Vector4[] pose)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            channels[i].Channel.Write(channels[i].Target, pose[i]);
        }
    }

    public void Drive(AnimationClip clip, float progress)
    {
        var driven = clips[clip].Driven;
        for (var i = 0; i < driven.Length; i++)
        {
            if (driven[i] is { } target)
            {
                clip.Drivers[i].Apply(target, progress);
            }
        }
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
}
