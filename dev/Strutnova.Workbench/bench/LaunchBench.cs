using System.Diagnostics;
using System.Runtime;
using Strutnova.Game;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Workbench;

/// <summary>The waits: from the start of the process to the hub, on an empty data folder, and from one song to the next.</summary>
internal static class LaunchBench
{
    private const int Songs = 7;

    public static IEnumerable<Reading> Measure(Studio studio)
    {
        using var names = CompileNames.Asked ? new CompileNames() : null;
        var timeline = new LaunchTimeline();
        using var game = TestGame.Start(RealTime.Setup with { Settings = new LaunchSettings() });
        timeline.Mark("the game started, before its first step");
        RealTime.RunUntil(game, () => timeline.Watch() && game.RunState == GameState.READY && game.CanTap("Start"), studio);
        using var process = Process.GetCurrentProcess();
        var launch = DateTime.Now - process.StartTime;
        var readyAt = DateTime.UtcNow;
        timeline.Write(Console.Error);
        if (names is not null)
        {
            // What the main thread had to compile itself: what the precompiler did not reach in time, or cannot reach.
            names.Settle();
            foreach (var name in names.Between(DateTime.MinValue, readyAt))
            {
                Console.Error.WriteLine($"    {name}");
            }
        }
        var waits = SongDataCollection.Loaded.LevelSongs.Skip(1).Take(Songs).Select(song => RealTime.Open(game, song, studio)).ToList();
        return [new("launch_s", launch.TotalSeconds), Reading.Median("next_level_s", waits), new("worst_next_level_s", waits.Max())];
    }

    /// <summary>
    /// When each stage of the launch was first seen, from the start of the process, and the longest wait between two looks with the
    /// stage it fell in: a launch is slow either in one long frame or in a stage that takes long, and this tells which.
    /// </summary>
    private sealed class LaunchTimeline
    {
        private readonly DateTime processStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        private readonly List<(string Stage, double Seconds, long Compiled, double CompileMs)> stages = [];
        private readonly HashSet<string> seen = [];
        private IntroLogo? logo;
        private double lastLook;
        private (double Seconds, string Stage) longest;

        private double Now => (DateTime.UtcNow - processStart).TotalSeconds;

        public void Mark(string stage)
        {
            if (seen.Add(stage))
            {
                stages.Add((stage, Now, JitInfo.GetCompiledMethodCount(currentThread: true),
                    JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds));
            }
        }

        /// <summary>Notes what has changed since the last look. Always true, so that it can lead a condition.</summary>
        public bool Watch()
        {
            var now = Now;
            if (lastLook > 0 && now - lastLook > longest.Seconds)
            {
                longest = (now - lastLook, stages[^1].Stage);
            }

            lastLook = now;
            logo ??= Scenes.Find<IntroLogo>();
            if (Scenes.ActiveName == SceneNames.Main)
            {
                Mark("the main scene built");
            }

            if (logo is { timeStart: > 0 })
            {
                Mark("the logo moves");
            }

            if (logo is { HasEnded: true })
            {
                Mark("the logo's animation ended");
            }

            if (GlobalServices.Exists && GlobalServices.Instance.HasBooted)
            {
                Mark("the boot's steps done");
            }

            if (Scenes.ActiveName == SceneNames.Gameplay)
            {
                Mark("the run's scene built");
            }

            return true;
        }

        public void Write(TextWriter log)
        {
            Mark("the first screen takes a tap");
            var before = (Seconds: 0.0, Compiled: 0L, CompileMs: 0.0);
            foreach (var (stage, seconds, compiled, compileMs) in stages)
            {
                log.WriteLine($"launch: {seconds:0.000} s (+{seconds - before.Seconds:0.000}) {stage}; the main thread compiled " +
                    $"{compiled - before.Compiled} methods in {compileMs - before.CompileMs:0} ms");
                before = (seconds, compiled, compileMs);
            }

            log.WriteLine($"launch: the longest frame {longest.Seconds * 1000:0} ms, after \"{longest.Stage}\"");
            log.WriteLine($"launch: the main thread compiled {JitInfo.GetCompiledMethodCount(currentThread: true)} methods in " +
                $"{JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds:0} ms; all threads " +
                $"{JitInfo.GetCompiledMethodCount()} in {JitInfo.GetCompilationTime().TotalMilliseconds:0} ms");
            if (Desktop.Precompiler.LaunchOrderFound is var (found, lines))
            {
                log.WriteLine($"launch: the precompiler found {found} of the {lines} methods in the launch's order");
            }
        }
    }
}
