/*
 * Checks the sound outside a run: song previews, menu music and the loudness readings of
 * SpectrumController. The preview and music tests work on files in the game's data folder and go
 * offline, damage a file or reboot to show what is kept. The loudness test feeds hand-made samples
 * to the controller directly.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Presentation;
using Strutnova.Game.UI;
using SongPreview = Strutnova.Game.Presentation.SongPreview;

namespace Strutnova.Tests;

public sealed class MenuSoundTests
{
    private const string Song = "http://content.strutnova.invalid/21q1strutnova/Contents/velvet_kerbside.ogg";

    [Fact]
    public void APreviewIsDownloadedOnceAndADamagedCopyIsThrownAway()
    {
        using var game = TestGame.Launch(Levels.Plain());
        var preview = Scenes.Find<SongPreview>()!;
        Assert.True(Plays(Song));
        Assert.True(preview.IsPreview(Song));

        // Being offline shows that the second preview plays from the copy on disk.
        Device.IsOnline = false;
        Assert.True(Plays(Song));
        File.WriteAllText(SongFiles.PathOf(Song)!, "damaged");
        Assert.False(Plays(Song));

        Device.IsOnline = true;
        Assert.False(Plays(Song + ".missing"));
        Assert.False(Plays("https://content.strutnova.invalid/.."));
        // The damaged copy must be gone, and the failed download must have left nothing; both
        // names begin with "velvet".
        Assert.Empty(Directory.GetFiles(Path.Combine(game.DataFolder, "songs"), "velvet*"));

        // Stopped before the game takes a step, so the success callback must not come.
        preview.Preview(Song, () => Assert.Fail("A stopped preview went on."));
        preview.StopPreview();
        game.Run(1);
        Assert.False(preview.audioSource.IsPlaying);

        bool Plays(string address)
        {
            // Null means no answer yet, which tells a preview that failed from one still loading.
            bool? succeeded = null;
            preview.Preview(address, () => succeeded = true, () => succeeded = false);
            game.RunUntil(() => succeeded is not null, 5);
            return succeeded!.Value && preview.audioSource.IsPlaying;
        }
    }

    [Fact]
    public void MenuMusicReplaysTheLastSongAndItsSwitchIsRemembered()
    {
        using var app = TestGame.Boot(new GameSetup { Remote = "song-list" });
        var file = Path.Combine(app.DataFolder, "song.wav");
        var clip = Signal.Tone(440, seconds: 1);
        File.WriteAllBytes(file, WavWriter.Encode(clip.GetSamples(), channels: 1));
        Assert.Equal(0, PeakAfterAsking());

        // Raised by hand in place of a song load. The file is written beforehand, so the music has
        // something to play from after the reboot.
        ContentLoader.OnLoadDone!(null!, clip, file);
        app.Reboot();
        Assert.Equal(0.5f, PeakAfterAsking(), precision: 2);

        // Asked for again while it is fading out, it comes back.
        SoundInBackgroud.Instance.StopBG();
        app.Run(0.5f);
        Assert.Equal(0.5f, PeakAfterAsking(), precision: 2);

        SoundInBackgroud.Instance.IsOnBGMusic = false;
        Assert.Equal(0, PeakAfterAsking());
        app.Reboot();
        Assert.Equal(0, PeakAfterAsking());

        float PeakAfterAsking()
        {
            var heard = AudioMixer.Current.Record();
            SoundInBackgroud.Instance.OnRequestPlayBG();
            app.Run(3);
            // Three seconds leave time for a fade, and the peak is taken from the last half second
            // alone.
            return heard.Last(0.5).Peak();
        }
    }

    [Fact]
    public void TheLoudnessIsReportedOncePerSegmentAndNotBeforeAClipIsGiven()
    {
        using var app = new TestApp();
        var spectrum = new SceneObject("Spectrum").Add(new SpectrumController());
        var levels = new List<float>();
        // Assigned rather than added, so this list takes the place of earlier listeners.
        SpectrumController.OnDataChanged = levels.Add;
        spectrum.UpdateTime(0);
        Assert.Equal(0, spectrum.GetSampleIndexByTime(1));
        Assert.Empty(levels);

        // Quiet in the first segment, loud in the second.
        var samples = new float[1024];
        Array.Fill(samples, 0.5f, 512, 512);
        spectrum.Init(AudioClip.FromSamples("steps", samples));
        var segment = 512.0 / AudioMixer.SampleRate;
        // Four calls give two reports: times 0 and half a segment lie in the first segment, one
        // and a half in the second, and 100 is past the end. Sample indices are held within 0 and
        // 1023.
        spectrum.UpdateTime(0);
        spectrum.UpdateTime((float)(segment / 2));
        spectrum.UpdateTime((float)(segment * 1.5));
        spectrum.UpdateTime(100);
        Assert.Equal([0f, 0.5f], levels.Select(level => MathF.Round(level, 2)));
        Assert.Equal(1023, spectrum.GetSampleIndexByTime(100));
        Assert.Equal(0, spectrum.GetSampleIndexByTime(-1));
    }
}
