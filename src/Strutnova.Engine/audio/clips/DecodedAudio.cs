namespace Strutnova.Engine;

/// <summary>A clip as 16-bit stereo. One thread fills it from the start while the mixer reads; what is not there yet is silence.</summary>
internal sealed class DecodedAudio(AudioClip clip)
{
    private const int ChunkFrames = 4096;

    // Songs decoded, held weakly: whatever still holds one after a collection keeps it.
    private static readonly List<WeakReference<DecodedAudio>> Songs = [];

    private short[] samples = [];
    private volatile int readyFrames;

    public int SampleRate { get; } = clip.SampleRate;

    public int Frames { get; } = clip.Frames;

    /// <summary>What the samples take once filled: two channels of two bytes.</summary>
    public long Bytes => Frames * 2L * sizeof(short);

    public Vector2 this[int frame] =>
        (uint)frame < (uint)readyFrames ? new Vector2(samples[2 * frame], samples[2 * frame + 1]) * (1f / short.MaxValue) : default;

    /// <summary>The sound between two frames, on a cubic through the four around it.</summary>
    public Vector2 Interpolate(double position)
    {
        var frame = (int)Math.Floor(position);
        var t = (float)(position - frame);
        Vector2 a = this[frame - 1], b = this[frame], c = this[frame + 1], d = this[frame + 2];
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>The bytes of the songs' samples that something still holds, and so of those not yet collected.</summary>
    public static long SongBytes()
    {
        lock (Songs)
        {
            Songs.RemoveAll(song => !song.TryGetTarget(out _));
            return Songs.Sum(song => song.TryGetTarget(out var audio) ? audio.Bytes : 0);
        }
    }

    public void Fill()
    {
        samples = GC.AllocateUninitializedArray<short>(Frames * 2);
        if (Frames > Voice.LongestEffectSeconds * SampleRate)
        {
            lock (Songs)
            {
                Songs.RemoveAll(song => !song.TryGetTarget(out _));
                Songs.Add(new WeakReference<DecodedAudio>(this));
            }
        }

        var chunk = new float[ChunkFrames * clip.Channels];
        try
        {
            using var decoder = clip.OpenDecoder();
            while (readyFrames < Frames && decoder.Read(chunk, 0, chunk.Length) is > 0 and var read)
            {
                Append(chunk, Math.Min(read / clip.Channels, Frames - readyFrames));
            }
        }
        catch (Exception error)
        {
            Log.Warning($"[Audio] '{clip.Name}' is damaged and falls silent after {readyFrames / SampleRate} s: {error.Message}");
        }
    }

    private void Append(float[] chunk, int frames)
    {
        var channels = clip.Channels;
        var right = Math.Min(1, channels - 1);
        var at = readyFrames * 2;
        for (var i = 0; i < frames; i++)
        {
            samples[at++] = WavWriter.ToShort(chunk[i * channels]);
            samples[at++] = WavWriter.ToShort(chunk[i * channels + right]);
        }

        readyFrames += frames;
    }
}
