using Strutnova.Game.Foundation;
using Strutnova.Game.Run;

namespace Strutnova.Workbench;

/// <summary>What a game started on a spoiled folder did.</summary>
/// <param name="Errors">The errors in its log.</param>
/// <param name="Lost">Spoiled files that are neither where they were nor set aside, and that the game cannot fetch again.</param>
/// <param name="Named">Spoiled files that a warning or an error in the log names.</param>
public sealed record Survival(List<LogEntry> Errors, List<string> Lost, List<string> Named);

/// <summary>The data folder of a player some levels in, kept in memory so that it can be spoiled again and again.</summary>
public sealed class PlayedFolder
{
    public const int Level = 7;

    private const float PatienceSeconds = 300;

    private readonly bool withLeaderboard;

    private PlayedFolder(bool withLeaderboard) => this.withLeaderboard = withLeaderboard;

    /// <summary>The files by their path in the folder.</summary>
    public SortedDictionary<string, byte[]> Files { get; } = new(StringComparer.Ordinal);

    /// <param name="monkeySeconds">How long she plays at random.</param>
    /// <param name="withLeaderboard">With the leaderboard, which the shipped game leaves out, and its files and its server's.</param>
    public static PlayedFolder Make(float monkeySeconds, bool withLeaderboard = false)
    {
        var played = new PlayedFolder(withLeaderboard);
        using var game = TestGame.Boot(played.Setup(GameSetup.AsShipped));
        TestGame.Promote(UserDataService.Instance, Level);
        game.Reboot();
        game.WaitFor("Start");
        new Monkey(game, seed: 1).Play(monkeySeconds);
        game.Relaunch(whileClosed: () =>
        {
            foreach (var file in Directory.EnumerateFiles(game.DataFolder, "*", SearchOption.AllDirectories))
            {
                played.Files[Path.GetRelativePath(game.DataFolder, file)] = File.ReadAllBytes(file);
            }
        });
        return played;
    }

    /// <summary>
    /// Files that are made again when they are missing or spoiled, and may therefore be overwritten: the tables, songs, boards and
    /// remote document that the game fetches, and the boards that the leaderboard's server publishes from its database.
    /// </summary>
    public static readonly string[] Caches = ["configs/", "songs/", "leaderboard/", "KivGDK/RemoteConfig.kv", "services/storage/"];

    /// <summary>Starts the game on a spoiled copy, and throws unless a run can be reached.</summary>
    public Survival Survive(Damage damage, string remote = GameSetup.AsShipped, float thenSeconds = 0)
    {
        using var game = TestGame.Start(Setup(remote) with { PrepareDataFolder = folder => Restore(folder, damage) });
        game.ExpectError("");
        game.FinishBoot();
        var monkey = new Monkey(game, seed: 1);
        while (!GameManager.IsPlaying)
        {
            if (monkey.Seconds > PatienceSeconds)
            {
                var errors = game.LogEntries.Where(entry => entry.Level == LogLevel.Error).Distinct().TakeLast(1);
                throw new TimeoutException($"No run could be started: {string.Join('\n', errors)}");
            }

            if (game.CanTap("Start"))
            {
                game.Tap(PointerRouter.ScreenCenter(game.FreeControls.First(control => control.Owner.Name == "Start").RectTransform));
            }

            monkey.Move();
        }

        monkey.Play(thenSeconds);
        game.App.Quit();
        var log = game.LogEntries.ToList();
        return new Survival(
            [.. log.Where(entry => entry.Level == LogLevel.Error)],
            [.. damage.Spoiled.Where(spoiled => !IsCache(spoiled.File) && !IsKept(game.DataFolder, spoiled.File, spoiled.Bytes))
                .Select(spoiled => spoiled.File)],
            [.. damage.Spoiled.Select(spoiled => Path.GetFileName(spoiled.File))
                .Where(name => log.Any(entry => entry.Level >= LogLevel.Warning && entry.Message.Contains(name)))]);
    }

    private GameSetup Setup(string remote) => new()
    {
        Remote = remote,
        BeforeFirstScene = withLeaderboard ? () => ABTestChecker.LeaderboardForced = true : null,
    };

    private static bool IsCache(string file) => Caches.Any(cache => file.Replace('\\', '/').StartsWith(cache, StringComparison.Ordinal));

    // Where it was, perhaps with more written after it, or set aside for a look.
    private static bool IsKept(string folder, string file, byte[] spoiled)
    {
        var path = Path.Combine(folder, file);
        var setAside = Directory.Exists(Path.GetDirectoryName(path))
            ? Directory.EnumerateFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".damaged*")
            : [];
        return spoiled.Length == 0 || setAside.Prepend(path).Any(kept => File.Exists(kept) && File.ReadAllBytes(kept).AsSpan().StartsWith(spoiled));
    }

    private void Restore(string folder, Damage damage)
    {
        foreach (var (name, bytes) in Files)
        {
            SafeFile.Write(Path.Combine(folder, name), bytes, flush: false);
        }

        damage.Apply(folder);
    }
}
