namespace Strutnova.Engine;

/// <summary>
/// All the sound of one launch. Steps move the playing positions; samples are made only when a device or a recording asks for
/// them, and they follow those positions.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>A fifth of a step.</summary>
    internal const int BlockFrames = 147;

    private const int BlocksPerStep = 5;
    private const double BlockSeconds = (double)BlockFrames / SampleRate;
    private const double StepSeconds = BlockSeconds * BlocksPerStep;

    // How much of the furthest reach is still allowed for after each read, so that a device that once read far ahead is
    // trusted to do it again for some seconds.
    private const double ReachKept = 0.999;

    private static readonly PerLaunch<AudioMixer> slot = new(() => new AudioMixer());

    private readonly App app = App.Current;
    private readonly List<MixerChannel> channels = [];
    private readonly Limiter limiter = new();
    private readonly Vector2[] block = new Vector2[BlockFrames];
    private readonly Vector2[] scratch = new Vector2[BlockFrames];
    private int unreadFrames;
    private bool hasDevice;
    private AudioRecording? recording;

    // The time of the latest step, on the device's clock.
    private double stepTime;
    private double lookahead;

    // How far the mix has been made, on the same clock; nothing before the device's first read.
    private double reached = double.NaN;

    private AudioMixer() => app.AddHook(FramePhase.Audio, Step);

    /// <summary>Raised whenever a source starts a clip or a one-shot.</summary>
    public event Action<AudioClip>? ClipStarted;

    public static AudioMixer Current => slot.Value;

    /// <summary>Scales everything that is heard. Positions move on whatever it is.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>While the application is paused or an ad covers it, nothing is heard and no position moves.</summary>
    public bool IsFrozen => app.IsPaused || app.Foreground != null;

    /// <summary>
    /// Seconds past the latest step that the sound may already have been mixed, up to the next step: a one-shot placed nearer
    /// than this may start late. It is one step without a device, and the device's bursts and latency with one.
    /// </summary>
    public double Lookahead => Volatile.Read(ref lookahead);

    /// <summary>
    /// The bytes of decoded songs that are still held: a song is held whole while it can be heard, so that a reading of memory,
    /// taken after a collection, can tell the song of the moment from what is kept.
    /// </summary>
    public static long SongBytes => DecodedAudio.SongBytes();

    /// <summary>Guards everything that the device's thread reads.</summary>
    internal Lock Gate { get; } = new();

    internal SpectrumAnalyser Analyser { get; } = new();

    /// <summary>From now on every step mixes its 1/60 s into the recording. For launches without a device.</summary>
    public AudioRecording Record() => recording = new AudioRecording();

    /// <summary>Says that a device will call <see cref="Read"/>, so clips are worth decoding.</summary>
    public void ConnectDevice() => hasDevice = true;

    /// <summary>
    /// Tells the mixer, after the due steps were taken, by which clock reading they were due; and answers how far past the latest
    /// step the mix has already been made (less than 0 while the steps are ahead of it), or NaN before a device has read any.
    /// </summary>
    public double Align(double clockSeconds)
    {
        lock (Gate)
        {
            stepTime = Math.Clamp(stepTime, clockSeconds - StepSeconds, clockSeconds);
            return Volatile.Read(ref reached) - stepTime;
        }
    }

    /// <summary>Mixes the frames (x left, y right) that begin at <paramref name="clockSeconds"/>. For the device's thread.</summary>
    public void Read(Span<Vector2> frames, double clockSeconds)
    {
        for (var done = 0; done < frames.Length;)
        {
            if (unreadFrames == 0)
            {
                lock (Gate)
                {
                    MixBlock(clockSeconds + (double)done / SampleRate - stepTime + BlockSeconds);
                }

                unreadFrames = BlockFrames;
            }

            var count = Math.Min(unreadFrames, frames.Length - done);
            block.AsSpan(BlockFrames - unreadFrames, count).CopyTo(frames[done..]);
            unreadFrames -= count;
            done += count;
        }

        var end = clockSeconds + ((double)(frames.Length + unreadFrames) / SampleRate);
        var reach = end - Volatile.Read(ref stepTime);
        Volatile.Write(ref lookahead, Math.Max(reach, Volatile.Read(ref lookahead) * ReachKept));

        // The block after the unread frames is mixed too, as the limiter holds each block back.
        Volatile.Write(ref reached, end + BlockSeconds);
    }

    internal DecodedAudio Samples(AudioClip clip) => clip.Decode(inBackground: hasDevice && clip.Seconds > Voice.LongestEffectSeconds);

    internal DecodedAudio? SamplesIfHeard(AudioClip? clip) =>
        clip is not null && (hasDevice || recording is not null) ? Samples(clip) : null;

    internal void Start(MixerChannel channel, AudioClip clip)
    {
        Add(channel);
        ClipStarted?.Invoke(clip);
    }

    internal void Add(MixerChannel channel)
    {
        lock (Gate)
        {
            if (!channels.Contains(channel))
            {
                channels.Add(channel);
            }
        }
    }

    private void Step()
    {
        foreach (var channel in channels)
        {
            // The listener may have arrived after the clip was loaded. Music that has ended or been stopped stays let go of while
            // its channel rings on through its filters.
            if (channel.Main is { IsPlaying: true } or { IsPaused: true })
            {
                channel.Main.Samples ??= SamplesIfHeard(channel.Main.Clip);
            }
        }

        lock (Gate)
        {
            for (var i = 0; recording is not null && i < BlocksPerStep; i++)
            {
                MixBlock((i + 1) * BlockSeconds);
                recording.Append(block);
            }

            stepTime += StepSeconds;
            if (recording is not null)
            {
                lookahead = StepSeconds;
            }

            for (var i = channels.Count - 1; i >= 0 && !IsFrozen; i--)
            {
                channels[i].Advance(StepSeconds);
                if (channels[i].IsIdle)
                {
                    channels.RemoveAt(i);
                }
            }
        }
    }

    /// <summary>Mixes a block that is heard a block later, as the limiter holds each one back: so it is mixed a block ahead.</summary>
    private void MixBlock(double sinceStep)
    {
        Array.Clear(block);
        foreach (var channel in channels)
        {
            channel.MixInto(block, scratch, sinceStep, IsFrozen);
        }

        for (var i = 0; i < block.Length; i++)
        {
            block[i] *= Volume;
        }

        limiter.Process(block);
    }
}
