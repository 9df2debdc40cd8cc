namespace Strutnova.Engine;

/// <summary>Plays one clip, and any number of one-shots over it. Its position moves with the engine's steps, heard or not.</summary>
public sealed class AudioSource : Behaviour
{
    private const float HighestPitch = 4;

    private readonly AudioMixer mixer = AudioMixer.Current;
    private readonly MixerChannel channel = new();

    public bool PlayOnWake { get; set; }

    /// <summary>
    /// Setting it, even to the same clip, stops and rewinds the source. One-shots play on. A song is decoded when it is played and
    /// not here, so that a source that only keeps one for later, as the menus do, holds none of its samples meanwhile.
    /// </summary>
    public AudioClip? Clip
    {
        get => channel.Main.Clip;
        set
        {
            var samples = value is { Seconds: > Voice.LongestEffectSeconds } ? null : mixer.SamplesIfHeard(value);
            lock (mixer.Gate)
            {
                channel.Main.Load(value, samples);
            }
        }
    }

    public float Volume
    {
        get => channel.Volume;
        set => channel.Volume = Limit(value, 1);
    }

    /// <summary>The playback rate, 0 to 4. It raises the pitch too, unless <see cref="Group"/> shifts it back.</summary>
    public float Pitch
    {
        get => channel.Rate;
        set => channel.Rate = Limit(value, HighestPitch);
    }

    public bool Mute
    {
        get => channel.Mute;
        set => channel.Mute = value;
    }

    public bool Loop
    {
        get => channel.Main.Loop;
        set => channel.Main.Loop = value;
    }

    public AudioGroup? Group
    {
        get => channel.Group;
        set => channel.Group = value;
    }

    /// <summary>Seconds into the clip. Can be set at any time, and stays at the clip's length once the clip has ended.</summary>
    public float Time
    {
        get => (float)channel.Main.Played;
        set
        {
            lock (mixer.Gate)
            {
                channel.Main.Seek(Limit(value, float.MaxValue));
            }
        }
    }

    /// <summary>Whether the clip or a one-shot is running.</summary>
    public bool IsPlaying => channel.IsPlaying;

    private bool CanPlay => Enabled && !IsDestroyed && Owner.IsActive;

    /// <summary>Plays on from the current position, or from the start when the clip has ended.</summary>
    public void Play()
    {
        if (Clip is not { } clip || !CanPlay)
        {
            return;
        }

        var samples = channel.Main.Samples ?? mixer.SamplesIfHeard(clip);
        lock (mixer.Gate)
        {
            channel.Main.Samples ??= samples;
            var isStarting = channel.Main is { IsPlaying: false, IsPaused: false };
            channel.Main.Start();
            channel.Resume();
            if (isStarting)
            {
                HoldMusic();
            }
        }

        mixer.Start(channel, clip);
    }

    /// <summary>Plays a clip over whatever else is playing, at <see cref="Volume"/> times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (!CanPlay)
        {
            return;
        }

        var samples = mixer.SamplesIfHeard(clip);
        lock (mixer.Gate)
        {
            channel.StartOneShot(clip, samples, Limit(volumeScale, 1));
        }

        mixer.Start(channel, clip);
    }

    /// <summary>
    /// Plays a one-shot whose first sample is heard when <paramref name="timeline"/>, playing, reaches <paramref name="time"/>
    /// seconds into its clip: on that very sample, whatever the frame rate. A time that has passed plays at once.
    /// </summary>
    public SoundCue PlayOneShotAt(AudioClip clip, AudioSource timeline, double time, float volumeScale = 1)
    {
        if (!CanPlay)
        {
            return default;
        }

        var samples = mixer.SamplesIfHeard(clip);
        SoundCue cue;
        lock (mixer.Gate)
        {
            var voice = channel.StartOneShot(clip, samples, Limit(volumeScale, 1));
            var music = timeline.channel;
            if (music.Main.IsPlaying && music.Rate > 0 && channel.Rate > 0)
            {
                // Both positions belong to the latest step, so the gap between them is the wait in the mixer's time.
                voice.Delay((time - music.Main.Position) / music.Rate / channel.Rate);
            }

            cue = new SoundCue(voice, mixer.Gate);
        }

        mixer.Start(channel, clip);
        return cue;
    }

    public void Pause() => Change(static channel => channel.Pause());

    /// <summary>Undoes <see cref="Pause"/>; a stopped source stays stopped.</summary>
    public void Resume()
    {
        Change(static channel => channel.Resume());
        mixer.Add(channel);
    }

    /// <summary>Stops and rewinds the clip, and cuts the one-shots.</summary>
    public void Stop() => Change(static channel => channel.Stop());

    public T? GetFilter<T>()
        where T : class, IAudioFilter => channel.Filters.OfType<T>().FirstOrDefault();

    /// <summary>Filters work in the order in which they were added.</summary>
    public T AddFilter<T>(T filter)
        where T : IAudioFilter
    {
        Change(channel => channel.Filters.Add(filter));
        return filter;
    }

    public void RemoveFilter<T>()
        where T : IAudioFilter => Change(static channel => channel.Filters.RemoveAll(filter => filter is T));

    /// <summary>Fills the bins (a power of two, from 0 Hz to half the sample rate) with the left channel's spectrum right now.</summary>
    public void GetSpectrum(float[] bins)
    {
        Array.Clear(bins);
        if (channel.Main.IsPlaying)
        {
            channel.Main.Samples ??= mixer.Samples(Clip!);
            mixer.Analyser.Measure(channel.Main.Samples, channel.Main.Played, channel.Gain, bins);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnWake)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    /// <summary>
    /// The mix has already been made some way past the latest step, so music that starts now would be heard from further in, its
    /// first notes lost: it waits until the steps have caught up with the mix. Music that goes on after a pause does not wait, as
    /// the mix had played on by as much before the pause was heard. Effects are heard whole at once instead.
    /// </summary>
    private void HoldMusic()
    {
        if (channel.Main is { IsPlaying: true, Clip.Seconds: > Voice.LongestEffectSeconds } music)
        {
            music.Hold(mixer.Lookahead * channel.Rate);
        }
    }

    // Also turns a NaN, which would poison every filter and the limiter, into 0.
    private static float Limit(float value, float highest) => value > 0 ? Math.Min(value, highest) : 0;

    private void Change(Action<MixerChannel> change)
    {
        lock (mixer.Gate)
        {
            change(channel);
        }
    }
}
