/*
 * Plays and inspects the levels of Setlist.Shipped. Three tests drive a booted TestGame: they hand
 * it a chart through Open, leave the run to drags, to no steering or to the game's AutoPlay, and
 * judge by the run state, two of them also by the heels left. The others parse level files without
 * a game and look at the kinds of objects or at the walls. WallsOf does the wall arithmetic for
 * the trail test and is itself checked on a small level written in code.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Workbench.Music;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

public sealed class BundledLevelTests
{
    private const int HeelsForTheBestEnding = 5;

    private static readonly string Assets = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>
    /// File names rather than charts are the test data, so each chart shows up as a case under a
    /// readable name; the test looks the chart up again by that name.
    /// </summary>
    public static TheoryData<string> Files => [.. Setlist.Shipped.Charts.Select(chart => chart.File)];

    [Theory]
    [MemberData(nameof(Files))]
    public void DragsAloneWinWithHeelsToSpare(string file)
    {
        using var game = TestGame.Boot();
        Open(game, Setlist.Shipped.Charts.First(chart => chart.File == file));

        game.Play(until: () => Player.Instance.IsWinning);

        // Goes into the failure message, so that a lost run tells its state, the moment in the
        // song and the heels left.
        var outcome = $"{game.RunState} at {AudioPlayer.Instance.GetCurrentTimePlayed():0.0} s with {Player.Instance.TotalStands} heels";
        Assert.True(Player.Instance.IsWinning && Player.Instance.TotalStands >= HeelsForTheBestEnding, outcome);
        // Winning is noticed before the run is over, so the ending still has to play out to END.
        game.RunUntil(() => game.RunState == GameState.END, withinSeconds: 30);
    }

    [Fact]
    public void WithoutSteeringOnlyTheFirstLevelIsWon()
    {
        using var game = TestGame.Boot();
        // The filter plays a whole level for each stage, in the one game booted above. It is lazy,
        // so the levels run when ToList enumerates it below; enumerating it twice would play them
        // all again.
        var won = Setlist.Shipped.Stages.Where(stage =>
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
        foreach (var stage in Setlist.Shipped.Stages.Take(5))
        {
            Open(game, stage.Level);
            game.StartRun();
            // Stops on a loss as well as on a win, so that a lost level fails at the assertion
            // with its outcome instead of running on to the time limit.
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
        // The number behind Feature.Chasm serves as an index into the stages; the extra one takes
        // in the stage at that index too.
        foreach (var stage in Setlist.Shipped.Stages.Take((int)Feature.Chasm + 1))
        {
            // Written out and parsed back, so the kinds are counted from what a reader of the
            // level file gets, not from the chart in memory.
            var level = LevelFile.Parse(stage.Level.Write(), Path.GetExtension(stage.Level.File));
            var before = seen.Count;
            // The kind is the part of the code before the first underscore: oc_1_0 counts as oc,
            // so another size of a known obstacle is nothing new.
            seen.UnionWith(level.notes.Select(note => note.objectDefine.Split('_')[0]));
            // A note can also hold a grid of cells with codes of their own; these count as kinds
            // as well.
            seen.UnionWith(level.notes.SelectMany(note => note.objectDefines ?? []).Select(cell => cell.define.Split('_')[0]));
            Assert.True(seen.Count > before, $"Level {stage.Number} has nothing new.");
        }

        const string Kinds = "h1 d1 obstacle oc MovingObstacle Hole slider LongSlider br LongBridge Jump Spike RollingBall SpinTable Slope "
            + "Stair SinglePlatform sspl pl fpl CutLane EmptyGround e1 e2";
        Assert.Empty(Kinds.Split(' ').Except(seen));
    }

    /// <summary>
    /// A player who misses one heel in three must still get over every wall of the first levels, even with nothing saved up: a wall
    /// may ask for no more than two thirds of the heels laid since the wall before it.
    /// </summary>
    [Fact]
    public void TheFirstFiveLevelsPayForEachWallWithTheTrailBeforeIt()
    {
        var catalogue = TinyReader.Load<SongData>(File.ReadAllText(Path.Combine(Assets, "configs", "songdata.txt")), '\t')!;
        var walls = catalogue.Take(5).SelectMany(song =>
        {
            // The catalogue holds addresses, and only the file name at the end of one leads to the
            // level in the assets folder.
            var file = Path.GetFileName(new Uri(song.content).LocalPath);
            return WallsOf(LevelFile.Parse(File.ReadAllBytes(Path.Combine(Assets, "songs", file)), file))
                .Select(wall => (song.songName, wall.Time, wall.Height, wall.Trail));
        }).ToList();

        // Keeps the check below from passing merely because there are no walls to look at.
        Assert.True(walls.Count(wall => wall.Height > 0) >= 20, "The first levels have hardly any walls left.");
        // Two thirds in whole numbers, so nothing is rounded: after 3 heels a wall of 2 passes (6
        // against 6), while after 4 heels a wall of 3 fails (9 against 8).
        Assert.Empty(walls.Where(wall => 3 * wall.Height > 2 * wall.Trail)
            .Select(wall => $"{wall.songName} at {wall.Time:0.0} s: {wall.Height} high after {wall.Trail} heels"));
    }

    [Fact]
    public void AWallCostsWhatItsCheapestLaneCosts()
    {
        var level = new LevelWriter(bpm: 120).At(2).Heel(1).Heel(2).Heel(3).At(4).Boxes(2, 3, 2, 2, 2).At(5).Heel(0).At(6).Wall(1)
            .At(7).Boxes(0, 1, 1, 1, 1).At(8).Heel(1).At(9).Library("oc_1_0").EndAt(12).ToLevelEditorFile();
        var walls = WallsOf(LevelFile.Parse(level, "test" + LevelFile.LevelEditorExtension)).ToList();
        // Three heels lie before the first grid, whose lowest lane has 2 boxes. The single heel at
        // 5 s pays for the wall at 6 s. The grid at 7 s has an empty lane and costs 0, and the
        // heel at 8 s is the whole trail for the library obstacle at 9 s.
        Assert.Equal([(4f, 2, 3), (6f, 1, 1), (7f, 0, 0), (9f, 1, 1)], walls.Select(wall => (wall.Time, wall.Height, wall.Trail)));
    }

    /// <summary>Each obstacle with the height of its cheapest lane, and the heels laid since the last one that took any.</summary>
    private static IEnumerable<(float Time, int Height, int Trail)> WallsOf(LevelContent level)
    {
        var trail = 0;
        foreach (var note in level.notes)
        {
            var code = note.objectDefine;
            // A grid is as high as the lane with the fewest boxes among its five, since a player
            // can choose that lane. A library obstacle carries its height as the second part of
            // its code, so oc_1_0 is 1 high. Other notes give null and are no walls.
            var height = code == Constants.ObjectDefine.OBSTACLE
                ? Enumerable.Range(0, 5).Min(lane => note.objectDefines!.Count(cell =>
                    cell.x == lane && cell.define.Equals("Obstacle", StringComparison.OrdinalIgnoreCase)))
                : ObjectCode.Part(code, 0) == Constants.ObjectDefine.LIBRARY_OBSTACLE ? ObjectCode.Integer(ObjectCode.Part(code, 1)) : null;
            trail += code == Constants.ObjectDefine.HEEL ? 1 : 0;
            if (height is { } wall)
            {
                yield return (note.timeAppear, wall, trail);
                // A wall with a free lane takes nothing, so the heels before it still count for
                // the next one. The tuple above already holds the trail as it was before this
                // reset.
                trail = wall > 0 ? 0 : trail;
            }
        }
    }

    private static void Open(TestGame game, Chart chart)
    {
        const string Host = "https://content.strutnova.invalid/";
        // The game gets to run before the song is opened, also when an earlier level has just
        // ended in it.
        game.Run(1);
        var song = new SongData { ID = chart.File, mp3 = Host + chart.Music.File, content = Host + chart.File };
        (song.speed, song.theme) = (chart.Speed, chart.Theme);
        game.Open(song);
    }
}
