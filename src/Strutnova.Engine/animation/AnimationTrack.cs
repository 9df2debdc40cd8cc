namespace Strutnova.Engine;

/// <summary>The evenly spaced samples that one clip holds for one channel.</summary>
internal sealed record AnimationTrack(AnimationChannel Channel, Vector4[] Samples)
{
    public Vector4 At(float progress)
    {
        var place = progress * (Samples.Length - 1);
        var index = Math.Min((int)place, Samples.Length - 2);
        return Channel.Blend(Samples[index], Samples[index + 1], place - index);
    }
}
