/*
 * Simulates a room in one pass over the frames. Each frame is split into three bands, weighted,
 * and written to a pre-delay line. That line is read twice: early for the reflections, and later
 * for the tail, which goes through Smear and then Circulate. The delay lines and the
 * band-splitting state carry over between blocks, so the tail rings on when the input falls
 * silent.
 */
namespace Strutnova.Engine;

/// <summary>Puts the sound in a room: early reflections, then a tail from four stereo delays that feed one another.</summary>
public sealed class ReverbFilter : IAudioFilter
{
    private const float LongestPreDelaySeconds = 0.4f;
    private const float MostSmear = 0.65f;
    private const float TailLevel = 0.3f;

    private static readonly float[] LoopSeconds = [0.0431f, 0.0557f, 0.0683f, 0.0839f];
    private static readonly float[] SmearSeconds = [0.0047f, 0.0083f, 0.0127f];

    private readonly DelayLine input = new(LongestPreDelaySeconds);
    private readonly DelayLine[] smears = [.. SmearSeconds.Select(seconds => new DelayLine(seconds))];
    private readonly DelayLine[] loops = [.. LoopSeconds.Select(seconds => new DelayLine(seconds))];
    private readonly Vector2[] loopLows = new Vector2[LoopSeconds.Length];
    private Vector2 belowHigh;
    private Vector2 belowLow;

    public ReverbSettings Settings { get; set; } = new();

    public void Process(Span<Vector2> frames)
    {
        // Settings is read once, and the record can't change, so a whole block is worked out for
        // one room.
        var room = Settings;
        // Density only shortens the loops, to 0.4 of their length at 0, so they still fit the
        // lines built for full length.
        var size = float.Lerp(0.4f, 1, Math.Clamp(room.Density / 100, 0, 1));
        var smear = MostSmear * Math.Clamp(room.Diffusion / 100, 0, 1);
        var (highCorner, lowCorner) = (Corner(room.HFReference), Corner(room.LFReference));
        var (dry, wet, highs, lows) = (Gain(room.DryLevel), Gain(room.Room), Gain(room.RoomHF), Gain(room.RoomLF));
        var (early, late) = (Gain(room.ReflectionsLevel), Gain(room.ReverbLevel) * TailLevel);
        Span<LoopTuning> tunings = stackalloc LoopTuning[loops.Length];
        for (var i = 0; i < loops.Length; i++)
        {
            var seconds = LoopSeconds[i] * size;
            tunings[i] = new LoopTuning(seconds, Decay(seconds, room.DecayTime), Decay(seconds, room.DecayTime * room.DecayHFRatio));
        }

        foreach (ref var frame in frames)
        {
            // Two one-pole low-passes split the frame: below the low corner, between the two, and
            // above the high one. With equal gains the three parts add up to the frame again.
            belowHigh += (frame - belowHigh) * highCorner;
            belowLow += (frame - belowLow) * lowCorner;
            input.Write(wet * (belowLow * lows + (belowHigh - belowLow) + (frame - belowHigh) * highs));
            var tail = Circulate(Smear(input.Read(room.ReflectionsDelay + room.ReverbDelay), smear), tunings, highCorner);
            frame = frame * dry + input.Read(room.ReflectionsDelay) * early + tail * late;
        }
    }

    /// <summary>
    /// Hundredths of a decibel to a factor: -600 gives about 0.5, and the cap at 2000 allows at
    /// most 10.
    /// </summary>
    private static float Gain(float millibels) => MathF.Pow(10, Math.Min(millibels, 2000) / 2000);

    private static float Corner(float hertz) => 1 - MathF.Exp(-MathF.Tau * Math.Max(hertz, 20) / AudioMixer.SampleRate);

    /// <summary>
    /// The gain for one trip round a loop that makes the tail fall by 60 dB, a factor of 0.001, in
    /// decayTime. A loop of 0.0431 s with 1.4 s of decay gives about 0.81.
    /// </summary>
    private static float Decay(float loopSeconds, float decayTime) => MathF.Pow(0.001f, loopSeconds / Math.Max(decayTime, 0.1f));

    private Vector2 Smear(Vector2 frame, float amount)
    {
        for (var i = 0; i < smears.Length; i++)
        {
            var delayed = smears[i].Read(SmearSeconds[i]);
            var fed = frame + delayed * amount;
            smears[i].Write(fed);
            // Subtracting the fed signal makes each stage an all-pass: it spreads an echo in time
            // without favouring any frequency. The amount must stay below 1, or the feedback would
            // not die away.
            frame = delayed - fed * amount;
        }

        return frame;
    }

    private Vector2 Circulate(Vector2 frame, ReadOnlySpan<LoopTuning> tunings, float corner)
    {
        Span<Vector2> returns = stackalloc Vector2[loops.Length];
        var sum = Vector2.Zero;
        for (var i = 0; i < loops.Length; i++)
        {
            var delayed = loops[i].Read(tunings[i].Seconds);
            // Splits the loop's output at the high corner, so that highs and lows can decay at
            // different speeds.
            loopLows[i] += (delayed - loopLows[i]) * corner;
            returns[i] = loopLows[i] * tunings[i].LowGain + (delayed - loopLows[i]) * tunings[i].HighGain;
            sum += returns[i];
        }

        // A second pass, because each loop is fed from the sum of them all.
        for (var i = 0; i < loops.Length; i++)
        {
            // Reflecting about the sum and turning left into right loses no energy, and spreads even a mono sound across the room.
            var mixed = returns[i] - sum / 2;
            loops[i].Write(frame + (i % 2 == 0 ? mixed : new Vector2(mixed.Y, -mixed.X)));
        }

        return sum;
    }

    private readonly record struct LoopTuning(float Seconds, float LowGain, float HighGain);
}
