/*
 * Tests one-shots scheduled against the time of playing music, down to the sample. Music and
 * effect are silent but for one click, on the left and right channel respectively, so the loudest
 * frame on each side of a recording tells when each was heard. The last test measures the same
 * through a simulated sound card, where the mix runs ahead of what is heard.
 */
namespace Strutnova.Tests;

public sealed class ScheduledOneShotTests : IDisposable
{
    private const int Rate = AudioMixer.SampleRate;
    private const double Mark = 1.2345;

    private readonly TestApp app = new();
    private readonly AudioSource music = new SceneObject("Music").Add<AudioSource>();
    private readonly AudioSource effects = new SceneObject("Effects").Add<AudioSource>();

    // The music clicks on its left side at the mark; the effect clicks on its right side with its first sample.
    private readonly AudioClip song = Click(seconds: Voice.LongestEffectSeconds + 1, at: Mark, right: false);
    private readonly AudioClip click = Click(seconds: 0.05, at: 0, right: true);

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    [InlineData(0.8f)]
    public void AOneShotPlacedOnTheMusicBeginsOnThatVerySample(float pitch)
    {
        var heard = Start(pitch);
        app.Run(0.5f);
        effects.PlayOneShotAt(click, music, Mark);
        // A new recording replaces the one from Start, so its frame 0 is half a second after the
        // music began.
        heard = AudioMixer.Current.Record();
        app.Run(1.5f);

        // A music read at another speed spreads its click over two samples.
        Assert.InRange(Loudest(heard, right: false) - Loudest(heard, right: true), -1, 1);
        // At pitch 1.5 the music stands at 0.75 when recording begins; the remaining 0.4845 s of
        // song take 0.323 s to play.
        Assert.Equal((Mark - (0.5 * pitch)) / pitch * Rate, Loudest(heard, right: true), tolerance: 1);
    }

    [Fact]
    public void APlaceThatHasPassedPlaysAtOnceAndACalledOffOneIsNeverHeard()
    {
        var heard = Start(pitch: 1);
        app.Run(0.5f);
        var before = heard.Frames.Length;
        effects.PlayOneShotAt(click, music, time: 0.1);
        app.Run(0.2f);
        // The place at 0.1 is long past, so the click is expected in the very next mix, one
        // limiter block later.
        Assert.Equal(before + Limiter.BlockFrames, Loudest(heard, right: true));

        var cue = effects.PlayOneShotAt(click, music, Mark);
        app.Run(0.3f);
        Assert.True(cue.IsPending);
        cue.Cancel();
        app.Run(1);
        // Starts a tenth of a second on, beyond the 0.05 s click that was meant to be heard, so
        // only the cancelled one could show here.
        Assert.Equal(0, heard.Frames[(before + Rate / 10)..].ToArray().Max(frame => frame.Y));
    }

    [Fact]
    public void MusicStartedWhenTheMixIsAheadIsHeardFromItsFirstSampleAndItsTimeWaitsForThat()
    {
        var card = new SoundCard(app);
        app.Run(0.5f);
        music.Clip = Click(seconds: Voice.LongestEffectSeconds + 1, at: 0, right: false);
        music.Play();
        Assert.Equal(0, music.Time);
        app.RunUntil(() => music.Time > 0);
        // Taking the music's time from the card's clock gives the moment its first sample was
        // heard. The click is that first sample, so the one loud frame must lie there.
        var heardAt = card.Clock - music.Time;
        app.Run(0.2f);

        var clicks = Enumerable.Range(0, card.Heard.Count).Where(frame => card.Heard[frame].X > 0.25f).ToList();
        Assert.Equal(heardAt * Rate, Assert.Single(clicks), tolerance: 1);
    }

    private static AudioClip Click(double seconds, double at, bool right)
    {
        // Two channels are interleaved: frame n has its left sample at 2n and its right one at 2n
        // + 1.
        var samples = new float[(int)(seconds * Rate) * 2];
        samples[(int)Math.Round(at * Rate) * 2 + (right ? 1 : 0)] = 0.5f;
        return AudioClip.FromSamples("click", samples, channels: 2);
    }

    private static int Loudest(AudioRecording heard, bool right)
    {
        var frames = heard.Frames;
        var best = 0;
        for (var i = 0; i < frames.Length; i++)
        {
            // Only a louder frame replaces the best, so the first of equals wins and pure silence
            // gives 0.
            best = Level(frames[i]) > Level(frames[best]) ? i : best;
        }

        return best;

        float Level(Vector2 frame) => Math.Abs(right ? frame.Y : frame.X);
    }

    private AudioRecording Start(float pitch)
    {
        music.Clip = song;
        music.Pitch = pitch;
        music.Play();
        return AudioMixer.Current.Record();
    }
}
