/*
 * Plays once to get a folder of saved files, then starts the game on that folder again and again,
 * each time with one case of damage or an altered remote document. Cases makes the damage for the
 * chosen kind, Run tries it and gathers what went wrong in Faults, and the exit code is 1 if there
 * was any fault. Cases are made lazily from one random source, while the trial runs.
 */
using System.Text;
using System.Text.Json.Nodes;
using Strutnova.Game.Foundation;

namespace Strutnova.Workbench;

/// <summary>Starts the game on one spoiled folder or document after another.</summary>
internal static class DamageTrial
{
    private const float PlaySeconds = 12;
    private const float HistorySeconds = 150;

    public static int Run(string kind, int count)
    {
        // The leaderboard is all that sets "board-files" apart from "files": Cases spoils both in
        // the same way.
        var played = PlayedFolder.Make(HistorySeconds, withLeaderboard: kind is "board-files" or "documents");
        Console.WriteLine($"The played folder holds {string.Join(", ", played.Files.Select(file => $"{file.Key} ({file.Value.Length} B)"))}");
        var faults = new Faults();
        var tried = 0;
        // The count is also the seed, so another count gives other random cases, not just more of
        // them. Take is what ends the endless kinds; the others may run out sooner: four files
        // spoiled in three ways give 12 cases, even when 100 are asked for.
        foreach (var (damage, remote) in Cases(kind, played, new Random(count)).Take(count))
        {
            tried++;
            try
            {
                var survival = played.Survive(damage, remote, PlaySeconds);
                // Only errors that carry a stack trace are faults; a plain message about the
                // damage is let pass. The message is added without the damage's name, so the same
                // one from several cases counts once.
                survival.Errors.Where(IsUnhandled).ToList().ForEach(entry => faults.Add(entry.Message, damage.Name));
                survival.Lost.ForEach(file => faults.Add($"{file} was spoiled, and is now lost", damage.Name));
                if (kind.EndsWith("files", StringComparison.Ordinal))
                {
                    var said = survival.Named.Count > 0 ? "named in the log" : "not named in the log";
                    Console.WriteLine($"{damage.Name}: {said}; {survival.Errors.Count} errors");
                }
            }
            catch (Exception error)
            {
                // Here the damage's name is part of the fault, so the same exception counts anew
                // for each differently named damage.
                faults.Add($"{damage.Name}: {error}", damage.Name);
            }
        }

        Console.WriteLine($"{kind}: {tried} cases, {faults.Count} faults");
        return faults.Count > 0 ? 1 : 0;
    }

    /// <summary>
    /// An empty object or array is refused because ChangeOneValue needs at least one value inside
    /// the document to pick.
    /// </summary>
    private static bool IsJson(byte[] bytes)
    {
        try
        {
            return JsonNode.Parse(bytes) is JsonObject { Count: > 0 } or JsonArray { Count: > 0 };
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }

    // The leaderboard names the archive that it could not unpack with the whole trace; anything else with a trace was not foreseen.
    private static bool IsUnhandled(LogEntry entry) =>
        entry.Message.Contains("   at ") && !entry.Message.StartsWith("[leaderboard] cant parse data", StringComparison.Ordinal);

    private static IEnumerable<(Damage, string)> Cases(string kind, PlayedFolder played, Random random)
    {
        var preferences = played.Files["preferences.json"];
        var tables = played.Files.Keys.Where(file => file.StartsWith("configs", StringComparison.Ordinal)).ToList();
        var documents = played.Files.Where(file => !file.Key.StartsWith("preferences", StringComparison.Ordinal) && IsJson(file.Value))
            .Select(file => file.Key).ToList();
        // The endless sequences take the files in turn: with three documents, cases 0 to 4 use
        // documents 0, 1, 2, 0, 1. A remote case brings its own document, while the other kinds
        // play with the shipped one.
        return kind == "remote" ? Enumerable.InfiniteSequence(0, 1).Select(_ => OddDocument(random)) : (kind switch
        {
            "files" => Damage.ToEachFile(played.Files),
            "board-files" => Damage.ToEachFile(played.Files),
            "keys" => Damage.ToEachPreference(preferences),
            "record" => Enumerable.InfiniteSequence(0, 1).Select(_ => Damage.ToRecord(preferences, random)),
            "documents" => Enumerable.InfiniteSequence(0, 1).Select(number => documents[number % documents.Count])
                .Select(file => Damage.ToDocument(file, played.Files[file], random)),
            _ => Enumerable.InfiniteSequence(0, 1).Select(number => tables[number % tables.Count])
                .Select(file => Damage.ToTable(file, Encoding.UTF8.GetString(played.Files[file]), random)),
        }).Select(damage => (damage, GameSetup.AsShipped));
    }

    // Written out with every default, so that keys which the shipped document leaves alone are tried too; most keys matter only
    // to one screen, so several are changed at once.
    private static (Damage, string) OddDocument(Random random)
    {
        const int Changes = 5;
        using var app = new TestApp();
        var document = JsonNode.Parse(DocumentJson.Write(DocumentJson.Read<RemoteConfig>(Resources.LoadText("remote/default"))))!;
        // Nothing is changed yet: the query runs when Join below reads it. The Damage must
        // therefore stay ahead of ToJsonString in the tuple, or the document would be written out
        // unaltered.
        var changes = Enumerable.Range(0, Changes).Select(_ => Damage.ChangeOneValue(document, random));
        return (new Damage(string.Join(", ", changes), _ => { }), document.ToJsonString());
    }
}
