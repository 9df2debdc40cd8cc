/*
 * Splits a name into tokens at capitals, hyphens, underscores and spaces, then joins them in the
 * wanted case. The plain lower and upper case forms skip the split and change only the letters.
 */
using System.Text.RegularExpressions;

namespace Strutnova.Kit;

/// <summary>Rewrites a name from one case convention to another.</summary>
public static partial class MerrinEventUtils
{
    /// <summary>Every capital begins a token; digits do not.</summary>
    public static string[] ToTokens(string text) =>
        Capital().Replace(text, " $0").Split(['-', '_', ' '], StringSplitOptions.RemoveEmptyEntries);

    public static string ToLowerCase(string text) => text.ToLowerInvariant();

    public static string ToUpperCase(string text) => text.ToUpperInvariant();

    /// <summary>
    /// "levelUp2" gives level_up2, but a run of capitals falls apart: "userID" gives user_i_d.
    /// </summary>
    public static string ToSnakeCase(string text) => ToLowerCase(string.Join('_', ToTokens(text)));

    public static string ToKebabCase(string text) => ToLowerCase(string.Join('-', ToTokens(text)));

    public static string ToPascalCase(string text) =>
        string.Concat(ToTokens(text).Select(token => char.ToUpperInvariant(token[0]) + ToLowerCase(token[1..])));

    public static string ToCamelCase(string text) =>
        ToPascalCase(text) is [var first, .. var rest] ? char.ToLowerInvariant(first) + rest : "";

    /// <summary>
    /// Only ASCII capitals begin a token.
    /// </summary>
    [GeneratedRegex("[A-Z]")]
    private static partial Regex Capital();
}
