/*
 * Checks the parts of the sound system one by one: beat events, effects, channels, the native
 * player's wrapper and the latency measurements. The constructor builds the sound scene and
 * initialises AudioController before each test, then notes the name of each clip the mixer starts.
 * Tests drive the parts directly and step the app wherever sound or time has to move on.
 */
using Strutnova.Game.Framework;
using Strutnova.Game.Presentation;

namespace Strutnova.Tests;

public sealed class SoundPartsTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> started = [];

    public SoundPartsTests()
    {
        SoundScene.Build();
        AudioController.instance.Init();
        // Subscribed after the set-up and before the first step, so started holds what the test
        // itself sets off.
        AudioMixer.Current.ClipStarted += clip => started.Add(clip.Name);
        app.Step();
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(120, "BBBNN")]
    [InlineData(0, "BNN")]
    [InlineData(-60, "BNN")]
    public void EveryPassedBeatAndDistinctNoteIsRaisedOnce(int bpm, string expected)
    {
        var (beats, events) = (new SceneObject("Beats").Add<BeatSyncController>(), "");
        BeatSyncController.OnBeatBPM += () => events += "B";
        BeatSyncController.OnBeatMidi += () => events += "N";
        // At 120 beats a minute a beat falls every 0.5 seconds: 0, 0.5 and 1 lie within the 1.2
        // seconds of the clip. Two of the three notes share a time and count once. A tempo of zero
        // or less leaves the single beat at the start.
        beats.Init([new() { timeAppear = 1 }, new() { timeAppear = 1 }, new() { timeAppear = 2 }], bpm, Signal.Tone(440, seconds: 1.2f));
        beats.UpdateTime(2.5f);
        // Moving on past the last beat and note raises nothing again.
        beats.UpdateTime(3);
        Assert.Equal(expected, events);

        // After a reset the beat at time 0 is due again.
        beats.DoReset();
        beats.UpdateTime(0);
        Assert.Equal(expected + "B", events);
    }

    [Fact]
    public void ABeatPopsToItsScaleFromRestAndThenEasesBack()
    {
        var sign = new SceneObject("Sign").Add(new BeatSyncScale { beatScale = new Vector3(2), scaleDuration = 0.25f });
        app.Step();
        // Changed after the first step, so the scale of rest stays 1 while the first beat starts
        // from 1.5.
        sign.Transform.LocalScale = new Vector3(1.5f);
        sign.OnBeat();
        var seen = new List<float> { sign.Transform.LocalScale.X };
        for (var i = 0; i < 20; i++)
        {
            app.Step();
            seen.Add(sign.Transform.LocalScale.X);
        }

        // The first beat starts from where the scale is, later ones from rest; it takes a quarter of a second, then it eases back.
        var steps = (int)(0.25f * Clock.StepsPerSecond);
        Assert.Equal([1.5f, 1.5f + (0.5f / steps)], seen.Take(2));
        Assert.Equal(2, seen[steps], 0.001f);
        Assert.True(seen[^1] < 2 && seen[^1] > 1.9f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        sign.OnBeat();
        // The second beat jumps to the rest scale of 1 at once, and starting it must not allocate
        // a single byte.
        Assert.Equal((1, 0), (sign.Transform.LocalScale.X, GC.GetAllocatedBytesForCurrentThread() - before));
        app.Step(steps + 1);
        Assert.Equal(2, sign.Transform.LocalScale.X, 0.001f);
    }

    [Fact]
    public void EveryEffectIsShippedAndSlidesTakeTurns()
    {
        string[] ofScreens = [SoundEffects.Coin, SoundEffects.Claim, SoundEffects.Splash, SoundEffects.SettingsClick];
        // The range catches an effect that is close to silent as well as one that is too loud.
        Assert.All(SoundEffects.EventNames.Concat(SoundEffects.SlideNames).Concat(ofScreens), name =>
            Assert.InRange(SoundEffects.Load(name).GetSamples().Peak(), 0.1f, 0.75f));

        AudioController.instance.ReloadSound();
        for (var i = 0; i < 3; i++)
        {
            AudioController.instance.Slide();
        }

        // With no slide sounds a slide must pass without an error and start nothing.
        AudioController.instance.slideSoundFx = [];
        AudioController.instance.Slide();
        // The names are sorted before comparing, so the slides may come in another sequence as
        // long as each is played once.
        Assert.Equal(SoundEffects.SlideNames, started.Order());
    }

    [Fact]
    public void OneShotsLayerOnChannelZeroAndAReplacingSoundCutsThem()
    {
        var (sound, heard) = (SoundManagerBase.Instance, AudioMixer.Current.Record());
        sound.LoadSound("long", Signal.Tone(440, seconds: 3, level: 0.3f));
        sound.LoadSound("short", Signal.Tone(440, seconds: 0.1f));
        // One-shots ignore the channel asked for and sound on channel 0. Two at level 0.3 add up
        // to 0.6, and the unknown name adds nothing.
        sound.PlaySound("long", chanelID: 1, playOneShot: true);
        sound.PlaySound("long", chanelID: 1, playOneShot: true);
        sound.PlaySound("unknown", playOneShot: true);
        app.Run(0.2f);
        Assert.Equal((true, false, 0.6f), (sound.IsPlaying(0), sound.IsPlaying(1), MathF.Round(heard.Last(0.1).Peak(), 2)));

        sound.enableDebugButton = true;
        app.Step(2);
        app.Tap("Set LOWPASS");
        app.Run(0.2f);
        Assert.InRange(heard.Last(0.1).Peak(), 0.05f, 0.2f);

        app.Tap("Remove LOWPASS");
        // Not a one-shot, so it cuts the layered sounds. They last 3 seconds and would still be
        // heard now, while the short one is over after 0.1.
        sound.PlaySound("short");
        app.Run(0.3f);
        Assert.Equal(0, heard.Last(0.1).Peak());
    }

    [Fact]
    public void TheNativeWrapperClampsAndSmoothsWhatItSendsAndReads()
    {
        var file = Path.Combine(app.DataFolder, "song.wav");
        // 400 samples at 100 a second make a song of 4 seconds.
        File.WriteAllBytes(file, WavWriter.Encode(new float[400], channels: 1, sampleRate: 100));
        var native = new SceneObject("Native").Add<SPNativeAudio>();
        native.Init();
        native.OpenAudio(file + ".missing");
        // Nothing has been opened, so the seek must leave the position at 0.
        native.Seek(2);
        Assert.Equal((false, 0), (SP.isReadyToPlay, native.GetCurrentTimeInClip()));

        native.OpenAudio(file);
        // Volume is held to 1 and speed to 4. Three steps of a sixtieth of a second at speed 4 add
        // 0.2 to the start at second 1, hence 1.2 below.
        native.PlayAtPostion(second: 1, volume: 7, speed: 5);
        app.Step(3);
        Assert.Equal((1, 4), (SP.volume, SP.playingSpeed));
        Assert.Equal(1.2, SP.smoothPlayingPosition, precision: 3);

        // Past the end, so the position stops at the song's length of 4 seconds.
        native.Seek(30);
        Assert.Equal(4, native.GetCurrentTimeInClip());
    }

    [Fact]
    public void TheNativePlayerKeepsItsSongDecodedThroughAPauseAndGoesOnFromThere()
    {
        const int Rate = 8000;
        var file = Path.Combine(app.DataFolder, "song.wav");
        File.WriteAllBytes(file, WavWriter.Encode(new float[8 * Rate], channels: 1, sampleRate: Rate));
        AudioClip? song = null;
        AudioMixer.Current.ClipStarted += clip => song = clip;
        AudioMixer.Current.Record();
        var native = new SceneObject("Native").Add<SPNativeAudio>();
        native.Init();
        native.OpenAudio(file);
        native.PlayAtPostion(second: 0, volume: 1, speed: 1);
        app.Run(3);

        native.CloseAudio();
        app.Run(0.5f);
        // The second collection takes what the finalizers of the first released, so the decoded
        // song must be held by something stronger than chance.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.True(song!.IsDecoded);

        native.OpenAudio(file);
        native.PlayAtPostion(second: 3, volume: 1, speed: 1);
        app.Run(1);
        // Starting at second 3 and running for one second gives 4.
        Assert.Equal(4, SP.smoothPlayingPosition, precision: 1);
    }

    [Fact]
    public void TheLatencyDetectorPlaysItsClipAndTimesIt()
    {
        AudioMixer.Current.Record();
        var detector = new SceneObject("Detector");
        detector.Add<AudioSource>().Clip = Signal.Tone(100, seconds: 0.25f);
        detector.Add<AutoDetectLatency>();
        app.Run(3.2f);
        Assert.Equal((true, 4), (AutoDetectLatency.isDetectCompleted, started.Count));
        // The latency of a sound that is heard at once comes out as one step of the clock.
        Assert.Equal(Clock.StepSeconds, AutoDetectLatency.timeLatency, tolerance: 0.002f);
    }

    [Fact]
    public void ALatencyMeasuredAcrossTheTurnOfAMinuteIsShort()
    {
        // The clock starts 100 ms before the minute turns, so a measurement using seconds within
        // the minute would come out wrong.
        var time = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 59, 900, TimeSpan.Zero));
        var listener = new LatencyListener(time);
        Vector2[] silence = [Vector2.Zero, Vector2.Zero], sound = [new(0.5f), Vector2.Zero];

        listener.Expect();
        time.Advance(TimeSpan.FromMilliseconds(100));
        listener.Process(silence);
        time.Advance(TimeSpan.FromMilliseconds(50));
        listener.Process(sound);
        // A sound that was not expected must leave the average alone. The first one counts 100 +
        // 50 = 150 ms.
        listener.Process(sound);
        Assert.Equal(0.15f, listener.AverageSeconds, tolerance: 1e-4f);

        listener.Expect();
        time.Advance(TimeSpan.FromMilliseconds(50));
        listener.Process(sound);
        // The second measurement is 50 ms, and the mean of 150 and 50 is 100.
        Assert.Equal(0.1f, listener.AverageSeconds, tolerance: 1e-4f);
    }

    [Fact]
    public void SpeedReachesTheMixerOnlyWhereRoutedAndAStopPutsItBack()
    {
        var sound = SoundManagerBase.Instance;
        (sound.isUseMixer_2_Mixer, sound.audioMixer, sound.audioMixer2) =
            (true, new AudioGroup(SoundManagerBase.PitchParameter), new AudioGroup(SoundManagerBase.PitchParameter));
        // The groups are set before InitSound, which hands them to the sources.
        sound.InitSound();
        Assert.Equal((sound.audioMixer, sound.audioMixer2), (sound.GetAudioSource(0)!.Group, sound.GetAudioSource(1)!.Group));

        sound.SetSoundSpeed(0, 2);
        sound.SetSoundSpeed(1, 2);
        // Playing at double speed raises the pitch, and a shift of 1/2 in the group brings it back
        // down. The group of channel 1 stays at 1 although its speed was set as well.
        Assert.Equal((2f, 0.5f, 1f), (sound.GetAudioSource(0)!.Pitch, sound.audioMixer!.PitchShift, sound.audioMixer2!.PitchShift));

        sound.StopSound(0);
        Assert.Equal((1f, 1f), (sound.GetAudioSource(0)!.Pitch, sound.audioMixer.PitchShift));

        sound.LoadSound("tone", Signal.Tone(440, seconds: 1));
        sound.PlaySound("tone", fadePitch: true);
        app.Run(0.5f);
        var source = sound.GetAudioSource(0)!;
        Assert.True(source.IsPlaying);
        // With fadePitch the pitch follows the volume while the sound fades in.
        Assert.Equal(source.Pitch, source.Volume);
        Assert.InRange(source.Pitch, 0.1f, 0.5f);

        app.Run(0.6f);
        // After 1.1 seconds the one-second tone is over: the volume is at 0 and the pitch is back
        // at 1 for the next sound.
        Assert.Equal((0f, 1f), (source.Volume, source.Pitch));
    }
}
