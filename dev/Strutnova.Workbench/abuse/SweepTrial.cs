using Strutnova.Game;

namespace Strutnova.Workbench;

/// <summary>
/// Launches the game, as its executable does, on data folders that someone shares with other programs: their temporary files lie
/// in folders of their own and in the game's, links lead out of the folder, and the game's own unfinished writes are there too.
/// After the launch only the game's own scratch files may be gone, and nothing behind a link may have changed.
/// </summary>
public static class SweepTrial
{
    private static readonly string[] ForeignFolders = ["", "thesis", "thesis/drafts", "photos 2024", "it's \"quoted\"", "configs", "songs"];
    private static readonly string[] ForeignNames = ["chapter1.docx", "notes.txt", "a b.pdf", "songdata.txt", "preferences.json"];
    private static readonly string[] GameFiles =
        ["preferences.json", "notifications.json", "configs/songdata.txt", "songs/lagoon_voltage.ogg", "KivGDK/UserProfile",
         "services/storage/leaderboard/week.zip", "leaderboard/current.txt", "feedback/form.json"];

    // No thread of the game's will have this number, which would write through the link.
    private const int LinkedWriter = 999_999;

    public static int Run(int count)
    {
        var faults = Sweep(count, seed: count, Console.WriteLine);
        Console.WriteLine($"{count} launches on shared folders: {faults.Count} faults");
        return faults.Count > 0 ? 1 : 0;
    }

    /// <summary>Launches the game on <paramref name="count"/> such folders, and says what went wrong.</summary>
    public static IReadOnlyCollection<string> Sweep(int count, int seed, Action<string>? report = null)
    {
        var faults = new Faults(report ?? (_ => { }));
        var random = new Random(seed);
        for (var launch = 0; launch < count; launch++)
        {
            var folder = Directory.CreateTempSubdirectory("strutnova-shared-").FullName;
            var outside = Directory.CreateTempSubdirectory("strutnova-outside-").FullName;
            try
            {
                var (foreign, own) = Fill(folder, outside, random);
                var kept = Contents(folder, foreign).Concat(Contents(outside, Files(outside))).ToList();
                Launch(folder);

                foreach (var (file, bytes) in kept)
                {
                    if (!File.Exists(file) || !File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
                    {
                        var name = file.StartsWith(outside, StringComparison.Ordinal)
                            ? "behind a link: " + Path.GetRelativePath(outside, file) : Path.GetRelativePath(folder, file);
                        faults.Add($"Another program's file was touched: {name}", $"launch {launch}");
                    }
                }

                foreach (var file in own.Where(file => File.Exists(Path.Combine(folder, file))))
                {
                    faults.Add($"A scratch file of the game's own was left: {file}", $"launch {launch}");
                }
            }
            catch (Exception error)
            {
                faults.Add(error.ToString(), $"launch {launch}");
            }
            finally
            {
                // Neither deletion follows the links, so each folder goes on its own.
                Directory.Delete(folder, recursive: true);
                Directory.Delete(outside, recursive: true);
            }
        }

        return faults.All;
    }

    // Returns the other programs' files and the game's scratch files, by their path in the folder.
    private static (List<string> Foreign, List<string> Own) Fill(string folder, string outside, Random random)
    {
        List<string> foreign = [], own = [];
        for (var file = 0; file < 12; file++)
        {
            var name = $"{ForeignNames[random.Next(ForeignNames.Length)]}.{random.Next(1, 100_000)}.tmp";
            foreign.Add(Path.Combine(ForeignFolders[random.Next(ForeignFolders.Length)], name));
        }

        // The game's own name for a scratch file, in folders where the game never writes.
        foreign.Add(SafeFile.ScratchPath("thesis/chapter1.docx", random.Next(1, 100)));
        foreign.Add(SafeFile.ScratchPath("photos 2024/KivGDK/UserProfile", random.Next(1, 100)));
        own.AddRange(GameFiles.Where(_ => random.Next(3) > 0).Select(file => SafeFile.ScratchPath(file, random.Next(1, 100_000))));
        foreach (var file in foreign.Concat(own))
        {
            Write(Path.Combine(folder, file), $"{file}\n");
        }

        // Behind the links lie the game's own names too: whatever a sweep reached there would be somebody else's.
        foreach (var file in GameFiles)
        {
            Write(SafeFile.ScratchPath(Path.Combine(outside, file), 1), "outside\n");
        }

        Directory.CreateDirectory(Path.Combine(folder, "configs"));
        Directory.CreateDirectory(Path.Combine(folder, "services"));
        Directory.CreateSymbolicLink(Path.Combine(folder, "elsewhere"), outside);
        Directory.CreateSymbolicLink(Path.Combine(folder, "configs", "elsewhere"), outside);
        Directory.CreateSymbolicLink(Path.Combine(folder, "services", "storage-elsewhere"), Path.Combine(outside, "services"));
        File.CreateSymbolicLink(Path.Combine(folder, SafeFile.ScratchPath("preferences.json", LinkedWriter)), SafeFile.ScratchPath(Path.Combine(outside, GameFiles[0]), 1));
        foreign.Add(SafeFile.ScratchPath("preferences.json", LinkedWriter));
        return (foreign, own);
    }

    // As the game's executable: it takes the folder's lock, which sweeps, then boots on the folder and quits.
    private static void Launch(string folder)
    {
        using var folderLock = DataFolderLock.TryAcquire(folder, GameLauncher.WrittenFolders) ?? throw new IOException($"{folder} is in use");
        using var game = TestGame.Start(new GameSetup
        {
            Remote = GameSetup.AsShipped,
            Configure = options => options with { DataFolder = folder },
        });
        game.FinishBoot();
        game.App.Quit();
        if (!File.Exists(Path.Combine(folder, "preferences.json")))
        {
            throw new InvalidOperationException("The game saved nothing in the folder");
        }
    }

    private static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private static IEnumerable<string> Files(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(folder, file));

    private static IEnumerable<(string File, byte[] Bytes)> Contents(string folder, IEnumerable<string> files) =>
        files.Select(file => Path.Combine(folder, file)).Select(file => (file, File.ReadAllBytes(file)));
}
