using System.Collections.Concurrent;
using System.Globalization;

namespace Strutnova.Game.Content;

/// <summary>Reads the "_"-separated parts of object codes and their parameters.</summary>
public static class ObjectCode
{
    public const char Separator = '_';

    /// <summary>The kinds of the codes with parts, by code: the track asks for one at every spawn, and the codes are few.</summary>
    private static readonly ConcurrentDictionary<string, string> kinds = new(StringComparer.Ordinal);

    /// <summary>The part that names the kind of object: everything before the first separator.</summary>
    public static string Kind(string code) =>
        code.Contains(Separator) ? kinds.GetOrAdd(code, static code => code[..code.IndexOf(Separator)]) : code;

    /// <summary>The part at a position, or null when there are not that many.</summary>
    public static string? Part(string? code, int position) => code?.Split(Separator).ElementAtOrDefault(position);

    public static int? Integer(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>A decimal number. "NaN" and the infinities count as unreadable, since nothing can be placed with them.</summary>
    public static float? Number(string? text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;

    public static string Text(float number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    public static string Join(params IEnumerable<string> parts) => string.Join(Separator, parts);
}
