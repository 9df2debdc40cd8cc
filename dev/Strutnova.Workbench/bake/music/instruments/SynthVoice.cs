/*
 * Renders one tone of a patch and adds it to what the tape already holds. AddTo lays out the
 * detuned and panned oscillators once, then for each frame sums them, filters the stereo sum,
 * applies the envelope, saturates and scales by velocity. Pitch and filter corner are worked out
 * only every eight frames, which spares their powers and tangent. Filter memory and random numbers
 * carry on from frame to frame, so an instance serves a single AddTo call.
 */
namespace Strutnova.Workbench.Music;

/// <summary>One note of a <see cref="Synth"/>: oscillators, a swept two-pole filter and an envelope.</summary>
internal sealed class SynthVoice(Synth patch, Tone tone)
{
    private const double Rate = AudioMixer.SampleRate;
    private const int FramesPerUpdate = 8;
    /// <summary>
    /// After seven release times the level has fallen to e^-7, about 0.0009 or -61 decibels, so
    /// little is lost by stopping there.
    /// </summary>
    private const double ReleasesUntilSilent = 7;
    private const double VibratoHertz = 5.5;
    private const double VibratoDelay = 0.18;
    private const double BellRatio = 4;
    private const double BellSeconds = 0.09;

    // Seeded by the note, so that baking twice gives the same file.
    private readonly Random random = new(Tape.FrameAt(tone.Start) + tone.Key);
    private Vector2 band;
    private Vector2 low;

    public void AddTo(Span<Vector2> frames)
    {
        // Three voices land at -1, 0 and 1. A lone voice is set to 0 because the formula would
        // divide by zero.
        var places = Enumerable.Range(0, patch.Voices).Select(voice => patch.Voices == 1 ? 0 : 2f * voice / (patch.Voices - 1) - 1)
            .ToArray();
        var phases = places.Select(_ => patch.Voices == 1 ? 0 : random.NextDouble()).ToArray();
        var ratios = places.Select(place => Math.Pow(2, place * patch.Detune / 2 / Pitch.Octave)).ToArray();
        // The outermost voices get gains of 0.2 and 1.8 on the two sides. Dividing by the root of
        // the count keeps the power about level as voices are added.
        var pans = places.Select(place => new Vector2(1 - 0.8f * place, 1 + 0.8f * place) / MathF.Sqrt(patch.Voices)).ToArray();
        var length = Math.Min(frames.Length, Tape.FrameAt(tone.Seconds + ReleasesUntilSilent * patch.Release));
        double step = 0, corner = 0;
        for (var i = 0; i < length; i++)
        {
            var time = i / Rate;
            if (i % FramesPerUpdate == 0)
            {
                (step, corner) = (Hertz(time) / Rate, Corner(time));
            }

            var frame = Vector2.Zero;
            for (var voice = 0; voice < phases.Length; voice++)
            {
                frame += pans[voice] * (float)Oscillate(phases[voice], step * ratios[voice], time);
                phases[voice] = (phases[voice] + step * ratios[voice]) % 1;
            }

            // Velocity counts squared: 0.5 gives a quarter of the amplitude. It comes after the
            // saturation, so soft notes are driven as hard as loud ones.
            frames[i] += Saturate(Filter(frame, (float)corner) * (float)Envelope(time)) * tone.Velocity * tone.Velocity;
        }
    }

    /// <summary>Rounds off the corner at which a wave jumps, which would otherwise fold back as false tones.</summary>
    private static double Smoothing(double phase, double step) =>
        phase < step ? -Math.Pow(1 - phase / step, 2) : phase > 1 - step ? Math.Pow(1 + (phase - 1) / step, 2) : 0;

    private double Hertz(double time)
    {
        // The waver is nil up to 0.18 seconds and reaches full depth at 0.36, so short notes stay
        // straight.
        var waver = patch.Vibrato * Math.Clamp(time / VibratoDelay - 1, 0, 1) * Math.Sin(Math.Tau * VibratoHertz * time);
        return Pitch.Hertz(tone.Key + patch.Bend * Math.Exp(-time / patch.BendTime) + waver);
    }

    /// <summary>
    /// The tangent suits the corner to the filter's difference equations. The cap of 0.45 stays
    /// below half the sample rate, where the tangent runs off to infinity. A Cutoff of 1100 with a
    /// Sweep of 3 starts at 8800 hertz.
    /// </summary>
    private double Corner(double time) =>
        Math.Tan(Math.PI * Math.Min(0.45, patch.Cutoff * Math.Pow(2, patch.Sweep * Math.Exp(-time / patch.SweepTime)) / Rate));

    /// <summary>
    /// Attack and Decay must be above 0, or the first frame computes 0/0 and yields NaN. The
    /// release multiplies whatever level was reached, so letting go during the attack causes no
    /// jump.
    /// </summary>
    private double Envelope(double time) =>
        Math.Min(1, time / patch.Attack)
        * double.Lerp(patch.Sustain, 1, Math.Exp(-time / patch.Decay))
        * (time > tone.Seconds ? Math.Exp((tone.Seconds - time) / patch.Release) : 1);

    private double Oscillate(double phase, double step, double time) => patch.Wave switch
    {
        Wave.Saw => 2 * phase - 1 - Smoothing(phase, step),
        Wave.Square => (phase < 0.5 ? 1 : -1) + Smoothing(phase, step) - Smoothing((phase + 0.5) % 1, step),
        Wave.Bell => Math.Sin(Math.Tau * phase + 1.3 * Math.Exp(-time / BellSeconds) * Math.Sin(Math.Tau * BellRatio * phase)),
        Wave.Noise => 2 * random.NextDouble() - 1,
        _ => Math.Sin(Math.Tau * phase),
    };

    private Vector2 Filter(Vector2 frame, float corner)
    {
        // Solves for the band output of this same frame instead of using the last one, which keeps
        // the filter steady while its corner moves.
        var bandNow = (band + corner * (frame - low)) / (1 + corner * (corner + 1 / (float)patch.Resonance));
        var lowNow = low + corner * bandNow;
        (band, low) = (2 * bandNow - band, 2 * lowNow - low);
        return patch.BandPass ? bandNow : lowNow;
    }

    private Vector2 Saturate(Vector2 frame) =>
        patch.Drive > 0 ? new Vector2((float)Math.Tanh(frame.X * patch.Drive), (float)Math.Tanh(frame.Y * patch.Drive)) : frame;
}
