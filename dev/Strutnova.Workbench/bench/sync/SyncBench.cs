/*
 * Plays the built game through a private sound server, first on a quiet machine and then on a busy
 * one, and turns the recordings into named readings. Measure builds the game, then runs Play twice
 * against the one server; each Play records a window session and hands the recording, the songs
 * started and their sheets to SyncAnalysis, which answers with pick-up offsets and dropouts.
 * PauseDrift and Dodges take their figures from a TestGame instead, once the busy processes have
 * ended.
 */
using System.Globalization;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Workbench;

/// <summary>
/// Whether what is heard is on the beat: the game's own window plays whole levels into a sound server of the bench's own, whose
/// output is recorded and compared with the songs and their heels. Then again with the machine kept busy, and then a run with
/// pauses, for the runner against the music.
/// </summary>
internal static class SyncBench
{
    private const int QuietLevels = 4;
    private const int LoadedLevels = 2;
    private const int BusyProcesses = 12;
    private const int Pauses = 3;
    /// <summary>
    /// The place is cut down to a whole index: of 40 sorted offsets, 0.95 * 39 = 37.05 picks index
    /// 37, the third largest.
    /// </summary>
    private const double Percentile = 0.95;

    public static IEnumerable<Reading> Measure()
    {
        var build = DesktopBuild();
        using var server = SoundServer.Start();
        var (quiet, quietDropouts, allowed, reported, ahead, (_, mixAhead)) = Play(server, build, QuietLevels);
        // Read before the busy processes start, since a one-minute average taken later would count
        // them too.
        var quietLoad = LoadAverage();
        // With exec the shell becomes yes itself, so the process that Tool.End signals is the one
        // making the load, not a parent that would leave it running.
        var busy = Enumerable.Range(0, BusyProcesses).Select(_ => Tool.Start("sh", ["-c", "exec yes > /dev/null"])).ToList();
        List<double> loaded;
        int loadedDropouts;
        double loadedAhead, loadedMixAhead, loadedSeen;
        try
        {
            (loaded, loadedDropouts, _, _, loadedAhead, (loadedSeen, loadedMixAhead)) = Play(server, build, LoadedLevels);
        }
        finally
        {
            // Runs even if Play throws, or the load would outlive the bench.
            busy.ForEach(process =>
            {
                Tool.End(process);
                process.Dispose();
            });
        }

        Spread("quiet", quiet);
        Spread("loaded", loaded);
        // Signs are dropped here so that early and late count alike, while the mean keeps them:
        // offsets of -10 and 10 ms have a mean of 0 but a worst of 10.
        var absolute = quiet.Select(Math.Abs).Order().ToList();
        return
        [
            new("sync_pickups", quiet.Count),
            new("sync_quiet_load_avg", quietLoad),
            new("sync_mean_ms", quiet.Average()),
            new("sync_p95_ms", absolute[(int)(Percentile * (absolute.Count - 1))]),
            new("sync_worst_ms", absolute[^1]),
            new("sync_loaded_p95_ms", loaded.Select(Math.Abs).Order().ElementAt((int)(Percentile * (loaded.Count - 1)))),
            new("sync_underruns", loadedDropouts),
            new("sync_loaded_underruns_seen", loadedSeen),
            new("sync_quiet_underruns", quietDropouts),
            new("sync_pause_drift_ms", PauseDrift()),
            new("sync_missed_heard", Dodges.Play().Heard),
            new("sync_latency_ms", allowed),
            new("sync_server_latency_ms", reported),
            new("sync_ahead_ms", ahead),
            new("sync_loaded_ahead_ms", loadedAhead),
            new("sync_mix_ahead_ms", mixAhead),
            new("sync_loaded_mix_ahead_ms", loadedMixAhead),
        ];
    }

