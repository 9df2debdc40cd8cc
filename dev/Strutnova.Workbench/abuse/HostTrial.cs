using System.Diagnostics;
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Workbench;

/// <summary>
/// Starts the game against a <see cref="HostileHost"/>, one way of answering at a time: first with every table from it, then with a
/// song table whose level and music come from it, then with song tables that name files of this machine. Each time the game must
/// boot, play the shipped songs when the tables fail, and offer the way back from a song that does not load, without an exception
/// and without reading the files. The host's huge answers are 2 GB long, so the process's peak memory says whether they were taken.
/// </summary>
public static class HostTrial
{
    private const long MemoryBound = 1536L * 1024 * 1024;
    private const float SongPatience = 120;
    private const int BootPause = 10;
    private const string SongId = "hostile";
    private const string Secret = "secret" + LevelFile.LevelEditorExtension;

    // Music that the game has a copy of, so that only the level decides whether a run is built.
    private const string ShippedMusic = "https://content.strutnova.invalid/21q1strutnova/Contents/sherbet_boulevard.ogg";

    /// <summary>Tries <paramref name="count"/> cases, round the list when it is longer, and says what went wrong.</summary>
    public static Outcome Try(int count, Action<string>? report = null)
    {
        var secrets = Directory.CreateTempSubdirectory("strutnova-secret-").FullName;
        var faults = new Faults(report ?? (_ => { }));
        var dataFolder = "";
        using var host = new HostileHost(name => Table(name, Path.Combine(secrets, Secret), Path.Combine(dataFolder, Secret)));
        try
        {
            var cases = Cases();
            foreach (var (target, way) in Enumerable.Range(0, count).Select(number => cases[number % cases.Count]))
            {
                var context = $"{target} from the host, answered {way}";
                try
                {
                    Survive(host, target, way, folder => dataFolder = folder).ForEach(fault => faults.Add(fault, context));
                }
                catch (Exception error)
                {
                    faults.Add(error.ToString(), context);
                }

                report?.Invoke($"{context}: {faults.Count} faults so far, {host.Sent >> 20} MB sent");
            }
        }
        finally
        {
            Directory.Delete(secrets, recursive: true);
        }

        return new Outcome(faults.All, Process.GetCurrentProcess().PeakWorkingSet64);
    }

    internal static int Run(int count)
    {
        var outcome = Try(count, Console.WriteLine);
        var peak = outcome.PeakBytes >> 20;
        var faults = outcome.Faults.Count + (outcome.PeakBytes > MemoryBound ? 1 : 0);
        Console.WriteLine($"host: {count} cases, {faults} faults, peak working set {peak} MB");
        return faults > 0 ? 1 : 0;
    }

    // Interleaved, so that a short trial meets tables, songs and files alike.
    private static List<(string Target, string Way)> Cases()
    {
        var ways = HostileHost.Ways.OrderBy(way => way is "huge" or "endless" ? 0 : 1);
        var mixed = ways.SelectMany(way => new[] { ("tables", way), ("songs", way) }).ToList();
        mixed.Insert(2, ("files", "outside"));
        mixed.Insert(5, ("files", "inside"));
        return mixed;
    }

    private static List<string> Survive(HostileHost host, string target, string way, Action<string> prepared)
    {
        var faults = new List<string>();
        var table = target == "tables" ? $"{host.Address}/{way}/songdata.txt" : $"{host.Address}/good/{target}-{way}.txt";
        using var game = TestGame.Start(new GameSetup
        {
            Remote = $$"""
                {
                  "songDataUrl": { "configs": [{ "version": "1.0", "value": "{{table}}" }] },
                  "catwalkChallengeUrl": { "configs": [{ "version": "1.0", "value": "{{host.Address}}/{{way}}/challenge.csv" }] }
                }
                """,
            Configure = options => options with { HttpHandler = host.Handler(options) },
            PrepareDataFolder = folder =>
            {
                File.WriteAllBytes(Path.Combine(folder, Secret), Level());
                prepared(folder);
            },
        });
        game.ExpectError("");

        // The game's clock would otherwise run out every time-out before the loopback had a chance to answer.
        game.BeforeStep = () => Thread.Sleep(BootPause);
        game.FinishBoot();
        game.BeforeStep = () => Thread.Sleep(1);
        var song = GlobalServices.Instance.CurrentSong;
        if (target == "tables")
        {
            if (song is null or { ID: SongId })
            {
                faults.Add($"the catalogue is {song?.ID ?? "empty"} instead of the shipped one");
            }
            else
            {
                game.Open(song);
            }
        }
        else if (song is not { ID: SongId })
        {
            faults.Add($"the good table was not taken: the first song is {song?.ID}");
        }
        else
        {
            App.Current.Invoke(() => GlobalServices.Instance.PlaySong(song, GameMode.NORMAL));
            game.RunUntil(() => game.CanTap("LoadRetry") || game.RunState == GameState.READY, SongPatience);
            if (game.RunState == GameState.READY)
            {
                faults.Add(target == "files" ? $"the game read {song.content}" : "a run was built on what the host sent");
            }
        }

        faults.AddRange(game.LogEntries.Where(IsUnhandled).Select(entry => entry.Message));
        faults.AddRange(game.LogEntries.Where(IsPassedOn).Select(entry => $"an address that was refused was asked all the same: {entry.Message}"));
        while (host.Strayed.TryDequeue(out var strayed))
        {
            faults.Add($"a redirect was followed to another service of this machine: {strayed}");
        }

        return faults;
    }

    // The level reader names the rubbish that it could not read with the whole trace; anything else with a trace was not foreseen.
    private static bool IsUnhandled(LogEntry entry) =>
        entry.Message.Contains("   at ", StringComparison.Ordinal)
        && !entry.Message.StartsWith("[QarnContentReader] Load Content ERROR", StringComparison.Ordinal);

    // The client's own complaint about an address that it cannot send: one that the game had refused and asked for anyway.
    private static bool IsPassedOn(LogEntry entry) => entry.Message.Contains("invalid request URI", StringComparison.Ordinal);

    /// <summary>The good tables: one song, whose files come from the host, or lie on this machine.</summary>
    private static byte[]? Table(string name, string outside, string inside)
    {
        if (Path.GetFileNameWithoutExtension(name).Split('-') is not [var target, var way])
        {
            return null;
        }

        if (!File.Exists(outside))
        {
            File.WriteAllBytes(outside, Level());
        }

        var (content, music) = target switch
        {
            "files" => (WebRequest.FileUrl(way == "outside" ? outside : inside), ShippedMusic),
            _ => ($"https://hostile.test/{way}/{SongId}-{way}.nu", $"https://hostile.test/{way}/{SongId}-{way}.ogg"),
        };
        var rows = $"ID\tindex\tsongName\tauthor\tmp3\tcontent\tspeed\tstepSpeed\ttheme\ttab\n{SongId}\t1\tHostile\tNobody\t{music}\t{content}\t20\t1\t1\tALL\n";
        return System.Text.Encoding.UTF8.GetBytes(rows);
    }

    // A level that would load, so that a run built on it shows that the file was read.
    private static byte[] Level() => Levels.Heels(2).ToLevelEditorFile();

    public sealed record Outcome(IReadOnlyCollection<string> Faults, long PeakBytes);
}
