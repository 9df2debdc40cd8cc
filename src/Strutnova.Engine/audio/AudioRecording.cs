using System.Runtime.InteropServices;

namespace Strutnova.Engine;

/// <summary>What the mixer has put out since <see cref="AudioMixer.Record"/> was called.</summary>
public sealed class AudioRecording
{
    private readonly List<Vector2> frames = [];

    /// <summary>Left is x and right is y.</summary>
    public ReadOnlySpan<Vector2> Frames => CollectionsMarshal.AsSpan(frames);

    public float Seconds => (float)frames.Count / AudioMixer.SampleRate;

    public float[] ToMono() => [.. frames.Select(frame => (frame.X + frame.Y) / 2)];

    internal void Append(ReadOnlySpan<Vector2> block) => frames.AddRange(block);
}
