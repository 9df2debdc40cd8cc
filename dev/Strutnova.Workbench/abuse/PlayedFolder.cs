namespace Strutnova.Workbench;

/// <summary>The data folder of a player some levels in, kept in memory so that it can be spoiled again and again.</summary>
public sealed class PlayedFolder
{
    public const int Level = 7;

    private const float PatienceSeconds = 300;

    /// <summary>The files by their path in the folder.</summary>
    public SortedDictionary<string, byte[]> Files { get; } = new(StringComparer.Ordinal);

    public static PlayedFolder Make(float monkeySeconds)
    {
        var played = new PlayedFolder();
        using var game = TestGame.ReturnAtLevel(Level);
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

    /// <summary>Starts the game on a spoiled copy, and throws unless a run can be reached.</summary>
    /// <returns>The errors in the log.</returns>
    public List<LogEntry> Survive(Damage damage, string remote = GameSetup.AsShipped, float thenSeconds = 0)
    {
        using var game = TestGame.Start(new GameSetup { Remote = remote, PrepareDataFolder = folder => Restore(folder, damage) });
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
        return [.. game.LogEntries.Where(entry => entry.Level == LogLevel.Error)];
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
