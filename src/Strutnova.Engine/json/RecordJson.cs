using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Strutnova.Engine;

/// <summary>
/// The JSON of stored records: every field is written, enumerations as numbers, and never a null. Reading matches keys exactly,
/// ignores unknown ones, leaves missing ones at their defaults, and throws <see cref="JsonException"/> on anything else.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FieldContract.Apply, AvoidNulls } },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true, IndentSize = 4, NewLine = "\n" };

    /// <summary>The record's text; empty for no record.</summary>
    public static string Write(object? record, bool indented = false) =>
        record == null ? "" : JsonSerializer.Serialize(record, record.GetType(), indented ? Indented : Compact);

    /// <summary>Works out how records of the type are read and written, which is slow the first time. Any thread may call it.</summary>
    public static void Prepare(Type type)
    {
        // Options that are still open to change work the contract out again at every call, and keep nothing.
        Compact.MakeReadOnly();
        _ = Compact.GetTypeInfo(type);
    }

    /// <summary>A new record; null for an empty text.</summary>
    public static T? Read<T>(string? json) => string.IsNullOrWhiteSpace(json) ? default : JsonSerializer.Deserialize<T>(json, Compact);

    public static object? Read(string? json, Type type) =>
        string.IsNullOrWhiteSpace(json) ? null : JsonSerializer.Deserialize(json, type, Compact);

    /// <summary>Replaces those fields of <paramref name="record"/> that the text names. A text that throws changes nothing.</summary>
    public static void Overwrite(string? json, object record)
    {
        if (Read(json, record.GetType()) is not { } source)
        {
            return;
        }

        using var document = JsonDocument.Parse(json!);
        var contract = Compact.GetTypeInfo(record.GetType());
        foreach (var property in contract.Properties)
        {
            if (document.RootElement.TryGetProperty(property.Name, out _))
            {
                property.Set?.Invoke(record, property.Get!(source));
            }
        }

        contract.OnDeserialized?.Invoke(record);
    }

    private static void AvoidNulls(JsonTypeInfo contract)
    {
        foreach (var property in contract.Properties)
        {
            var type = property.PropertyType;
            if (type.IsValueType || property is not { Get: { } get, Set: { } set })
            {
                continue;
            }

            // A record that holds one of its own kind would be written without end.
            if (type != contract.Type)
            {
                property.Get = owner => get(owner) ?? EmptyValue(type);
            }

            property.Set = (owner, value) => set(owner, value ?? get(owner));
        }
    }

    private static object? EmptyValue(Type type)
    {
        if (type == typeof(string))
        {
            return "";
        }

        if (type.IsArray)
        {
            return Array.CreateInstanceFromArrayType(type, 0);
        }

        return type.IsAbstract ? null : type.GetConstructor(Type.EmptyTypes)?.Invoke(null);
    }
}
