namespace Strutnova.Engine;

/// <summary>
/// One playing clip. Steps move <see cref="Position"/>; a read head makes the sound and is spliced back whenever it strays from
/// that position. The same splice keeps music in time, hides seeks, and lets the tempo differ from the pitch.
/// </summary>
internal sealed class Voice
{
    /// <summary>Shorter clips are effects: they are heard whole even if that makes them late. Longer ones skip to stay in time.</summary>
    public const double LongestEffectSeconds = 6;

    private const double MostStraySeconds = 0.016;

    // A splice lands on the other side of the position, so that the head is right on average.
    private const double OvershootSeconds = 0.007;

    private State state;
    private ReadHead head;
    private ReadHead fadingHead;
    private bool hasJumped;
    private bool isHeld;
    private double startedAt;
    private double lateness;

    private enum State
    {
        Stopped,
        Playing,
        Paused,
        Ended,
    }

    public AudioClip? Clip { get; private set; }

    public DecodedAudio? Samples { get; set; }

    public double Position { get; private set; }

    /// <summary>Where the clip is heard from: while it is held back, the place that it waits at.</summary>
    public double Played => isHeld ? startedAt : Position;

    public bool Loop { get; set; }

    public float Gain { get; set; } = 1;

    public bool IsPlaying => state == State.Playing;

    public bool IsPaused => state == State.Paused;

    public bool IsSounding => head.IsActive || fadingHead.IsActive;

    /// <summary>Counts the clips loaded, so that a cue can tell whether the voice still plays its clip.</summary>
    public int Loads { get; private set; }

    public void Load(AudioClip? clip, DecodedAudio? samples)
    {
        Stop();
        Clip = clip;
        Samples = samples;
        Loads++;
    }

    /// <summary>
    /// Lets go of the samples of music that has ended or been stopped, so that a song played through is not kept decoded, ten
    /// megabytes and more, until the voice plays something else: playing it again decodes it anew, and the first notes are held
    /// back long enough for that. The read head keeps them for what it has still to play. Effects keep theirs, since they are
    /// decoded where they are played, and paused music keeps its place.
    /// </summary>
    private void LetMusicGo()
    {
        if (state is State.Stopped or State.Ended && Clip is { Seconds: > LongestEffectSeconds })
        {
            Samples = null;
        }
    }

    /// <summary>Holds back the first sample of a clip just started until the steps' time has moved on by so many seconds.</summary>
    public void Delay(double seconds) => Position = startedAt - Math.Max(0, seconds);

    /// <summary>
    /// Holds the clip where it stands until the steps' time has moved on by so many seconds, so that a clip started after the mix
    /// has gone ahead of the latest step is heard from its place, and not from wherever the mix has got to.
    /// </summary>
    public void Hold(double seconds)
    {
        if (seconds > 0)
        {
            startedAt = Position;
            Position -= seconds;
            (hasJumped, isHeld) = (true, true);
        }
    }

    public void Start()
    {
        if (state == State.Ended)
        {
            Seek(0);
        }

        state = State.Playing;
    }

    public void Pause() => state = state == State.Playing ? State.Paused : state;

    public void Resume() => state = state == State.Paused ? State.Playing : state;

    public void Stop()
    {
        state = State.Stopped;
        Seek(0);
        LetMusicGo();
    }

    public void Seek(double seconds)
    {
        Position = startedAt = Math.Min(seconds, Clip?.Seconds ?? 0);
        (hasJumped, isHeld) = (true, false);
        state = state == State.Ended ? State.Stopped : state;
    }

    public void Advance(double seconds)
    {
        if (!IsPlaying)
        {
            return;
        }

        Position += seconds;
        isHeld &= Position < startedAt;
        if (Loop)
        {
            Position %= Clip!.Seconds;
        }
        else if (Position >= Clip!.Seconds)
        {
            Position = Clip.Seconds;
            state = State.Ended;
            LetMusicGo();
        }
    }

    public void MixInto(Span<Vector2> mix, in Playback playback)
    {
        var gain = playback.Gain * Gain;

        // There is room for one cross-fade at a time; a change that comes during one waits a few milliseconds.
        var leadIn = 0;
        if (!fadingHead.IsActive)
        {
            leadIn = Steer(playback, gain, mix.Length);
        }

        fadingHead.MixInto(mix);
        if (head.IsActive && !hasJumped)
        {
            head.Follow(playback.Pitch, gain, Loop);
        }

        head.MixInto(mix[leadIn..]);
    }

    /// <summary>Answers how many frames of the block pass before the head begins: some, when a delayed start falls inside it.</summary>
    private int Steer(in Playback playback, float gain, int frames)
    {
        var wanted = Position + playback.SinceStep * playback.Rate;
        var isNew = hasJumped;
        var leadIn = 0;
        if (isNew)
        {
            var early = startedAt - wanted;
            if (early > 0 && IsPlaying && Samples is not null && gain > 0 && playback.Rate > 0)
            {
                leadIn = (int)Math.Round(early / playback.Rate * AudioMixer.SampleRate);
                if (leadIn >= frames)
                {
                    return frames;
                }

                wanted = startedAt;
            }

            lateness = Clip?.Seconds <= LongestEffectSeconds && !Loop ? Math.Max(0, wanted - startedAt) : 0;
            hasJumped = false;
        }

        if (isNew || gain == 0 || playback.Pitch == 0 || state is State.Stopped or State.Paused)
        {
            Release();
        }

        if (!IsPlaying || Samples is null || gain == 0 || playback.Pitch == 0)
        {
            return leadIn;
        }

        wanted = Loop ? wanted % Clip!.Seconds : wanted - lateness;
        var stray = Loop ? Math.IEEERemainder(head.Seconds - wanted, Clip!.Seconds) : head.Seconds - wanted;
        if (!head.IsActive)
        {
            head = new ReadHead(Samples, wanted, gain, fadeIn: wanted > 1.0 / AudioMixer.SampleRate);
        }
        else if (Math.Abs(stray) > MostStraySeconds)
        {
            var seam = head.FindSeam(wanted - Math.Sign(stray) * OvershootSeconds);
            Release();
            head = new ReadHead(Samples, seam, gain, fadeIn: true);
        }

        return leadIn;
    }

    private void Release()
    {
        fadingHead = head;
        fadingHead.FadeOut();
        head = default;
    }
}
