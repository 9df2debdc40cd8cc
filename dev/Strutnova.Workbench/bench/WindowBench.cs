using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Strutnova.Desktop;
using Strutnova.Game.Foundation;

namespace Strutnova.Workbench;

/// <summary>
/// Frames as a player sees them: the game's own executable on a display of its own, playing the busiest level with two rivals on
/// the high setting by itself, while it notes when each frame reached the screen. The intervals between those frames are what
/// stutters, so they are measured over the whole song and not only their median.
/// </summary>
internal static partial class WindowBench
{
    private const int Wide = 1080;
    private const int Tall = 1920;
    private const int SlowFrameMilliseconds = 33;
    private const double LongestSongSeconds = 600;
    private const double LongestWaitSeconds = 90;

    // Names a folder to keep each song's frame log in, for a closer look at the slow frames.
    private const string KeepFramesVariable = "STRUTNOVA_KEEP_FRAMES";

    // A frame that makes this much garbage on the main thread is doing something once, such as building a mesh.
    private const long HeavyFrameBytes = 100_000;

    // Room for the tall window, with no window manager to shrink it.
    private const string ScreenSize = "1200x2000x24";

    public static IEnumerable<Reading> Measure(Studio studio)
    {
        var usual = PlaySong(Viewport.UsualWidth, Viewport.UsualHeight);
        var intervals = usual.Zip(usual.Skip(1), (first, second) => second.ShownMs - first.ShownMs).ToList();
        Describe(Viewport.UsualWidth, Viewport.UsualHeight, usual);
        var tall = PlaySong(Wide, Tall);
        Describe(Wide, Tall, tall);
        var seconds = (tall[^1].ShownMs - tall[0].ShownMs) / 1000;
        return
        [
            new("frame_p99_ms", Percentile(intervals, 0.99)),
            new("frames_over_33_ms", intervals.Count(interval => interval > SlowFrameMilliseconds)),
            new("fps_1080_high", (tall.Count - 1) / seconds),
        ];
    }

