/*
 * Tests a source's playback position, its sound and the life of its decoded samples. Most tests
 * start a clip, advance the app by a set time and then measure the recording or read the position.
 * The ladder clip changes its pitch with the second, so the pitch heard tells which part of the
 * song is playing.
 */
namespace Strutnova.Tests;

public sealed class AudioSourceTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly AudioSource source = new SceneObject("Source").Add<AudioSource>();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ThePositionFollowsTheStepsAlone()
    {
        source.Clip = Signal.Tone(440, seconds: 3);
        source.Volume = 0;
        // Neither silence nor a stopped game clock may hold the position back.
        Clock.Scale = 0;
        source.Play();
        app.Run(1);
        Assert.Equal(1, source.Time, precision: 5);

        source.Pause();
        source.Time = 2;
        app.Run(1);
        Assert.Equal((2, false), (source.Time, source.IsPlaying));

        source.Resume();
        source.Pitch = 2;
        // A quarter of a second at double pitch moves the position from 2 to 2.5.
        app.Run(0.25f);
        Assert.Equal(2.5, source.Time, precision: 5);

        // Another second at this pitch would reach 4.5, past the clip's end, so the source stops
        // at 3 and the next Play begins again from 0.
        app.Run(1);
        Assert.Equal((3, false), (source.Time, source.IsPlaying));
        source.Play();
        Assert.Equal((0, true), (source.Time, source.IsPlaying));
    }

    [Fact]
    public void AForegroundFreezesTheSoundAndItsPosition()
    {
        var heard = Play(Signal.Tone(440, seconds: 3));
        app.Run(1);
        app.App.Foreground = new SceneObject("Ad");
        app.Run(1);
        // Measures 0.9 of the frozen second, leaving out its first tenth.
        Assert.Equal(0, heard.Last(0.9).Peak());
        Assert.Equal(1, source.Time, precision: 5);

        app.App.Foreground = null;
        app.Run(0.5f);
        Assert.True(heard.Last(0.1).Peak() > 0.4f);
    }

    [Fact]
    public void NoChangeClicks()
    {
        var heard = Play(Signal.Tone(100, seconds: 1));
        source.Loop = true;
        Action[] changes =
        [
            () => source.Time = 0.1025f, source.Pause, source.Resume, () => source.Volume = 0.1f, () => source.Volume = 1,
            () => source.Mute = true, () => source.Mute = false, () => source.Time = 0.95f, source.Stop,
        ];
        foreach (var change in changes)
        {
            app.Step(7);
            change();
        }

        app.Step(7);
        // A 100 Hz tone at level 0.5 moves at most about 314 divided by the sample rate between
        // two samples, while a hard cut could jump by up to 0.5. The lower bound proves that a
        // sound was heard at all.
        Assert.InRange(heard.ToMono().LargestJump(), 0.005f, 0.012f);
        Assert.Equal(0, heard.Last(0.05).Peak());
    }

    [Theory]
    [InlineData(false, 1.5f)]
    [InlineData(true, 1)]
    public void AGroupCanKeepThePitchOfFasterMusic(bool corrected, float pitch)
    {
        var heard = Play(Signal.Ladder(seconds: 8));
        source.Pitch = 1.5f;
        source.Group = new AudioGroup("shift");
        source.Group.SetFloat("shift", corrected ? 1 / 1.5f : 1);
        app.Run(4);

        // At speed 1.5 the song's fifth second is heard from 5 / 1.5 = 3.33 s to 4 s, and the
        // window stays a little inside both edges. Its 450 Hz rises to 675 uncorrected; a shift of
        // 1 / 1.5 brings it back to 450.
        var fifthSecond = heard.ToMono().Between(5.05 / 1.5, 5.95 / 1.5);
        Assert.Equal(Signal.HertzOfSecond(5) * pitch, fifthSecond.Hertz(), tolerance: 6f);
        Assert.True(fifthSecond.LargestJump() < 0.06f);
    }

    [Fact]
    public void APileOfOneShotsIsLimitedAndNotClipped()
    {
        var heard = AudioMixer.Current.Record();
        var clip = Signal.Tone(100, seconds: 1, level: 0.9f);
        // Forty tones in step would add up to a level of 36. Plain clipping would also keep the
        // peak down, but it would turn the wave into steep edges, which the jump check catches.
        for (var i = 0; i < 40; i++)
        {
            source.PlayOneShot(clip);
        }

        app.Run(0.5f);
        Assert.True(source.IsPlaying);
        Assert.InRange(heard.ToMono().Peak(), 0.9f, 0.99f);
        Assert.True(heard.Last(0.4).LargestJump() < 0.02f);
    }

    [Fact]
    public void ADeviceKeepsPlayingThroughASlowFrameAndJoinsLateMusicInTime()
    {
        var mixer = AudioMixer.Current;
        Play(Signal.Ladder(seconds: 8));
        mixer.Align(100);
        var frames = new Vector2[2 * AudioMixer.SampleRate];
        // Reads two seconds in one go, starting half a second after the aligned clock time of 100.
        // The song must therefore be half a second further on than the buffer: buffer time 0.5
        // falls on song second 1 with 250 Hz, and 1.5 on second 2 with 300 Hz.
        mixer.Read(frames, clockSeconds: 100.5);

        float[] heard = [.. frames.Select(frame => frame.X)];
        Assert.Equal(Signal.HertzOfSecond(1), heard.Between(0.5, 1.48).Hertz(), tolerance: 2f);
        Assert.Equal(Signal.HertzOfSecond(2), heard.Between(1.5, 2).Hertz(), tolerance: 3f);
    }

    [Fact]
    public void MusicIsKeptDecodedOnlyWhilePlayingOrPausedAndPlaysOnInPlace()
    {
        // A source that only keeps a song for later holds none of its samples.
        var song = Signal.Ladder(seconds: 8);
        var heard = AudioMixer.Current.Record();
        source.Clip = song;
        app.Run(0.5f);
        Collect();
        Assert.False(song.IsDecoded);

        source.Play();
        app.Run(3);
        source.Pause();
        app.Run(2);
        Collect();
        Assert.True(song.IsDecoded);
        source.Resume();
        app.Run(0.5f);
        // Three seconds before the pause and half a second after it put the song at 3.5, so the
        // last 0.3 s lie in second 3, at 350 Hz.
        Assert.Equal(Signal.HertzOfSecond(3), heard.Last(0.3).Hertz(), tolerance: 5f);

        // Six more seconds run past the end of the eight-second song.
        app.Run(6);
        Collect();
        Assert.False(song.IsDecoded);
        source.Play();
        app.Run(0.6f);
        Assert.True(song.IsDecoded);
        Assert.Equal(Signal.HertzOfSecond(0), heard.Last(0.3).Hertz(), tolerance: 5f);

        // A long one-shot lets go of its samples when it ends, even while its source plays on.
        var jingle = Signal.Ladder(seconds: 7);
        // Looping keeps the source playing its own song past the end of the jingle.
        source.Loop = true;
        source.PlayOneShot(jingle);
        app.Run(7.5f);
        Collect();
        Assert.True(source.IsPlaying);
        Assert.False(jingle.IsDecoded);

        // Nor is a song that has ended decoded again while an echo rings on after it.
        var echoing = new SceneObject("Echoing").Add<AudioSource>();
        echoing.AddFilter(new EchoFilter());
        var echoed = Signal.Ladder(seconds: 7);
        echoing.Clip = echoed;
        echoing.Play();
        app.Run(7.5f);
        Collect();
        Assert.False(echoed.IsDecoded);
    }

    [Fact]
    public void TheSpectrumPeaksAtThePlayingTone()
    {
        source.Clip = Signal.Tone(AudioMixer.SampleRate / 4f, seconds: 1);
        source.Play();
        var bins = new float[256];
        source.GetSpectrum(bins);
        // The bins span 0 to half the sample rate, so a quarter of the rate falls halfway, at bin
        // 128 of 256.
        Assert.Equal(0.5f, bins[128], tolerance: 0.01f);
        Assert.True(bins[100] < 0.001f);
    }

    /// <summary>
    /// The second collection takes what the finalizers of the first have let go.
    /// </summary>
    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    private AudioRecording Play(AudioClip clip)
    {
        var heard = AudioMixer.Current.Record();
        source.Clip = clip;
        source.Play();
        return heard;
    }
}
