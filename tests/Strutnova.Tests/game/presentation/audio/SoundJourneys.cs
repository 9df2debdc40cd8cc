/*
 * Plays whole runs with a recorder on the mixer and checks that effects, clicks, muting and music
 * are heard when they should be. Music tests go through Launch, which supplies a song whose pitch
 * tells the second being played, for either the standard or the native player. AssertHeard
 * compares that pitch with the track's clock, and AssertInStep also compares the run with the
 * music.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.Tools;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

public sealed class SoundJourneys
{
    private const string EndlessWithMixer = """
        { "config": { "isUseMixer": true, "remakeSonglistConfig": { "enable": true, "enableEndless": true } } }
        """;

    private const string RevivePopup = """
        { "allABTests": [{ "abName": "AB_MUSICALIZATION_4", "listOptName": ["a", "b"], "listOptData": ["", ""], "focusOpIdx": 1 }] }
        """;

    [Fact]
    public void EachEventOfARunIsHeardAtItsMoment()
    {
        // The wall at 6.5 is survived and heard as a hit; the one at 11 ends the run and is heard
        // as a death.
        var level = new LevelWriter().At(2).Heel().At(3.5).Heel().At(5).Diamond().At(6.5).Wall(1).At(8).Rail(until: 9.5).At(11).Wall(3);
        using var game = TestGame.Launch(level.EndAt(14));
        game.StartRun();
        game.RunUntil(() => AudioPlayer.Instance.Time >= 1);
        // The recording starts with the track already at start, so start plus the recorded seconds
        // is a clip's time on the track.
        var (heard, start) = (AudioMixer.Current.Record(), AudioPlayer.Instance.Time);
        var started = new List<(string Name, float Time)>();
        AudioMixer.Current.ClipStarted += clip => started.Add((clip.Name.Split('_')[0], start + heard.Seconds));
        game.PlayBlind();
        game.Run(0.5f);

        Assert.Equal(
            ["collectheels", "collectheels", "collectdiamond", "hitobstacle", "slide", "death"], started.Select(sound => sound.Name));
        var mix = heard.ToMono();
        // Zip would silently drop a surplus sound or due time, so the check of the six names has
        // to come first.
        foreach (var (time, due) in started.Select(sound => sound.Time).Zip([2, 3.5, 5, 6.5, 8, 11]))
        {
            Assert.Equal(due, time, tolerance: 0.4);
            // A tenth of a second of silence before each sound shows that what follows is its own
            // beginning.
            Assert.Equal(0, mix.Between(time - start - 0.1, time - start).Peak());
            Assert.True(mix.Between(time - start, time - start + 0.15).Peak() > 0.05f);
        }
    }

    [Fact]
    public void AButtonClicksAsItIsPressed()
    {
        using var game = TestGame.Launch(Levels.Heels(3));
        game.Run(1);
        var started = new List<string>();
        AudioMixer.Current.ClipStarted += clip => started.Add(clip.Name);
        game.Tap("Settings");
        game.Run(0.2f);
        // Comparing the whole list also rules out a second click.
        Assert.Equal([SoundName.ButtonClick], started);
    }

    [Fact]
    public void MutingSurvivesARelaunch()
    {
        using var game = TestGame.Launch(Levels.Heels(3));
        game.Run(1);
        game.Tap("Settings");
        game.Run(1);
        game.Tap("Sound");
        // The reboot comes between the tap and the run, so the silence can only come from the
        // remembered choice.
        game.Reboot();
        game.RunUntil(() => game.RunState == GameState.READY);

        var heard = AudioMixer.Current.Record();
        Assert.Equal(GameState.END, game.Play());
        Assert.Equal(0, heard.ToMono().Peak());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHeardMusicStaysWithTheTrackThroughAPauseAndARevive(bool native)
    {
        // The wall at 7 lies between the checks: seconds 1 and 4 are heard before it, second 10
        // after the revive.
        using var game = Launch(new LevelWriter().At(7).Wall(1).EndAt(14), native, RevivePopup);
        var heard = AudioMixer.Current.Record();
        AssertInStep(game, heard, second: 1);

        game.PressBack();
        game.Run(2);
        // Two seconds pass but the last one is measured, so sound dying away as the pause begins
        // does not count.
        Assert.Equal(0, heard.Last(1).Peak());
        game.Tap("No");
        game.Run(2);
        AssertInStep(game, heard, second: 4);

        // Playing blind runs into the wall, which is the loss that the revive needs.
        Assert.Equal(GameState.LOSE, game.PlayBlind());
        game.RunUntil(() => game.CanTap("Revive"), 5);
        game.Tap("Revive");
        game.WatchAd();
        game.RunUntil(() => game.RunState == GameState.READY, 2);
        AssertInStep(game, heard, second: 10);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnEndlessRunSpeedsTheMusicUpInItsKey(bool native)
    {
        using var game = Launch(new LevelWriter().At(2).Heel().At(7).Heel().EndAt(9), native, EndlessWithMixer);
        var song = GlobalServices.Instance.CurrentSong!;
        game.Play();
        game.RunUntil(() => game.RunState == GameState.READY, 15);
        game.Open(song);
        // The third loop is awaited so that the run is faster than the song's own speed.
        game.Play(until: () => GameManager.Instance.Loop == 3);
        var heard = AudioMixer.Current.Record();
        var pickUps = new List<float>();
        Player.Instance.OnAddStand += _ => pickUps.Add(AudioPlayer.Instance.Time);
        // The tone must still have the pitch of its second, though the music now runs faster.
        AssertHeard(game, heard, second: 2);

        game.PressBack();
        game.Run(1);
        game.Tap("No");
        game.Run(1);
        AssertHeard(game, heard, second: 7);
        // The heel at 7 is met after the pause, so pick-ups must keep to the track across it.
        Assert.Equal([2, 7], pickUps, (due, actual) => Math.Abs(due - actual) < 0.25f);

        var before = AudioPlayer.Instance.Time;
        game.Step(6);
        // Six steps are taken as a tenth of a second, so the factor 10 gives track seconds per
        // second. At 1.3 times the song's speed the track would move on by 0.13.
        Assert.Equal(GameManager.Instance.CurrentSpeed / song.speed, (AudioPlayer.Instance.Time - before) * 10, tolerance: 0.03f);
    }

    /// <summary>The level plays to a ladder of tones, without effects, so the sound tells where the music is.</summary>
    private static TestGame Launch(LevelWriter level, bool native, string remote)
    {
        var song = WavWriter.Encode(Signal.Ladder(level.EndTime).GetSamples(), channels: 1);
        var game = TestGame.Launch(level, new GameSetup
        {
            Remote = remote,
            PrepareDataFolder = folder => File.WriteAllBytes(Path.Combine(folder, "songs", "level_1.wav"), song),
        });
        if (native)
        {
            // The choice of player is saved first and takes effect with the reboot.
            DevTool.CreateDefaultConfig().useSuperpowered = true;
            DevTool.Save();
            game.Reboot();
            game.RunUntil(() => game.RunState == GameState.READY, 10);
        }

        Assert.Equal(native, AudioPlayer.Instance.IsUseSuperpowerd);
        GameManager.enableSoundEffect = false;
        return game;
    }

    private static void AssertHeard(TestGame game, AudioRecording heard, int second)
    {
        // Stopping at 0.9 leaves the last 0.3 seconds within one tone. That holds up to three
        // times the speed, where they cover 0.9 seconds of the track.
        game.Play(until: () => AudioPlayer.Instance.Time >= second + 0.9f);
        Assert.Equal(Signal.HertzOfSecond(second), heard.Last(0.3).Hertz(), tolerance: 15f);
    }

    private static void AssertInStep(TestGame game, AudioRecording heard, int second)
    {
        AssertHeard(game, heard, second);
        Assert.InRange(TimingJourneys.LeadOverMusic(), -0.05f, 0.05f);
    }
}
