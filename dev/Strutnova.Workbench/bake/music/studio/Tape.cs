/*
 * Holds stereo frames, left in X and right in Y, with the operations that instruments and the mix
 * are built from. Most operations go through Change, which visits the frames in order, or through
 * Filter, which hands the whole array to an audio filter. They return the same tape, so whoever
 * needs the old sound must call Copy first. The length is fixed when the tape is made.
 */
using System.Runtime.InteropServices;

namespace Strutnova.Workbench.Music;

/// <summary>A stretch of stereo sound. Its operations change it in place and can be chained.</summary>
internal sealed class Tape(double seconds)
{
    public Vector2[] Frames { get; } = new Vector2[FrameAt(seconds)];

    public double Seconds => seconds;

    /// <summary>
    /// A view of the frames as left, right, left, right; writing to it changes the tape.
    /// </summary>
    public Span<float> Samples => MemoryMarshal.Cast<Vector2, float>(Frames.AsSpan());

    /// <summary>
    /// Rounds instead of cutting off, so that a frame's time leads back to the same frame.
    /// </summary>
    public static int FrameAt(double seconds) => (int)Math.Round(seconds * AudioMixer.SampleRate);

    /// <summary>
    /// 20 decibels is a factor of 10, and -6 is about a half.
    /// </summary>
    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public Tape Copy() => new Tape(seconds).Add(this);

    /// <summary>
    /// The other tape must be at least as long as this one; anything beyond this one's end is
    /// ignored.
    /// </summary>
    public Tape Add(Tape other, float gain = 1)
    {
        for (var i = 0; i < Frames.Length; i++)
        {
            Frames[i] += other.Frames[i] * gain;
        }

        return this;
    }

    public Tape Filter(IAudioFilter filter)
    {
        filter.Process(Frames);
        return this;
    }

    public Tape CutBelow(float hertz) => Filter(new HighPassFilter { CutoffFrequency = hertz });

    public Tape CutAbove(float hertz) => Filter(new LowPassFilter { CutoffFrequency = hertz });

    /// <summary>Adds to the highs <paramref name="amount"/> times what they were.</summary>
    public Tape Brighten(float hertz, float amount)
    {
        // A one-pole low-pass follows the sound in lows, which carries over from frame to frame.
        // What it leaves out is the highs.
        var corner = 1 - MathF.Exp(-MathF.Tau * hertz / AudioMixer.SampleRate);
        var lows = Vector2.Zero;
        return Change((frame, _) => frame + amount * (frame - (lows += (frame - lows) * corner)));
    }

    /// <summary>
    /// Only the far side is turned down: 0.25 gives 0.75 on the left and 1 on the right.
    /// </summary>
    public Tape Pan(float pan) => Change((frame, _) => frame * new Vector2(Math.Min(1, 1 - pan), Math.Min(1, 1 + pan)));

    public Tape Scale(float gain) => Change((frame, _) => frame * gain);

    /// <summary>
    /// Full level until the fade begins, and a quarter halfway through it.
    /// </summary>
    public Tape FadeOut(double over) => Change((frame, time) => frame * MathF.Pow((float)Math.Min(1, (seconds - time) / over), 2));

    /// <summary>Brings the loudest passages to a level, in the units of <see cref="Loudness"/>.</summary>
    public Tape SetLoudness(float level) => Loudness.AtItsLoudest(this) is var now && float.IsFinite(now) ? Scale(Gain(level - now)) : this;

    public Tape Limit(float ceiling)
    {
        var limiter = new Limiter(ceiling);
        // The limiter's output comes one block late, so there must be room for that block after
        // the sound. With 1000 frames and blocks of 256, five blocks make 1280, enough for 1256.
        var padded = new Vector2[(Frames.Length / Limiter.BlockFrames + 2) * Limiter.BlockFrames];
        Frames.CopyTo(padded, 0);
        for (var at = 0; at < padded.Length; at += Limiter.BlockFrames)
        {
            limiter.Process(padded.AsSpan(at, Limiter.BlockFrames));
        }

        // Skips the first block, which puts the sound back in time.
        Array.Copy(padded, Limiter.BlockFrames, Frames, 0, Frames.Length);
        return this;
    }

    /// <summary>Replaces each frame, in order, given its time in seconds.</summary>
    public Tape Change(Func<Vector2, double, Vector2> change)
    {
        for (var i = 0; i < Frames.Length; i++)
        {
            Frames[i] = change(Frames[i], (double)i / AudioMixer.SampleRate);
        }

        return this;
    }
}
