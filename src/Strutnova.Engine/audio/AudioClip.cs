namespace Strutnova.Engine;

/// <summary>
/// An OGG, MP3 or WAV sound. It holds the encoded bytes; samples are decoded only for as long as something is heard playing it.
/// Immutable, so one clip can be shared between launches.
/// </summary>
public sealed class AudioClip
{
    // A damaged header must not be able to ask for gigabytes of samples.
    private const int LongestSeconds = 30 * 60;

    private readonly byte[] bytes;
    private readonly WeakReference<DecodedAudio?> decoded = new(null);

    private AudioClip(string name, byte[] bytes, IAudioDecoder header)
    {
        this.bytes = bytes;
        Name = name;
        Channels = header.Channels;
        SampleRate = header.SampleRate;
        Frames = (int)header.Frames;
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Samples in each channel.</summary>
    public int Frames { get; }

    public float Length => (float)Seconds;

    internal double Seconds => (double)Frames / SampleRate;

    /// <summary>Recognises the format by content and reads only the headers. Null when the bytes are no playable sound.</summary>
    public static AudioClip? FromBytes(byte[] bytes, string name = "")
    {
        try
        {
            using var header = OpenDecoder(bytes);
            var isPlayable = header is { Channels: > 0, SampleRate: > 0, Frames: > 0 }
                && header.Frames / header.SampleRate < LongestSeconds
                && header.Frames * Math.Max(header.Channels, AudioMixer.Channels) < Array.MaxLength;
            return isPlayable ? new AudioClip(name, bytes, header) : null;
        }
        catch (Exception)
        {
            // The decoders report damaged input with exceptions of every kind.
            return null;
        }
    }

    /// <summary>A clip named after its file; null when the file is missing, unreadable or no sound.</summary>
    public static AudioClip? FromFile(string path)
    {
        try
        {
            return FromBytes(File.ReadAllBytes(path), Path.GetFileNameWithoutExtension(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    public static AudioClip FromSamples(string name, ReadOnlySpan<float> samples, int channels = 1, int rate = AudioMixer.SampleRate) =>
        FromBytes(WavWriter.Encode(samples, channels, rate), name) ?? throw new ArgumentException("A clip needs samples.");

    /// <summary>Decodes the whole clip now, interleaved. Slow for a song.</summary>
    public float[] GetSamples()
    {
        var samples = new float[Frames * Channels];
        using var decoder = OpenDecoder();
        var filled = 0;
        while (filled < samples.Length && decoder.Read(samples, filled, samples.Length - filled) is > 0 and var read)
        {
            filled += read;
        }

        return samples;
    }

    /// <summary>The samples that voices read, shared while anyone holds them. They may still be filling in.</summary>
    internal DecodedAudio Decode(bool inBackground)
    {
        lock (decoded)
        {
            if (!decoded.TryGetTarget(out var audio))
            {
                audio = new DecodedAudio(this);
                decoded.SetTarget(audio);
                if (inBackground)
                {
                    Background.Run(audio.Fill);
                }
                else
                {
                    audio.Fill();
                }
            }

            return audio;
        }
    }

    /// <summary>Whether anyone still holds the samples decoded last.</summary>
    internal bool IsDecoded => decoded.TryGetTarget(out _);

    internal IAudioDecoder OpenDecoder() => OpenDecoder(bytes);

    private static IAudioDecoder OpenDecoder(byte[] bytes)
    {
        if (bytes.AsSpan().StartsWith("OggS"u8))
        {
            return new OggDecoder(bytes);
        }

        if (bytes.AsSpan().StartsWith("RIFF"u8))
        {
            return new WavDecoder(bytes);
        }

        return Mp3Decoder.Recognises(bytes) ? new Mp3Decoder(bytes) : throw new InvalidDataException("Unknown audio format.");
    }
}
