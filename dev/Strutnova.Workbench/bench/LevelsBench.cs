using System.Globalization;
using Strutnova.Desktop;

namespace Strutnova.Workbench;

/// <summary>
/// What the game's own window keeps from level to level: it plays twenty levels as a player would, and at the end of each song
/// collects all garbage and notes what it still holds. A level's meshes, pictures and music that outlive it show as growth. She
/// cannot lose, so that no level waits on its loss screen.
/// </summary>
internal static class LevelsBench
{
    private const int Levels = 20;

    public static IEnumerable<Reading> Measure()
    {
        var build = SyncBench.DesktopBuild();
        var frameLog = Path.Combine(Directory.CreateTempSubdirectory("strutnova-levels-").FullName, "frames.txt");
        using var server = SoundServer.Start();
        var environment = new Dictionary<string, string>(server.Environment)
        {
            [FrameLog.Variable] = frameLog,
            [FrameLog.MemoryVariable] = "1",
        };
        using (var window = new WindowPlay(build, environment, ImmortalPlayer()))
        {
            window.PlayLevels(Levels, () => { });
            window.Close();
        }

        var held = File.ReadLines(frameLog)
            .Where(line => line.StartsWith(FrameLog.MemoryHeld, StringComparison.Ordinal))
            .Select(line => line[FrameLog.MemoryHeld.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Select(fields => (Resident: Number(fields[0]), Heap: Number(fields[1]), Music: fields.Length > 4 ? Number(fields[4]) : 0))
            .ToList();
        Directory.Delete(Path.GetDirectoryName(frameLog)!, recursive: true);
        if (held.Count < 2)
        {
            throw new InvalidOperationException($"Only {held.Count} songs ended in the window.");
        }

        Console.Error.WriteLine("held at each song's end, resident, managed and the song's own MB: "
            + string.Join(", ", held.Select(reading => string.Create(CultureInfo.InvariantCulture, $"{reading.Resident:0} {reading.Heap:0} {reading.Music:0.0}"))));
        return
        [
            new("levels_songs_ended", held.Count),
            new("levels_memory_mb", held[^1].Resident),
            new("levels_memory_growth_mb", held[^1].Resident - held[0].Resident),
            new("levels_heap_growth_mb", held[^1].Heap - held[0].Heap),

            // Each reading holds the song just played, decoded whole, and songs differ by some megabytes: without it, the growth
            // is what the levels have left behind.
            new("levels_kept_growth_mb", held[^1].Resident - held[^1].Music - (held[0].Resident - held[0].Music)),
        ];
    }

    // Steering by itself she falls off some beams, and a lost level would wait on its screen for a click elsewhere; as the
    // developer tool's immortal she plays every level through to its end.
    private static string ImmortalPlayer()
    {
        using var game = TestGame.Start(new GameSetup { Configure = options => options with { Time = TimeProvider.System } });
        game.WaitFor("Start");
        game.OpenTool("Overrides", "Immortal");
        game.App.Quit();
        return File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json"));
    }

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
