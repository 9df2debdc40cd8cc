using System.Text.Json.Nodes;
using Strutnova.Game.Foundation;
using static System.Text.Json.JsonValueKind;

namespace Strutnova.Workbench;

/// <summary>One way of spoiling a data folder.</summary>
public sealed record Damage(string Name, Action<string> Apply)
{
    private const string PreferencesFile = "preferences.json";

    private static readonly string[] OddValues = ["null", "[]", "[null]", "{}", "[{}]", "\"\"", "\"x\"", "-1", "0", "99", "2147483647"];
    private static readonly string[] OddCells = ["", "x", "-1", "0", "99", "2147483647", "NaN", "1e39", "../x", "https://"];

    /// <summary>The files as they were left, by their path in the folder.</summary>
    public IReadOnlyList<(string File, byte[] Bytes)> Spoiled { get; init; } = [];

    /// <summary>Each file in turn emptied, cut short and filled with rubbish.</summary>
    public static IEnumerable<Damage> ToEachFile(IReadOnlyDictionary<string, byte[]> files) =>
        from file in files
        from way in Ways()
        let spoiled = way.Spoil(file.Value)
        select new Damage($"{file.Key} {way.Name}", folder => File.WriteAllBytes(Path.Combine(folder, file.Key), spoiled))
        {
            Spoiled = [(file.Key, spoiled)],
        };

    /// <summary>All these at once.</summary>
    public static Damage Together(string name, IEnumerable<Damage> damages)
    {
        var all = damages.ToList();
        return new(name, folder => all.ForEach(damage => damage.Apply(folder))) { Spoiled = [.. all.SelectMany(damage => damage.Spoiled)] };
    }

    /// <summary>Each saved key in turn given a value that the game would never write.</summary>
    public static IEnumerable<Damage> ToEachPreference(byte[] preferences) =>
        from entry in JsonNode.Parse(preferences)!.AsObject()
        from value in entry.Value is JsonValue stored && stored.TryGetValue(out string? text)
            ? new JsonNode[] { text[..(text.Length / 2)], "null" }
            : [-1, int.MaxValue]
        select new Damage($"{entry.Key} = {value.ToJsonString()[..Math.Min(12, value.ToJsonString().Length)]}", folder =>
            EditPreferences(folder, all => all[entry.Key] = value.DeepClone()));

    /// <summary>A player record that is still JSON, with one field changed.</summary>
    public static Damage ToRecord(byte[] preferences, Random random)
    {
        var record = JsonNode.Parse((string)JsonNode.Parse(preferences)![UserDataService.USER_DATA_PREF]!)!;
        var change = ChangeOneValue(record, random);
        var text = record.ToJsonString();
        return new($"record {change}", folder => EditPreferences(folder, all => all[UserDataService.USER_DATA_PREF] = text));
    }

    /// <summary>A JSON file of the game's, still JSON, with one value changed.</summary>
    public static Damage ToDocument(string file, byte[] bytes, Random random)
    {
        var document = JsonNode.Parse(bytes)!;
        var change = ChangeOneValue(document, random);
        var text = document.ToJsonString();
        return new($"{file} {change}", folder => File.WriteAllText(Path.Combine(folder, file), text));
    }

    /// <summary>A table with one column filled with an odd cell.</summary>
    public static Damage ToTable(string file, string table, Random random)
    {
        var rows = table.TrimEnd('\n').Split('\n').Select(line => line.Split('\t')).ToList();

        // With every song's address spoiled there is rightly nothing to play.
        var columns = Enumerable.Range(0, rows[0].Length).Where(index => !rows[1][index].Contains("/Contents/")).ToList();
        var column = columns[random.Next(columns.Count)];
        var cell = OddCells[random.Next(OddCells.Length)];
        var lines = rows.Select((row, number) => string.Join('\t', row.Select((old, index) => number > 0 && index == column ? cell : old)));
        return new($"{file} {rows[0][column]} = {cell}", folder => File.WriteAllLines(Path.Combine(folder, file), lines));
    }

    /// <summary>Replaces one value anywhere in a document, mostly by one that its reader will accept, and says which.</summary>
    public static string ChangeOneValue(JsonNode document, Random random)
    {
        var places = Descendants(document).GroupBy(node => string.Concat(node.GetPath().Where(letter => !char.IsDigit(letter)))).ToList();
        var node = places[random.Next(places.Count)].First();
        var kind = node.GetValueKind();
        var odd = OddValues.Select(text => JsonNode.Parse(text))
            .Where(value => value?.GetValueKind() == kind || (value is null && kind is not (Number or True or False)))
            .DefaultIfEmpty(kind == False).ToList();
        var (path, chosen) = (node.GetPath(), odd[random.Next(odd.Count)]);
        if (node.Parent is JsonArray list)
        {
            list[node.GetElementIndex()] = chosen;
        }
        else
        {
            node.Parent![node.GetPropertyName()] = chosen;
        }

        return $"{path} = {chosen?.ToJsonString() ?? "null"}";
    }

    private static IEnumerable<JsonNode> Descendants(JsonNode node) =>
        (node is JsonObject fields ? fields.Select(field => field.Value) : node as JsonArray ?? [])
        .OfType<JsonNode>().SelectMany(child => Descendants(child).Prepend(child));

    private static IEnumerable<(string Name, Func<byte[], byte[]> Spoil)> Ways() =>
    [
        ("emptied", _ => []),
        ("cut short", bytes => bytes[..(bytes.Length / 2)]),
        ("filled with rubbish", Rubbish),
    ];

    private static byte[] Rubbish(byte[] bytes)
    {
        var rubbish = new byte[bytes.Length];
        new Random(1).NextBytes(rubbish);
        return rubbish;
    }

    private static void EditPreferences(string folder, Action<JsonNode> edit)
    {
        var path = Path.Combine(folder, PreferencesFile);
        var all = JsonNode.Parse(File.ReadAllText(path))!;
        edit(all);
        File.WriteAllText(path, all.ToJsonString());
    }
}
