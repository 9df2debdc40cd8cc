using System.Text.Json;
using Strutnova.Game;
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;

namespace Strutnova.Workbench;

/// <summary>
/// Kills the whole game, in a process of its own, once it has played and saved a little: half the time as soon as a file is being
/// written, else at a random moment. After each kill the preferences must load undamaged, the record must read and neither may be
/// older than the last save that had reached the disk. The next game starts on what the kill left.
/// </summary>
public static partial class KillTrial
{
    /// <summary>A preference that the played game raises after each move, so that a file on disk shows how recent it is.</summary>
    private const string MarkKey = "abuse.mark";

    private const string PreferencesFile = "preferences.json";
    private static readonly TimeSpan BootPatience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan SavePatience = TimeSpan.FromSeconds(30);

    public static int Run(int count)
    {
        var outcome = Kill(count, seed: count, Console.WriteLine);
        Console.WriteLine(
            $"{count} kills, {outcome.WhileWriting} while a file was half written: {outcome.Faults.Count} faults; level " +
            $"{outcome.Level}, {outcome.Saves} saves seen, {outcome.LeftOver} scratch files left");
        return outcome.Faults.Count > 0 ? 1 : 0;
    }

    /// <summary>Kills the game <paramref name="count"/> times on one data folder, and says what went wrong.</summary>
    public static Outcome Kill(int count, int seed, Action<string>? report = null)
    {
        var folder = Directory.CreateTempSubdirectory("strutnova-kills-").FullName;
        var faults = new Faults(report ?? (_ => { }));
        var random = new Random(seed);
        var outcome = new Outcome(faults.All);
        try
        {
            for (var kill = 0; kill < count; kill++)
            {
                var game = new KilledGame(folder, seed + kill);
                if (!game.WaitUntilReady())
                {
                    faults.Add($"The game did not boot: {game.Output}", $"kill {kill}");
                    game.Kill();
                    break;
                }

                game.WaitForSaves(random.Next(1, 4));
                var wasWriting = random.Next(2) == 0 ? game.KillWhileWriting(random) : game.KillAfter(random);
                outcome.WhileWriting += wasWriting ? 1 : 0;
                outcome.Saves += game.Saves;
                game.Faults.ForEach(fault => faults.Add(fault, $"kill {kill}, after {game.Lived.TotalSeconds:F1} s"));
                outcome.Level = Inspect(folder, game.LastSavedMark, fault => faults.Add(fault, $"kill {kill}"));
            }
        }
        finally
        {
            // What the next launch would leave of the last kill's unfinished writes.
            DataFolderLock.TryAcquire(folder, GameLauncher.WrittenFolders)?.Dispose();
            outcome.LeftOver = Directory.GetFiles(folder, "*.tmp", SearchOption.AllDirectories).Length;
            Directory.Delete(folder, recursive: true);
        }

        return outcome;
    }

    /// <summary>Plays the game on <paramref name="folder"/> until it is killed, and prints each save that has reached the disk.</summary>
    public static int PlayAndSave(string folder, int seed)
    {
        // As the game's executable does, which sweeps away what the last kill left half written.
        using var folderLock = DataFolderLock.TryAcquire(folder, GameLauncher.WrittenFolders) ?? throw new IOException($"{folder} is in use");
        using var game = TestGame.Start(new GameSetup
        {
            Remote = GameSetup.AsShipped,
            Seed = seed,
            Interstitials = true,
            Configure = options => options with { DataFolder = folder },
        });
        Console.WriteLine($"scratch {game.DataFolder}");
        game.FinishBoot();
        WatchSaves(Path.Combine(folder, PreferencesFile));
        Console.WriteLine("ready");
        // The tool's data wipe would leave the preferences older than the last save, rightly.
        var monkey = new Monkey(game, seed, opensTool: false);
        for (var mark = Preferences.GetInt(MarkKey) + 1; ; mark++)
        {
            Preferences.SetInt(MarkKey, mark);
            try
            {
                monkey.Move();
            }
            catch (Exception error)
            {
                Console.WriteLine($"fault {Flat(error.ToString())}");
                game.Reboot();
            }

            game.TakeErrors().ForEach(error => Console.WriteLine($"fault {Flat(error.Message)}"));
        }
    }

    // What the next launch would find: the check reads the folder as the game does, and writes nothing.
    private static int Inspect(string folder, int lastSaved, Action<string> fault)
    {
        using var app = new App(new AppOptions
        {
            DataFolder = folder,
            LogSink = entry =>
            {
                if (entry.Level == LogLevel.Error)
                {
                    fault(entry.Message);
                }
            },
        });
        app.Start();
        var mark = Preferences.GetInt(MarkKey);
        if (mark < lastSaved)
        {
            fault($"The preferences are older than the last finished save: {mark} after {lastSaved}");
        }

        try
        {
            return StorageDataBase.LoadData<UserData>(UserDataService.USER_DATA_PREF)?.userLevelData.level ?? 0;
        }
        catch (JsonException error)
        {
            fault($"The record cannot be read: {error.Message}");
            return 0;
        }
    }

    // A watcher of its own, since the game writes in the background: it sees every file that has been renamed into place.
    private static void WatchSaves(string path)
    {
        var thread = new Thread(() =>
        {
            var (stamp, printed) = (DateTime.MinValue, 0);
            while (true)
            {
                var written = File.GetLastWriteTimeUtc(path);
                if (written != stamp && ReadMark(path) is { } mark)
                {
                    stamp = written;
                    if (mark > printed)
                    {
                        printed = mark;
                        Console.WriteLine($"saved {mark}");
                    }
                }

                Thread.Sleep(1);
            }
        })
        { IsBackground = true, Name = "save watcher" };
        thread.Start();
    }

    private static int? ReadMark(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            return document.RootElement.TryGetProperty(MarkKey, out var mark) ? mark.GetInt32() : null;
        }
        catch (Exception error) when (error is IOException or JsonException or FormatException)
        {
            return null;
        }
    }

    private static string Flat(string text) => text.ReplaceLineEndings(" | ");

    /// <summary>What a number of kills found.</summary>
    public sealed class Outcome(IReadOnlyCollection<string> faults)
    {
        public IReadOnlyCollection<string> Faults { get; } = faults;

        /// <summary>Kills that left a scratch file behind, which is to say that came in the middle of a write.</summary>
        public int WhileWriting { get; set; }

        /// <summary>Saves that reached the disk while the games lived.</summary>
        public int Saves { get; set; }

        public int Level { get; set; }

        /// <summary>Scratch files of unfinished writes left in the folder once the next launch has taken it.</summary>
        public int LeftOver { get; set; }
    }
}
