using Strutnova.Desktop;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;

namespace Strutnova.Workbench;

/// <summary>What the process holds after the openings of fifty levels, and how much of that came after the fifth.</summary>
internal static class MemoryBench
{
    private const int SettledLevel = 5;
    private const int LastLevel = 50;
    private const float SecondsPlayed = 10;
    private const double Megabyte = 1024 * 1024;

    public static IEnumerable<Reading> Measure(Studio studio)
    {
        using var game = TestGame.Boot();
        game.WaitFor("Start");
        var songs = SongDataCollection.Loaded.LevelSongs;
        (double Resident, double Heap) settled = default;
        for (var level = 1; level <= LastLevel; level++)
        {
            UserDataService.Instance.SetLevel(level);
            game.Open(songs[(level - 1) % songs.Count]);
            game.Play(until: () => GameManager.Instance.PlayTime > SecondsPlayed);
            studio.FrameMilliseconds(Screen.Width, Screen.Height, frames: 1);
            if (level == SettledLevel)
            {
                settled = Held();
            }
        }

        var (resident, heap) = Held();
        return
        [
            new("memory_mb", resident),
            new("memory_growth_mb", resident - settled.Resident),
            new("heap_growth_mb", heap - settled.Heap),
        ];
    }

    // Garbage is collected and the free pages of both heaps given back first, or the growth would only tell when the collector and
    // the graphics cache last ran.
    private static (double Resident, double Heap) Held()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeMemory.GiveBackNow();
        return (Environment.WorkingSet / Megabyte, GC.GetTotalMemory(forceFullCollection: false) / Megabyte);
    }
}
