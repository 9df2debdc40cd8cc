/*
 * Turns a map into JSON text by passing one StringBuilder down through private extension methods.
 * AppendMap and AppendList walk the containers, and AppendValue picks the form of each value and
 * calls them again for nested ones; other objects go to RecordJson. Nothing tracks the containers
 * already visited, so the data must not contain itself.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Strutnova.Kit;

/// <summary>Writes parameter maps as JSON, in the map's own order.</summary>
public static class JsonUtils
{
    /// <param name="inputDict">The entries; those without a key are left out.</param>
    /// <param name="format">Puts each entry on a line of its own.</param>
    /// <param name="checkJsonInString">Embeds texts that hold a JSON object or array in place of quoting them.</param>
    public static string DictionaryToJson(IDictionary? inputDict, bool format = false, bool checkJsonInString = true) =>
        inputDict == null ? "{}" : new StringBuilder().AppendMap(inputDict, format, checkJsonInString).ToString();

    public static string KeyValueToJson(string key, object? value) => TupleToJson((key, value));

    /// <summary>
    /// The pairs pass through a dictionary, so a null key or the same key given twice throws.
    /// </summary>
    public static string TupleToJson(params (string Key, object? Value)[] pairs) =>
        DictionaryToJson(pairs.ToDictionary(pair => pair.Key, pair => pair.Value));

    /// <summary>
    /// Returns the escaped text without quotes around it; AppendQuoted is the variant that adds
    /// them.
    /// </summary>
    public static string EscapeJsonString(string input) => new StringBuilder().AppendEscaped(input).ToString();

    private static StringBuilder AppendMap(this StringBuilder json, IDictionary map, bool format, bool embed)
    {
        // Stays empty until an entry has been written, so entries that are left out cause no stray
        // comma, not even at the front.
        var separator = "";
        json.Append('{');
        foreach (DictionaryEntry entry in map)
        {
            if (ValueText.Of(entry.Key) is { Length: > 0 } key)
            {
                json.Append(separator).AppendBreak(format).AppendQuoted(key).Append(':').AppendValue(entry.Value, format, embed);
                separator = ",";
            }
        }

        return json.AppendBreak(format).Append('}');
    }

    private static StringBuilder AppendList(this StringBuilder json, IList items, bool format)
    {
        json.Append('[');
        for (var i = 0; i < items.Count; i++)
        {
            // A text in a list is quoted even if it holds JSON; embedding is for the entries of
            // maps.
            json.Append(i > 0 ? "," : "").AppendBreak(format).AppendValue(items[i], format, embed: false);
        }

        // With formatting on, an empty list stays [] while an empty map gets a line break between
        // its braces.
        return json.AppendBreak(format && items.Count > 0).Append(']');
    }

    /// <summary>
    /// The order of the cases matters: strings, bools and numbers are IConvertible too, so they
    /// must be matched before the case that quotes. NaN and the infinities have no JSON form and
    /// become null. What is left for the quoting case includes enums, dates and single characters.
    /// </summary>
    private static StringBuilder AppendValue(this StringBuilder json, object? value, bool format, bool embed) => value switch
    {
        null => json.Append("null"),
        string text => embed && IsObjectOrArray(text) ? json.Append(text) : json.AppendQuoted(text),
        bool flag => json.Append(flag ? "true" : "false"),
        float number when !float.IsFinite(number) => json.Append("null"),
        double number when !double.IsFinite(number) => json.Append("null"),
        sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal => json.Append(ValueText.Of(value)),
        IDictionary map => json.AppendMap(map, format, embed: true),
        IList items => json.AppendList(items, format),
        IConvertible => json.AppendQuoted(ValueText.Of(value)),
        _ => json.Append(RecordJson.Write(value, format)),
    };

    // Brackets alone prove nothing: a player can type "[x]" into a search box.
    private static bool IsObjectOrArray(string text)
    {
        // Looking at the first and last character spares other texts the parse. A space before the
        // brace fails the test, so such a text is quoted.
        if (text is not (['{', .., '}'] or ['[', .., ']']))
        {
            return false;
        }

        try
        {
            using var document = JsonDocument.Parse(text);
            return true;
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            // ArgumentException covers text that cannot be converted to UTF-8 for the parser, such
            // as one with a lone surrogate.
            return false;
        }
    }

    private static StringBuilder AppendBreak(this StringBuilder json, bool wanted) => wanted ? json.Append('\n') : json;

    private static StringBuilder AppendQuoted(this StringBuilder json, string text) => json.Append('"').AppendEscaped(text).Append('"');

    private static StringBuilder AppendEscaped(this StringBuilder json, string text)
    {
        // The two strings are paired by position: a newline is at index 2 in the first, and index
        // 2 in the second is the letter n. An addition must go into both at the same place.
        const string Special = "\b\t\n\f\r\"\\";
        const string Escapes = "btnfr\"\\";
        foreach (var unit in text)
        {
            if (Special.IndexOf(unit) is >= 0 and var index)
            {
                json.Append('\\').Append(Escapes[index]);
            }
            else if (unit < ' ' || char.IsSurrogate(unit))
            {
                json.Append(CultureInfo.InvariantCulture, $"\\u{(int)unit:X4}");
            }
            else
            {
                json.Append(unit);
            }
        }

        return json;
    }
}