    // Where a frame's time went, for the profile: its painting, and the end of the frame, which is mostly the swap. Then what the
    // slowest hundredth of the intervals spent on average, to tell a slow picture from a slow step, a wait or a collection.
    private static void Describe(int width, int height, List<WindowFrame> frames)
    {
        List<double> paints = [.. frames.Select(frame => frame.PaintMs)], swaps = [.. frames.Select(frame => frame.SwapMs)];
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{width} x {height}: painting {Percentile(paints, 0.5):0.0} ms, 99th percentile {Percentile(paints, 0.99):0.0}; "
            + $"end of the frame {Percentile(swaps, 0.5):0.0} ms, 99th percentile {Percentile(swaps, 0.99):0.0}"));
        var intervals = frames.Skip(1)
            .Select((frame, i) => (Interval: frame.ShownMs - frames[i].ShownMs, Frame: frame, Collected: frame.Collections > frames[i].Collections))
            .ToList();
        var slowest = intervals.OrderByDescending(slow => slow.Interval)
            .Take(Math.Max(1, frames.Count / 100))
            .ToList();
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  the slowest {slowest.Count} intervals, {slowest.Average(slow => slow.Interval):0.0} ms on average: painting "
            + $"{slowest.Average(slow => slow.Frame.PaintMs):0.0}, end of the frame {slowest.Average(slow => slow.Frame.SwapMs):0.0}, "
            + $"steps {slowest.Average(slow => slow.Frame.StepsMs):0.0}, waiting {slowest.Average(slow => slow.Frame.WaitedMs):0.0}; "
            + $"{slowest.Count(slow => slow.Collected)} with a collection, of {intervals.Count(slow => slow.Collected)} in the song"));
        var heavy = frames.Where(frame => frame.AllocatedBytes > HeavyFrameBytes).ToList();
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  the main thread allocated {frames.Sum(frame => frame.AllocatedBytes) / 1e6:0.00} MB over the song, "
            + $"{heavy.Sum(frame => frame.AllocatedBytes) / 1e6:0.00} of it in {heavy.Count} frames of over {HeavyFrameBytes / 1000} KB"));
    }

    /// <summary>Answers the frames shown while the song was being played, in the order they were shown.</summary>
    private static List<WindowFrame> PlaySong(int width, int height)
    {
        var folder = Directory.CreateTempSubdirectory("strutnova-window-").FullName;
        try
        {
            var remote = PrepareDataFolder(folder);
            using var display = Display.Start();
            var frameLog = Path.Combine(folder, "frames.txt");
            using var game = StartGame(display.Name, folder, remote, frameLog);
            try
            {
                var window = display.WaitForWindow(game);
                if (width != Viewport.UsualWidth)
                {
                    // As a maximised window would be, with the whole of it on the screen.
                    display.Run("windowmove", window, "0", "0");
                    display.Run("windowsize", window, Text(width), Text(height));
                }

                StartRun(display, window, game, frameLog, width, height);
                WaitFor(() => ReadShared(frameLog).Contains(FrameLog.SongEnds, StringComparison.Ordinal), game, LongestSongSeconds);
            }
            finally
            {
                Close(game);
            }

            if (Environment.GetEnvironmentVariable(KeepFramesVariable) is { Length: > 0 } keep)
            {
                Directory.CreateDirectory(keep);
                var stamp = DateTime.UtcNow.ToString("HHmmss", CultureInfo.InvariantCulture);
                File.Copy(frameLog, Path.Combine(keep, $"frames-{width}x{height}-{stamp}.txt"), overwrite: true);
            }

            var frames = ReadFrames(frameLog);
            return frames.Count > 1 ? frames : throw new InvalidOperationException($"Only {frames.Count} frames of the song were noted.");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // A player past the first level, whose progress was saved on the high setting. The rest of the save is the game's own, from a
    // boot without a window on the same remote document.
    private static string PrepareDataFolder(string folder)
    {
        var remote = Path.Combine(folder, "remote.json");
        File.WriteAllText(remote, SongBench.TwoRivals);
        var setup = new GameSetup { Remote = SongBench.TwoRivals, Configure = options => options with { Time = TimeProvider.System } };
        string preferences;
        using (var game = TestGame.Start(setup))
        {
            game.WaitFor("Start");
            var level = SongDataCollection.Loaded.LevelSongs.FindIndex(song => song.ID == SongBench.BusiestSong) + 1;
            game.App.Quit();
            preferences = WithLevel(File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")), level);
        }

        File.WriteAllText(Path.Combine(folder, "preferences.json"), preferences);
        return remote;
    }

    private static string WithLevel(string preferences, int level)
    {
        var document = JsonNode.Parse(preferences)!;
        var player = JsonNode.Parse((string)document["USER_DATA_PREF"]!)!;
        player["isFinishTutorial"] = true;
        player["userLevelData"]!["level"] = level;
        player["SettingsData"]!["GraphicLevel"] = (int)GraphicSlide.STATE.high;
        document["USER_DATA_PREF"] = player.ToJsonString();
        return document.ToJsonString();
    }

    private static Process StartGame(string display, string folder, string remote, string frameLog)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                Path.Combine(AppContext.BaseDirectory, "Strutnova.Desktop.dll"),
                "--data-dir", folder, "--remote-config", remote, "--autoplay",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, [FrameLog.Variable] = frameLog },
        };
        var game = Process.Start(start)!;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return game;
    }

    // A tap on the runway starts the run once the hub is up. Taps stop as soon as it has started, since one during the song would
    // steer in place of the game.
    private static void StartRun(Display display, string window, Process game, string frameLog, int width, int height)
    {
        string[] centre = [Text(width / 2), Text(height / 2)];
        var watch = Stopwatch.StartNew();
        while (!ReadShared(frameLog).Contains(FrameLog.SongStarts, StringComparison.Ordinal))
        {
            if (game.HasExited || watch.Elapsed.TotalSeconds > LongestWaitSeconds)
            {
                throw new TimeoutException("The run did not start in the window.");
            }

            display.Run("mousemove", "--window", window, centre[0], centre[1], "click", "1");
            Thread.Sleep(1000);
        }
    }

    private static void WaitFor(Func<bool> condition, Process game, double seconds)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (game.HasExited || watch.Elapsed.TotalSeconds > seconds)
            {
                throw new TimeoutException("The song did not end in the window.");
            }

            Thread.Sleep(250);
        }
    }

    // As a player closing the window would, so that the game writes what it holds.
    private static void Close(Process game)
    {
        if (!game.HasExited)
        {
            _ = Kill(game.Id, Terminate);
            if (!game.WaitForExit(TimeSpan.FromSeconds(30)))
            {
                game.Kill();
            }
        }

        game.WaitForExit();
    }

    private static string ReadShared(string path)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(stream).ReadToEnd();
        }
        catch (FileNotFoundException)
        {
            return "";
        }
    }

    private static List<WindowFrame> ReadFrames(string path) =>
        ReadShared(path).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Split(' ').Select(field => double.Parse(field, CultureInfo.InvariantCulture)).ToArray())
            .Where(fields => fields[3] == 1)
            .Select(fields => new WindowFrame(fields[0], fields[1], fields[2], fields[4], fields[5], (int)fields[6], (long)fields[7]))
            .OrderBy(frame => frame.ShownMs)
            .ToList();

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static double Percentile(List<double> values, double share) =>
        values.Order().ElementAt(Math.Min(values.Count - 1, (int)Math.Ceiling(share * values.Count) - 1));

    private const int Terminate = 15;

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int process, int signal);

    private readonly record struct WindowFrame(
        double ShownMs, double PaintMs, double SwapMs, double StepsMs, double WaitedMs, int Collections, long AllocatedBytes);

    /// <summary>A virtual display of its own, so that the window can be as tall as the canvas whatever display the bench runs on.</summary>
    private sealed class Display : IDisposable
    {
        private readonly Process server;

        private Display(Process server, string name)
        {
            this.server = server;
            Name = name;
        }

        public string Name { get; }

        public static Display Start()
        {
            // The server picks a free number itself and writes it to the stream it is given.
            var server = Process.Start(new ProcessStartInfo("Xvfb")
            {
                ArgumentList = { "-displayfd", "1", "-screen", "0", ScreenSize, "-nolisten", "tcp" },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }) ?? throw new InvalidOperationException("Xvfb did not start.");
            server.ErrorDataReceived += (_, _) => { };
            server.BeginErrorReadLine();
            var number = server.StandardOutput.ReadLine();
            return int.TryParse(number, out _)
                ? new Display(server, ":" + number)
                : throw new InvalidOperationException("Xvfb gave no display.");
        }

        public string WaitForWindow(Process game)
        {
            var found = Run("search", "--sync", "--onlyvisible", "--pid", Text(game.Id), "--name", "^Strutnova$");
            return found.Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
        }

        public string Run(params string[] arguments)
        {
            var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
            foreach (var argument in arguments)
            {
                start.ArgumentList.Add(argument);
            }

            using var tool = Process.Start(start)!;
            var output = tool.StandardOutput.ReadToEndAsync();
            if (!tool.WaitForExit(TimeSpan.FromSeconds(LongestWaitSeconds)))
            {
                tool.Kill();
            }

            tool.WaitForExit();
            return tool.ExitCode == 0
                ? output.Result
                : throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed.");
        }

        public void Dispose()
        {
            server.Kill();
            server.WaitForExit();
            server.Dispose();
        }
    }
}
