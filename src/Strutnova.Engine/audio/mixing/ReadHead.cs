/*
 * Mixes one stretch of a clip into a block, reading each frame at a fractional position and
 * scaling it by a ramped gain and a fade. Voice calls Follow before MixInto while the head is
 * current; a released head gets only FadeOut and MixInto, so it runs on at its last speed until
 * silent. Losing its audio is what marks a head as finished. This is a mutable struct, so Voice's
 * copy into its fading head carries the whole state along.
 */
namespace Strutnova.Engine;

/// <summary>Reads decoded samples at some speed. Every change of its loudness is a ramp, so that it never clicks.</summary>
internal struct ReadHead(DecodedAudio audio, double seconds, float gain, bool fadeIn)
{
    /// <summary>
    /// A full ramp between 0 and 1 takes 8 ms, which at 48,000 Hz would be 384 frames.
    /// </summary>
    private const float FadePerFrame = 1 / (0.008f * AudioMixer.SampleRate);
    private const double SeamSearchSeconds = 0.008;
    private const double SeamCompareSeconds = 0.012;
    private const int SeamSearchStride = 2;
    private const int SeamCompareStride = 8;

    private DecodedAudio? audio = audio;
    private double position = seconds * audio.SampleRate;
    private double speed;
    private float gain = gain;
    private float wantedGain = gain;
    private float fade = fadeIn ? 0 : 1;
    private bool isFadingOut;
    private bool loops;

    public readonly bool IsActive => audio is not null;

    public readonly double Seconds => audio is null ? 0 : position / audio.SampleRate;

    public void Follow(float pitch, float newGain, bool loop)
    {
        // Source frames per mixed frame: a 24,000 Hz clip at pitch 1 in a 48,000 Hz mix would move
        // on by 0.5.
        speed = (double)pitch * audio!.SampleRate / AudioMixer.SampleRate;
        wantedGain = newGain;
        loops = loop;
    }

    public void FadeOut() => isFadingOut = true;

    public void MixInto(Span<Vector2> mix)
    {
        if (audio is null)
        {
            return;
        }

        var fadeStep = isFadingOut ? -FadePerFrame : FadePerFrame;
        for (var i = 0; i < mix.Length; i++)
        {
            gain += Math.Clamp(wantedGain - gain, -FadePerFrame, FadePerFrame);
            fade = Math.Clamp(fade + fadeStep, 0, 1);
            mix[i] += audio.Interpolate(position) * (gain * fade);
            position += speed;
            if (loops && position >= audio.Frames)
            {
                // Subtracting, rather than going back to 0, keeps the fraction of a frame, so the
                // loop does not drift.
                position -= audio.Frames;
            }
        }

        // The exact comparison with 0 works because the clamp above ends the fade on precisely 0.
        if (position >= audio.Frames || (isFadingOut && fade == 0))
        {
            audio = null;
        }
    }

    /// <summary>The time close to <paramref name="near"/> at which the wave looks most like what this head is about to play.</summary>
    public readonly double FindSeam(double near)
    {
        var rate = audio!.SampleRate;
        var reach = (int)(SeamSearchSeconds * rate);
        var length = (int)(SeamCompareSeconds * rate);
        var from = (int)position;
        var centre = (int)(near * rate);
        var best = centre;
        // The centre is measured first and only a smaller difference replaces it, so in silence,
        // where all are equal, the seam stays at the wanted time.
        var leastDifference = Difference(from, centre, length);
        for (var candidate = centre - reach; candidate <= centre + reach; candidate += SeamSearchStride)
        {
            var difference = Difference(from, candidate, length);
            if (difference < leastDifference)
            {
                (best, leastDifference) = (candidate, difference);
            }
        }

        return (double)best / rate;
    }

    private readonly float Difference(int first, int second, int length)
    {
        var sum = 0f;
        for (var i = 0; i < length; i += SeamCompareStride)
        {
            sum += Vector2.DistanceSquared(audio![first + i], audio[second + i]);
        }

        return sum;
    }
}
