using System.Globalization;
using System.Reflection;

namespace Strutnova.Game.Foundation;

/// <summary>
/// Reads delimited text into records: the first line names the columns, which are matched to public fields by their name or their
/// <see cref="TinyName"/>. There is no quoting. A bad cell leaves its field at the default.
/// </summary>
public static class TinyReader
{
    public const char EndLine = '\n';

    /// <summary>One record for each line after the header, blank lines included; null for an empty text.</summary>
    public static List<T>? Load<T>(string? content, char separateChar)
        where T : class, new()
    {
        if (string.IsNullOrEmpty(content))
        {
            return null;
        }

        var rows = SplitRows(content, separateChar);
        var fields = ColumnMap(typeof(T));
        var columns = rows[0].Where(name => name.Length > 0).Select(fields.GetValueOrDefault).ToList();
        return [.. rows.Skip(1).Select(cells => ReadRecord<T>(cells, columns))];
    }

    /// <summary>Whether the text has the named column and at least one row that fills it.</summary>
    public static bool HasKeyedRows(string content, char separateChar, string keyColumn)
    {
        var rows = SplitRows(content, separateChar);
        var column = rows[0].Where(name => name.Length > 0).ToList().IndexOf(keyColumn);
        return column >= 0 && rows.Skip(1).Any(cells => column < cells.Length && cells[column].Length > 0);
    }

    /// <summary>Whether the text stops in the middle of a row, before the last of the header's columns.</summary>
    public static bool EndsInMidRow(string content, char separateChar) =>
        !content.EndsWith(EndLine) && SplitRows(content, separateChar) is [var header, .., var last] && last.Length < header.Length;

    /// <summary>Three numbers separated by commas; zero for any other count.</summary>
    public static Vector3 GetVector3(string val) => ParseVector(val) ?? Vector3.Zero;

    /// <summary>One text as a boxed value of the given type; null when it cannot be one.</summary>
    public static object? GetValue(Type t, string value)
    {
        if (t != typeof(string) && string.IsNullOrEmpty(value))
        {
            return false;
        }

        if (t == typeof(float) && ParseFloat(value) == null)
        {
            Log.Warning("Parse float fail: val " + Log.Excerpt(value));
        }

        var isNumeric = t == typeof(int) || t == typeof(float) || t == typeof(Vector3);
        return t.IsGenericType ? null : ParseCell(t, value) ?? (isNumeric ? Activator.CreateInstance(t) : null);
    }

    /// <summary>Reads a table whose lines are each a key and its value.</summary>
    public static IEnumerable<KeyValuePair<string, string>> GetHorizontalData(string csv, char Delimiter)
    {
        foreach (var line in SplitLines(csv))
        {
            var cells = line.Split(Delimiter);
            yield return new(cells[0].Trim(), string.Concat(cells[1..]).Trim());
        }
    }

    // A final line feed ends the last line and does not begin another.
    private static string[] SplitLines(string content) => (content.EndsWith(EndLine) ? content[..^1] : content).Split(EndLine);

    private static string[][] SplitRows(string content, char separator) =>
        Array.ConvertAll(SplitLines(content), line => line.Split(separator, StringSplitOptions.TrimEntries));

    private static Dictionary<string, FieldInfo> ColumnMap(Type type)
    {
        var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public);
        var map = new Dictionary<string, FieldInfo>();
        foreach (var field in fields)
        {
            if (field.GetCustomAttribute<TinyName>() is { } column)
            {
                map[column.name.Trim()] = field;
            }
        }

        // Written last, because a field's own name wins over another field's column name.
        foreach (var field in fields)
        {
            map[field.Name] = field;
        }

        return map;
    }

    private static T ReadRecord<T>(string[] cells, List<FieldInfo?> columns)
        where T : class, new()
    {
        var record = new T();
        for (var i = 0; i < cells.Length; i++)
        {
            if (i >= columns.Count)
            {
                Log.Warning("Songthing wrong, value out of attribute range");
            }
            else if (columns[i] is { } field && ParseCell(field.FieldType, cells[i]) is { } value)
            {
                field.SetValue(record, value);
            }
        }

        return record;
    }

    private static object? ParseCell(Type type, string text) => type switch
    {
        _ when type == typeof(string) => text,
        _ when text.Length == 0 => null,
        _ when type == typeof(int) => ParseInt(text) ?? WarnNotInt(text),
        _ when type == typeof(float) => ParseFloat(text),
        _ when type == typeof(bool) => text.Length == 1 ? text == "1" : null,
        _ when type == typeof(Vector3) => ParseVector(text),
        _ when type.IsEnum => Enum.IsDefined(type, text) ? Enum.Parse(type, text) : null,
        _ when type == typeof(List<int>) => text.Split(',').Select(ParseInt).OfType<int>().ToList(),
        _ when type == typeof(List<string>) => text.Split(',', StringSplitOptions.RemoveEmptyEntries).ToList(),
        _ => null,
    };

    private static int? WarnNotInt(string text)
    {
        Log.Warning("Parse int fail: val " + Log.Excerpt(text));
        return null;
    }

    private static int? ParseInt(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;

    private static float? ParseFloat(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;

    private static Vector3? ParseVector(string text) =>
        text.Split(',') is [var x, var y, var z] ? new Vector3(ParseFloat(x) ?? 0, ParseFloat(y) ?? 0, ParseFloat(z) ?? 0) : null;
}
