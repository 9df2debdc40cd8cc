using System.Diagnostics;
using Strutnova.Game;
using Strutnova.Game.Foundation;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Workbench;

/// <summary>The waits: from the start of the process to the hub, on an empty data folder, and from one song to the next.</summary>
internal static class LaunchBench
{
    private const int Songs = 7;

    public static IEnumerable<Reading> Measure(Studio studio)
    {
        using var game = TestGame.Start(RealTime.Setup with { Settings = new LaunchSettings() });
        RealTime.RunUntil(game, () => game.RunState == GameState.READY && game.CanTap("Start"), studio);
        using var process = Process.GetCurrentProcess();
        var launch = DateTime.Now - process.StartTime;
        var waits = SongDataCollection.Loaded.LevelSongs.Skip(1).Take(Songs).Select(song => RealTime.Open(game, song, studio)).ToList();
        return [new("launch_s", launch.TotalSeconds), Reading.Median("next_level_s", waits), new("worst_next_level_s", waits.Max())];
    }
}
