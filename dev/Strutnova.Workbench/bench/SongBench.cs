using System.Diagnostics;

namespace Strutnova.Workbench;

/// <summary>The cost of steps and frames while the scripted player races two rivals through the busiest level of the catalogue.</summary>
internal static class SongBench
{
    private const string BusiestSong = "1000010";
    private const int Rivals = 2;
    private const int StepsBetweenFrames = 30;

    private const string TwoRivals = """
        { "config": { "isUseMixer": true, "enableCoinCollectEffect": true, "enableEndingReaction": true,
            "newGameConfig": { "enableNPC": true }, "normalGameplayRacingConfig": { "enable": true, "enableMultipleNPC": true,
            "npcStartDistance": 15, "npcMaxDistance": 50, "additionalNPCs": [{ "npcStartDistance": 10, "npcMaxDistance": 50 }] } } }
        """;

    /// <summary>Times every step of one song. The scripted player's own thinking is left out.</summary>
    public static IEnumerable<Reading> MeasureSteps()
    {
        using var game = StartSong(GraphicSlide.STATE.high);
        var player = new ScriptedPlayer();
        List<(double Milliseconds, long Bytes)> steps = [];
        var fullCollections = GC.CollectionCount(GC.MaxGeneration);
        while (game.RunState == GameState.PLAY)
        {
            player.Step();
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Step();
            steps.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated));
        }

        if (game.RunState != GameState.END)
        {
            throw new InvalidOperationException($"The run ended in {game.RunState} after {steps.Count} steps.");
        }

        // The last step opens the result screen, after the song.
        var song = steps[..^1];
        return
        [
            new("step_ms", song.Average(step => step.Milliseconds)),
            new("worst_step_ms", song.Max(step => step.Milliseconds)),
            new("alloc_bytes_per_step", song.Average(step => step.Bytes)),
            new("full_collections", GC.CollectionCount(GC.MaxGeneration) - fullCollections),
        ];
    }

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
        using var game = StartSong(setting);
        List<double> times = [];
        game.BeforeStep = () =>
        {
            if (Clock.FrameCount % StepsBetweenFrames == 0)
            {
                times.Add(studio.FrameMilliseconds(Screen.Width, Screen.Height, frames: 3));
            }
        };
        game.Play();
        return times;
    }

    private static TestGame StartSong(GraphicSlide.STATE setting)
    {
        var game = TestGame.Start(RealTime.Setup with { Remote = TwoRivals });
        RealTime.RunUntil(game, () => game.RunState == GameState.READY);

        // The first level hangs its teaching arrows over everything.
        UserDataService.Instance.SetLevel(2);
        GameManager.totalTutorialArrows = 0;
        game.SetGraphics(setting);
        RealTime.Open(game, SongDataCollection.Loaded.GetSongDataByID(BusiestSong)!);
        game.StartRun();
        return Scenes.FindAll<NPC>().Count() == Rivals ? game : throw new InvalidOperationException("The rivals did not come.");
    }
}
