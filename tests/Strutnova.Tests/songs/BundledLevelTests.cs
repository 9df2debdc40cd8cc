using Strutnova.Workbench.Music;

namespace Strutnova.Tests;

public sealed class BundledLevelTests
{
    private const int HeelsForTheBestEnding = 5;

    public static TheoryData<string> Files => [.. Setlist.Charts.Select(chart => chart.File)];

    [Theory]
    [MemberData(nameof(Files))]
    public void DragsAloneWinWithHeelsToSpare(string file)
    {
        using var game = TestGame.Boot();
        Open(game, Setlist.Charts.First(chart => chart.File == file));

        game.Play(until: () => Player.Instance.IsWinning);

        var outcome = $"{game.RunState} at {AudioPlayer.Instance.GetCurrentTimePlayed():0.0} s with {Player.Instance.TotalStands} heels";
        Assert.True(Player.Instance.IsWinning && Player.Instance.TotalStands >= HeelsForTheBestEnding, outcome);
        game.RunUntil(() => game.RunState == GameState.END, withinSeconds: 30);
    }

    [Fact]
    public void WithoutSteeringOnlyTheFirstLevelIsWon()
    {
        using var game = TestGame.Boot();
        var won = Setlist.Stages.Where(stage =>
        {
            Open(game, stage.Level);
            return game.PlayBlind() == GameState.END;
        });

        Assert.Equal([1], won.Select(stage => stage.Number).ToList());
    }

    [Fact]
    public void TheGamesOwnAutoPlayWinsTheFirstFiveLevels()
    {
        using var game = TestGame.Boot(new GameSetup { Remote = "plain", Settings = new() { SkipSplash = true, AutoPlay = true } });
        foreach (var stage in Setlist.Stages.Take(5))
        {
            Open(game, stage.Level);
            game.StartRun();
            game.RunUntil(() => game.RunState == GameState.LOSE || Player.Instance.IsWinning, withinSeconds: 120);

            var outcome = $"Level {stage.Number}: {game.RunState} on {GameManager.Instance.LoseFromTarget} with {Player.Instance.TotalStands} heels";
            Assert.True(Player.Instance.IsWinning && Player.Instance.TotalStands >= HeelsForTheBestEnding, outcome);
            game.RunUntil(() => game.RunState == GameState.END, withinSeconds: 30);
        }
    }

    [Fact]
    public void EachLevelUpToTheClimbBringsSomethingNewAndEveryKindAppears()
    {
        var seen = new HashSet<string>();
        foreach (var stage in Setlist.Stages)
        {
            var level = LevelFile.Parse(stage.Level.Write(), Path.GetExtension(stage.Level.File));
            var before = seen.Count;
            seen.UnionWith(level.notes.Select(note => note.objectDefine.Split('_')[0]));
            seen.UnionWith(level.notes.SelectMany(note => note.objectDefines ?? []).Select(cell => cell.define.Split('_')[0]));
            Assert.True(seen.Count > before, $"Level {stage.Number} has nothing new.");
        }

        const string Kinds = "h1 d1 obstacle oc MovingObstacle Hole slider LongSlider br LongBridge Jump Spike RollingBall SpinTable Slope "
            + "Stair SinglePlatform sspl pl fpl CutLane EmptyGround e1 e2";
        Assert.Empty(Kinds.Split(' ').Except(seen));
    }

    private static void Open(TestGame game, Chart chart)
    {
        const string Host = "https://content.strutnova.invalid/";
        game.Run(1);
        var song = new SongData { ID = chart.File, mp3 = Host + chart.Music.File, content = Host + chart.File };
        (song.speed, song.theme) = (chart.Speed, chart.Theme);
        game.Open(song);
    }
}
