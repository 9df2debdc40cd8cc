/*
 * Plays known tones through a filter on a real source and measures the mixer's recording. Levels
 * are compared in time windows chosen to fall within the sound or after its end.
 */
namespace Strutnova.Tests;

public sealed class AudioFilterTests
{
    [Theory]
    [InlineData(100, 0.5f, 0)]
    [InlineData(8000, 0, 0.5f)]
    public void CutoffFiltersKeepOneSide(float hertz, float afterLowPass, float afterHighPass)
    {
        var tone = Signal.Tone(hertz, seconds: 1);
        // The window leaves the filter half a second to settle and closes before the tone ends at
        // one second.
        Assert.Equal(afterLowPass, Through(new LowPassFilter { CutoffFrequency = 900 }, tone).Between(0.5, 0.9).Peak(), tolerance: 0.02f);
        Assert.Equal(afterHighPass, Through(new HighPassFilter { CutoffFrequency = 900 }, tone).Between(0.5, 0.9).Peak(), tolerance: 0.02f);
    }

    [Fact]
    public void DelaysRingOnAfterTheSoundAndDieAway()
    {
        var blip = Signal.Tone(440, seconds: 0.1f);
        var echoes = Through(new EchoFilter { Delay = 500, DecayRatio = 0.5f }, blip);
        // The first echo comes at 0.5 s with the full level of 0.5, the second at 1 s with half of
        // it, and 0.7 s falls in the silence between.
        Assert.Equal([0.5f, 0, 0.25f], new[] { 0.5, 0.7, 1 }.Select(time => MathF.Round(echoes.Between(time, time + 0.12).Peak(), 2)));
        Assert.True(Through(new ChorusFilter(), blip).Between(0.11, 0.14).Peak() > 0.05f);

        var hall = Through(new ReverbFilter { Settings = ReverbSettings.ConcertHall }, blip);
        Assert.InRange(hall.Between(0.5, 1).Peak(), 0.01f, 0.5f);
        Assert.True(hall.Between(2.5, 3).Peak() < hall.Between(0.5, 1).Peak() / 10);
    }

    /// <summary>
    /// Runs for three seconds whatever the clip's length, so the tail a filter adds is recorded
    /// too.
    /// </summary>
    private static float[] Through(IAudioFilter filter, AudioClip clip)
    {
        using var app = new TestApp();
        var heard = AudioMixer.Current.Record();
        var source = new SceneObject("Source").Add<AudioSource>();
        source.AddFilter(filter);
        source.PlayOneShot(clip);
        app.Run(3);
        return heard.ToMono();
    }
}
