using System.Diagnostics;
using System.Text.Json;
using Strutnova.Game.Foundation;

namespace Strutnova.Workbench;

/// <summary>
/// Starts the game's own executable, in a window, on the folder of a player at level 9 with 1234 diamonds, with something done to
/// the file around her record: a value that cannot be written back, a value of another kind, a key nested deeper than any reader
/// goes, the main file gone or made a folder, a level out of reach. She must come back with her record, the spare must never hold
/// less than she has, a spoiled file must be kept aside, and a save that cannot be made must be said once and no exception thrown.
/// </summary>
/// <remarks>Needs a display, as the sync bench does: run it under <c>xvfb-run -a</c>.</remarks>
internal static class SaveTrial
{
    private const string Main = "preferences.json";
    private const string Spare = "preferences.last-good.json";
    private const string SavedRecord = "-----> save! ";
    private static readonly TimeSpan BootPatience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan PlayedAfterBoot = TimeSpan.FromSeconds(6);

    private static readonly string Deep = new string('[', 100_000) + new string(']', 100_000);

    // What is done to the main file, which copy the spare is (level 9 or 4, or none), and the level and balance she must have.
    private static readonly Case[] Cases =
    [
        new("a number beyond range in the preferences", InPlaceOf("NEW_KEY", "1e400"), SpareAt: 9, Level: 9, Balance: 1234),
        new("a truth value in the preferences, an older spare", InPlaceOf("CHECK_LANGUAGE", "true"), SpareAt: 4, Level: 9, Balance: 1234),
        new("a new key 100,000 deep in the preferences, no spare", InPlaceOf("NEW_KEY", Deep), SpareAt: null, Level: 9, Balance: 1234),
        new("only the spare", _ => null, SpareAt: 9, Level: 9, Balance: 1234),
        new("the main file a folder", _ => null, SpareAt: 9, Level: 9, Balance: 1234) { MainIsFolder = true },
        new("a level of -5, the spare at 4", Record("\"level\":9", "\"level\":-5"), SpareAt: 4, Level: 4, Balance: 1234) { IsWhole = true },
        new("a balance of -50, the spare at 400", Record("\"diamond\":1234", "\"diamond\":-50"), SpareAt: 4, Level: 9, Balance: 400) { IsWhole = true },
    ];

