using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Strutnova.Engine;

/// <summary>
/// The JSON of documents that people edit. A key that is present replaces its field whole: a nested record starts from its own
/// constructor, and a list holds only the document's elements. Comments, trailing commas, quoted numbers and any letter case pass;
/// a value of the wrong type throws <see cref="JsonException"/>.
/// </summary>
public static class DocumentJson
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FieldContract.Apply } },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, NewLine = "\n" };

    /// <summary>A new record, list or dictionary; null for an empty text.</summary>
    public static T? Read<T>(string? json) => string.IsNullOrWhiteSpace(json) ? default : JsonSerializer.Deserialize<T>(json, Compact);

    public static string Write(object? value, bool indented = false) => JsonSerializer.Serialize(value, indented ? Indented : Compact);
}