    private static (List<double> Offsets, int Dropouts, double Allowed, double Reported, double Ahead, (double Seen, double Ahead) Queue) Play(SoundServer server, string build, int levels)
    {
        List<double> reported = [];
        // Recording begins before the window opens, so the first song is caught from its start.
        var recorder = server.Record();
        float[] recording;
        List<string> songs;
        double allowed, ahead;
        (double, double) queue;
        using (var window = new WindowPlay(build, server.Environment))
        {
            window.PlayLevels(levels, () => reported.Add(server.ReportedLatencyMilliseconds()));
            window.Close();
            recording = recorder.Stop();
            // The order matters: the analysis only moves forward through this list as it places
            // stretches of the recording.
            songs = window.SongsStarted();
            allowed = window.AllowedLatencyMilliseconds();
            ahead = window.AheadMilliseconds();
            queue = window.MixQueue();
        }

        var pickUp = SongSheet.Mono(AudioClip.FromFile(Path.Combine(build, "assets", "sounds", SoundName.CollectHeels + ".wav"))!);
        var (offsets, dropouts) = SyncAnalysis.PickUpOffsets(recording, songs, SongSheet.Read(songs), pickUp);
        // Measure takes averages and indexes into the offsets, which an empty list would not
        // allow.
        if (offsets.Count == 0)
        {
            throw new InvalidOperationException($"No pick-up was heard in {recording.Length / 2 / AudioMixer.SampleRate} s of {songs.Count} songs.");
        }

        // The median of the samples; those taken while no program was playing are NaN and drop
        // out. With an even count the upper middle is taken: index 2 of 4.
        var heard = reported.Where(double.IsFinite).Order().ToList();
        return (offsets, dropouts, allowed, heard.Count == 0 ? double.NaN : heard[heard.Count / 2], ahead, queue);
    }

    /// <summary>Shows on the error stream how the offsets spread, in bins of 5 ms, since the figures alone hide a second peak.</summary>
    private static void Spread(string name, List<double> offsets)
    {
        const int Bin = 5;
        // Floor keeps the bins equally wide across zero: -3 goes to the bin at -5 and 3 to the bin
        // at 0, where a bare cast would put both at 0.
        var bins = offsets.GroupBy(offset => (int)Math.Floor(offset / Bin) * Bin).OrderBy(bin => bin.Key);
        Console.Error.WriteLine($"{name}: {offsets.Count} pick-ups; " + string.Join(", ", bins.Select(bin => $"{bin.Key} ms: {bin.Count()}")));
    }

    /// <summary>How much further ahead of the music the runner is after three pauses than before them, in milliseconds.</summary>
    private static double PauseDrift()
    {
        using var game = TestGame.Start();
        game.RunUntil(() => game.RunState == GameState.READY, 20);
        UserDataService.Instance.SetLevel(2);
        GameManager.totalTutorialArrows = 0;
        game.Open(SongDataCollection.Loaded.LevelSongs[1]);
        var manager = GameManager.Instance;
        game.Play(until: () => manager.PlayTime >= 5);
        // Only the change from this lead counts, so a constant lead cancels out.
        var before = TestGame.LeadOverMusic();
        for (var pause = 1; pause <= Pauses; pause++)
        {
            game.PressBack();
            game.Run(1);
            game.Tap("No");
            game.StartRun();
            // Lets the song run on between pauses, to 9, 13 and then 17 seconds, so the drift
            // returned is the sum over the pauses.
            game.Play(until: () => manager.PlayTime >= 5 + (4 * pause));
        }

        return (TestGame.LeadOverMusic() - before) * 1000;
    }

    /// <summary>The machine's load over the last minute, which says how quiet the quiet run was.</summary>
    private static double LoadAverage() =>
        File.Exists("/proc/loadavg") ? double.Parse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture) : double.NaN;

    /// <summary>The game as the player starts it, built from this repository.</summary>
    internal static string DesktopBuild()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Strutnova.slnx")))
        {
            root = root.Parent;
        }

        if (root is null)
        {
            throw new InvalidOperationException("The bench must run from inside the repository.");
        }

        var project = Path.Combine(root.FullName, "src", "Strutnova.Desktop");
        if (Tool.Run("dotnet", ["build", project, "--configuration", "Release", "--verbosity", "quiet"]).ExitCode != 0)
        {
            throw new InvalidOperationException("The game did not build.");
        }

        // The last folder must match the project's target framework.
        return Path.Combine(project, "bin", "Release", "net10.0");
    }
}
