/*
 * Measures the game in process, without a window, and hands back named readings for steps and for
 * drawn frames. Both measurements get their game from StartSong, which boots it, opens a song and
 * leaves the run started. Steps are then driven one at a time by PlaySong, while frames are drawn
 * from a hook that runs as the game plays itself. Each game is disposed before the next one
 * starts, because the code reads shared state such as App.Current and the loaded song collection.
 */
using System.Diagnostics;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Workbench;

/// <summary>The cost of steps and frames while the scripted player races two rivals through the busiest level of the catalogue.</summary>
internal static class SongBench
{
    internal const string BusiestSong = "1000010";
    /// <summary>
    /// Must agree with the rivals that TwoRivals brings about, or StartSong throws.
    /// </summary>
    private const int Rivals = 2;
    private const int StepsBetweenFrames = 30;

    internal const string TwoRivals = """
        { "config": { "isUseMixer": true, "enableCoinCollectEffect": true, "enableEndingReaction": true,
            "newGameConfig": { "enableNPC": true }, "normalGameplayRacingConfig": { "enable": true, "enableMultipleNPC": true,
            "npcStartDistance": 15, "npcMaxDistance": 50, "additionalNPCs": [{ "npcStartDistance": 10, "npcMaxDistance": 50 }] } } }
        """;

    /// <summary>
    /// Times every step of one song. The scripted player's own thinking is left out. Then every song of the catalogue is played
    /// alone, for the allocations of the one that makes the most garbage.
    /// </summary>
    public static IEnumerable<Reading> MeasureSteps()
    {
        List<(double Milliseconds, long Bytes)> song;
        List<string> catalogue;
        int fullCollections;
        using (var game = StartSong(GraphicSlide.STATE.high, TwoRivals, BusiestSong))
        {
            // The runtime counts collections over the whole process, so the count is taken after
            // loading and subtracted later.
            var before = GC.CollectionCount(GC.MaxGeneration);
            using var log = new StepLog(App.Current);
            song = PlaySong(game, log);
            log.Write(Console.Error);
            fullCollections = GC.CollectionCount(GC.MaxGeneration) - before;
            catalogue = SongDataCollection.Loaded.LevelSongs.ConvertAll(level => level.ID);
            if (game.RunState != GameState.END)
            {
                throw new InvalidOperationException($"The run ended in {game.RunState} after {song.Count} steps.");
            }
        }

        // Each song gets a fresh game and is reduced to its own average, of which the largest is
        // reported: averages of 900, 1200 and 1100 bytes give 1200.
        var alone = catalogue.ConvertAll(id =>
        {
            using var game = StartSong(GraphicSlide.STATE.high, remote: null, id);
            return PlaySong(game, log: null).Average(step => step.Bytes);
        });

        return
        [
            new("step_ms", song.Average(step => step.Milliseconds)),
            new("worst_step_ms", song.Max(step => step.Milliseconds)),
            new("alloc_bytes_per_step", song.Average(step => step.Bytes)),
            new("full_collections", fullCollections),
            new("worst_song_alloc_bytes_per_step", alone.Max()),
        ];
    }

    // The last step opens the result screen, after the song, and is left out.
    private static List<(double Milliseconds, long Bytes)> PlaySong(TestGame game, StepLog? log)
    {
        var player = new ScriptedPlayer();
        List<(double Milliseconds, long Bytes)> steps = [];
        while (game.RunState == GameState.PLAY)
        {
            player.Step();
            if (log != null)
            {
                steps.Add(log.Step(game));
                continue;
            }

            // The player has moved before these readings, which keeps its cost out. The allocation
            // counter covers the current thread only, so garbage made by background work is not in
            // the figure.
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Step();
            steps.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated));
        }

        // A run of 500 steps gives 499 entries. With no steps at all the slice throws.
        return steps[..^1];
    }

    /// <summary>
    /// The body runs as the caller enumerates, so the studio must stay usable until the last
    /// reading is taken.
    /// </summary>
    public static IEnumerable<Reading> MeasureFrames(Studio studio)
    {
        using (new TestApp())
        {
            yield return new("empty_frame_ms", studio.FrameMilliseconds(Screen.Width, Screen.Height));
        }

        yield return Reading.Median("frame_low_ms", FrameTimes(studio, GraphicSlide.STATE.low));
        yield return Reading.Median("frame_high_ms", FrameTimes(studio, GraphicSlide.STATE.high));
    }

    private static List<double> FrameTimes(Studio studio, GraphicSlide.STATE setting)
    {
        using var game = StartSong(setting, TwoRivals, BusiestSong);
        List<double> times = [];
        // Set after StartSong, so that no frame is timed during loading.
        game.BeforeStep = () =>
        {
            // Draws before steps 30, 60, 90 and so on of the clock's count, which samples the
            // whole song without drawing at each step.
            if (Clock.FrameCount % StepsBetweenFrames == 0)
            {
                times.Add(studio.FrameMilliseconds(Screen.Width, Screen.Height, frames: 3));
            }
        };
        game.Play();
        return times;
    }

    private static TestGame StartSong(GraphicSlide.STATE setting, string? remote, string songId)
    {
        var game = TestGame.Start(remote is null ? RealTime.Setup : RealTime.Setup with { Remote = remote });
        RealTime.RunUntil(game, () => game.RunState == GameState.READY);

        // The first level hangs its teaching arrows over everything.
        UserDataService.Instance.SetLevel(2);
        GameManager.totalTutorialArrows = 0;
        game.SetGraphics(setting);
        // The game is already READY from its boot, so Open also waits for the played count to rise
        // before it returns.
        RealTime.Open(game, SongDataCollection.Loaded.GetSongDataByID(songId)!);
        game.StartRun();
        return remote is null || Scenes.FindAll<NPC>().Count() == Rivals ? game : throw new InvalidOperationException("The rivals did not come.");
    }
}