    /// <param name="build">The folder of the game's build to try, by default the one beside the workbench.</param>
    public static int Run(int count, string? build = null)
    {
        var desktop = Path.Combine(build ?? AppContext.BaseDirectory, "Strutnova.Desktop.dll");
        var (atNine, atFour) = (Played(9, 1234), Played(4, 400));
        var faults = new Faults();
        foreach (var trial in Cases.Take(count))
        {
            var folder = Directory.CreateTempSubdirectory("strutnova-saves-").FullName;
            try
            {
                var spoiled = trial.Main(atNine);
                if (spoiled is not null)
                {
                    File.WriteAllText(Path.Combine(folder, Main), spoiled);
                }
                else if (trial.MainIsFolder)
                {
                    Directory.CreateDirectory(Path.Combine(folder, Main));
                }

                if (trial.SpareAt is { } spareLevel)
                {
                    File.WriteAllText(Path.Combine(folder, Spare), spareLevel == 9 ? atNine : atFour);
                }

                var said = Launch(desktop, folder);
                var found = Check(folder, trial, spoiled, said).ToList();
                found.ForEach(fault => faults.Add(fault, trial.Name));
                Console.WriteLine($"{trial.Name}: {(found.Count == 0 ? "kept" : $"{found.Count} faults")}; {Summary(folder)}");
            }
            catch (Exception error)
            {
                faults.Add(error.ToString(), trial.Name);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }

        Console.WriteLine($"saves: {Math.Min(count, Cases.Length)} cases, {faults.Count} faults");
        return faults.Count > 0 ? 1 : 0;
    }

    private static IEnumerable<string> Check(string folder, Case trial, string? spoiled, string log)
    {
        if (log.Contains("Exception", StringComparison.Ordinal))
        {
            yield return $"The log holds an exception: {log[log.IndexOf("Exception", StringComparison.Ordinal)..].Split('\n')[0]}";
        }

        var cannotWrite = log.Split('\n').Count(line => line.Contains("cannot write preferences.json", StringComparison.Ordinal));
        if (cannotWrite != (trial.MainIsFolder ? 1 : 0))
        {
            yield return $"The log says {cannotWrite} times that the preferences cannot be written";
        }

        if (spoiled is not null && File.ReadAllText(Path.Combine(folder, Main)) == spoiled)
        {
            yield return "The spoiled file was never written over: no save reached the disk";
        }

        var aside = Path.Combine(folder, Main + ".damaged");
        if (spoiled is not null && !trial.IsWhole && !(File.Exists(aside) && File.ReadAllText(aside) == spoiled))
        {
            yield return "The spoiled file was not kept aside";
        }

        // What she played with, as the game logs it at each save of the record.
        var held = log.Split('\n').LastOrDefault(line => line.Contains(SavedRecord, StringComparison.Ordinal)) is { } saved
            ? RecordOf(saved[(saved.IndexOf(SavedRecord, StringComparison.Ordinal) + SavedRecord.Length)..]) : null;
        if (held is var (heldLevel, heldBalance) && (heldLevel != trial.Level || heldBalance < trial.Balance))
        {
            yield return $"The game played at level {heldLevel} with {heldBalance} diamonds, not level {trial.Level} with {trial.Balance}";
        }

        foreach (var file in trial.MainIsFolder ? [Spare] : new[] { Main, Spare })
        {
            var kept = ReadRecord(Path.Combine(folder, file));
            if (kept is not var (level, balance) || level != trial.Level || balance < trial.Balance)
            {
                yield return $"{file} holds {(kept is null ? "no record" : $"level {kept.Value.Level} with {kept.Value.Balance} diamonds")}, " +
                    $"not level {trial.Level} with {trial.Balance}";
            }
        }
    }

    // Boots, lets the hub stand a while and closes the window as a player would, which saves; returns the log.
    private static string Launch(string desktop, string folder)
    {
        var log = Path.Combine(folder, "strutnova.log");
        using var game = Tool.Start("dotnet", [desktop, "--data-dir", folder], readOutput: true);
        game.OutputDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        var watch = Stopwatch.StartNew();
        while (!game.HasExited && watch.Elapsed < BootPatience && !Read(log).Contains("UserDataService.Instance.Init()", StringComparison.Ordinal))
        {
            Thread.Sleep(200);
        }

        if (game.HasExited || watch.Elapsed >= BootPatience)
        {
            Tool.End(game);
            throw new InvalidOperationException($"The game did not boot: {string.Join('\n', Read(log).Split('\n').TakeLast(8))}");
        }

        Thread.Sleep(PlayedAfterBoot);
        Tool.End(game);
        return Read(log);
    }

    // The preferences of a player who has left the onboarding behind, as the game writes them.
    private static string Played(int level, int balance)
    {
        using var game = TestGame.Boot(new GameSetup { Remote = GameSetup.AsShipped });
        TestGame.Promote(UserDataService.Instance, level);
        UserDataService.Instance.AddDiamond(balance);
        game.App.Quit();
        return File.ReadAllText(Path.Combine(game.DataFolder, Main));
    }

    // Raw, since no document holds what the game must not be given.
    private static Func<string, string?> InPlaceOf(string key, string value) => preferences =>
    {
        var document = System.Text.Json.Nodes.JsonNode.Parse(preferences)!.AsObject();
        document.Remove(key);
        return $"{{\"{key}\": {value}, {document.ToJsonString()[1..]}";
    };

    private static Func<string, string?> Record(string from, string to) => preferences =>
    {
        var document = System.Text.Json.Nodes.JsonNode.Parse(preferences)!;
        var record = (string)document[UserDataService.USER_DATA_PREF]!;
        document[UserDataService.USER_DATA_PREF] = record.Contains(from, StringComparison.Ordinal)
            ? record.Replace(from, to, StringComparison.Ordinal)
            : throw new InvalidOperationException($"The record holds no {from}");
        return document.ToJsonString();
    };

    private static (int Level, int Balance)? ReadRecord(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            return RecordOf(document.RootElement.GetProperty(UserDataService.USER_DATA_PREF).GetString());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or KeyNotFoundException
            or InvalidOperationException)
        {
            return null;
        }
    }

    private static (int Level, int Balance)? RecordOf(string? text)
    {
        try
        {
            return RecordJson.Read<UserData>(text) is { } record ? (record.userLevelData.level, record.diamond) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string Summary(string folder) => string.Join(", ", new[] { Main, Spare }.Select(file =>
        ReadRecord(Path.Combine(folder, file)) is var (level, balance) ? $"{file} level {level}, {balance} diamonds" : $"{file} none"))
        + (File.Exists(Path.Combine(folder, Main + ".damaged")) ? ", the spoiled file kept aside" : "");

    private static string Read(string file)
    {
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return new StreamReader(stream).ReadToEnd();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    private sealed record Case(string Name, Func<string, string?> Main, int? SpareAt, int Level, int Balance)
    {
        public bool MainIsFolder { get; init; }

        /// <summary>The file around the record is whole, and the record only out of reach: it is mended as it loads.</summary>
        public bool IsWhole { get; init; }
    }
}
