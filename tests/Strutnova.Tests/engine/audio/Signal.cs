/*
 * Makes clips from a function of time and measures recordings by level, steepness and pitch. The
 * slicing helpers take seconds and cut by the mixer's sample rate, so their results can be passed
 * straight to the measurements.
 */
namespace Strutnova.Tests;

/// <summary>Makes test sounds and measures recorded ones.</summary>
internal static class Signal
{
    private const int Rate = AudioMixer.SampleRate;

    public static AudioClip Tone(float hertz, float seconds, float level = 0.5f) =>
        Clip(seconds, time => level * Math.Sin(Math.Tau * hertz * time));

    /// <summary>Plays <see cref="HertzOfSecond"/> in each second, so the sound tells where the playback is.</summary>
    public static AudioClip Ladder(float seconds) => Clip(seconds, time => 0.5 * Math.Sin(Math.Tau * HertzOfSecond((int)time) * time));

    /// <summary>
    /// Second 0 has 200 Hz and second 5 has 450. Whole hertz values bring the sine to zero at each
    /// full second, so the pitch changes without a jump.
    /// </summary>
    public static float HertzOfSecond(int second) => 200 + 50 * second;

    public static float[] Between(this float[] samples, double from, double until) => samples[(int)(from * Rate)..(int)(until * Rate)];

    /// <summary>
    /// The recording must be at least this long, or the range throws.
    /// </summary>
    public static float[] Last(this AudioRecording recording, double seconds) => recording.ToMono()[^(int)(seconds * Rate)..];

    public static float Peak(this float[] samples) => samples.Max(Math.Abs);

    public static float LargestJump(this float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    /// <summary>
    /// Counts the upward zero crossings: 110 in a quarter of a second give 440 Hz. Silence gives 0.
    /// </summary>
    public static float Hertz(this float[] samples, int rate = Rate) =>
        samples.Zip(samples.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0) * (float)rate / samples.Length;

    private static AudioClip Clip(float seconds, Func<double, double> wave) =>
        AudioClip.FromSamples("signal", [.. Enumerable.Range(0, (int)(seconds * Rate)).Select(frame => (float)wave((double)frame / Rate))]);
}
