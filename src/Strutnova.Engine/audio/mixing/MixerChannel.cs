/*
 * Holds the voices of one source and turns them into one filtered signal. Voice 0 is the main one;
 * the rest are one-shots, added as needed and reused once silent. Advance moves the voices on in
 * time and measures how long nothing has sounded, while MixInto renders them into scratch, runs
 * the filters in order and adds the result to the mix.
 */
namespace Strutnova.Engine;

/// <summary>The mixer's side of one source: its voices, summed and sent through its filters.</summary>
internal sealed class MixerChannel
{
    private const int MostVoices = 24;

    // Echoes and reverberation ring on after the voices have ended.
    private const double FilterTailSeconds = 8;

    private readonly List<Voice> voices = [new()];
    private double secondsIdle;

    public Voice Main => voices[0];

    public List<IAudioFilter> Filters { get; } = [];

    public float Volume { get; set; } = 1;

    public float Rate { get; set; } = 1;

    public bool Mute { get; set; }

    public AudioGroup? Group { get; set; }

    public float Gain => Mute ? 0 : Volume;

    public bool IsPlaying => voices.Exists(static voice => voice.IsPlaying);

    /// <summary>
    /// Without filters, one Advance that finds no voice active is enough; with them, more than 8
    /// seconds must pass.
    /// </summary>
    public bool IsIdle => secondsIdle > (Filters.Count > 0 ? FilterTailSeconds : 0);

    public Voice StartOneShot(AudioClip clip, DecodedAudio? samples, float gain)
    {
        var voice = FreeVoice();
        voice.Load(clip, samples);
        voice.Gain = gain;
        voice.Start();
        return voice;
    }

    public void Pause() => voices.ForEach(static voice => voice.Pause());

    public void Resume() => voices.ForEach(static voice => voice.Resume());

    public void Stop() => voices.ForEach(static voice => voice.Stop());

    public void Advance(double seconds)
    {
        // Added first, so that any active voice in the loop sets it back to 0.
        secondsIdle += seconds;
        foreach (var voice in voices)
        {
            voice.Advance(seconds * Rate);
            if (voice.IsPlaying || voice.IsSounding)
            {
                secondsIdle = 0;
            }
        }
    }

    public void MixInto(Span<Vector2> mix, Span<Vector2> scratch, double sinceStep, bool isFrozen)
    {
        scratch.Clear();
        // The group's pitch shift enters here alone; Advance goes by Rate. A frozen channel gets a
        // gain of 0 but still runs its filters, so their tails ring on.
        var playback = new Playback(sinceStep, Rate, Rate * (Group?.PitchShift ?? 1), isFrozen ? 0 : Gain);
        foreach (var voice in voices)
        {
            voice.MixInto(scratch, playback);
        }

        foreach (var filter in Filters)
        {
            filter.Process(scratch);
        }

        for (var i = 0; i < mix.Length; i++)
        {
            mix[i] += scratch[i];
        }
    }

    /// <summary>An unused one-shot voice, or the one that has played longest when there are too many.</summary>
    private Voice FreeVoice()
    {
        Voice? oldest = null;
        // Starts at 1 so that a one-shot can't take over the main voice.
        for (var i = 1; i < voices.Count; i++)
        {
            if (!voices[i].IsPlaying && !voices[i].IsSounding)
            {
                return voices[i];
            }

            oldest = oldest is null || voices[i].Position > oldest.Position ? voices[i] : oldest;
        }

        if (voices.Count == MostVoices)
        {
            // The main voice counts towards the 24, so 23 one-shots can overlap; the loop has seen
            // them all, and oldest is set.
            return oldest!;
        }

        voices.Add(new Voice());
        return voices[^1];
    }
}
