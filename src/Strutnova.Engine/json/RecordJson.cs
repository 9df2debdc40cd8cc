using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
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

    /// <summary>
    /// Reads into <paramref name="record"/> what can still be read of a text that <see cref="Read{T}"/> refuses: one cut short, or
    /// with a value of the wrong type or out of range. Each field that reads replaces the record's, as <see cref="Read{T}"/> would
    /// give it. A nested record that does not is read field by field, and a list item by item, leaving out the items that do not
    /// read; a list that was cut short is not taken, since the record's own may be whole. Whatever cannot be read keeps the
    /// record's value.
    /// </summary>
    /// <returns>Where the text could not be read: fields, list items, or "$" for the whole.</returns>
    public static List<string> Salvage(string json, object record)
    {
        var unfinished = new HashSet<JsonNode>(ReferenceEqualityComparer.Instance);
        var lost = new List<string>();
        if (ReadAsFarAsItGoes(json, unfinished) is JsonObject fields)
        {
            SalvageInto(fields, record, "", unfinished, lost);
        }
        else
        {
            lost.Add("$");
        }

        return lost;
    }

    // The values before the first fault, with the objects and lists that it left open.
    private static JsonNode? ReadAsFarAsItGoes(string json, HashSet<JsonNode> unfinished)
    {
        var bytes = Encoding.UTF8.GetBytes(json);
        var reader = new Utf8JsonReader(bytes);
        var open = new Stack<JsonNode>();
        var (root, name) = ((JsonNode?)null, "");
        try
        {
            while (reader.Read())
            {
                JsonNode? node;
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName:
                        name = reader.GetString()!;
                        continue;
                    case JsonTokenType.EndObject or JsonTokenType.EndArray:
                        unfinished.Remove(open.Pop());
                        continue;
                    case JsonTokenType.StartObject or JsonTokenType.StartArray:
                        node = reader.TokenType == JsonTokenType.StartObject ? new JsonObject() : new JsonArray();
                        unfinished.Add(node);
                        break;
                    case JsonTokenType.Number when reader.BytesConsumed == bytes.Length:
                        // A number that the text ends in may have lost its last digits.
                        return root;
                    default:
                        node = JsonValue.Create(JsonElement.ParseValue(ref reader));
                        break;
                }

                switch (open.Count == 0 ? null : open.Peek())
                {
                    case null:
                        root = node;
                        break;
                    case JsonObject fields:
                        fields[name] = node;
                        break;
                    case JsonArray items:
                        items.Add(node);
                        break;
                }

                if (unfinished.Contains(node!))
                {
                    open.Push(node!);
                }
            }
        }
        catch (JsonException)
        {
        }

        return root;
    }

    private static void SalvageInto(JsonObject fields, object record, string path, HashSet<JsonNode> unfinished, List<string> lost)
    {
        var contract = Compact.GetTypeInfo(record.GetType());
        foreach (var property in contract.Properties)
        {
            if (property is not { Get: { } get, Set: { } set } || !fields.TryGetPropertyValue(property.Name, out var node))
            {
                continue;
            }

            var at = path.Length == 0 ? property.Name : $"{path}.{property.Name}";
            var type = Compact.GetTypeInfo(property.PropertyType);
            if ((node is null || !unfinished.Contains(node)) && TryRead(node, property.PropertyType, out var value))
            {
                set(record, value);
            }
            else if (node is JsonObject inner && type.Kind == JsonTypeInfoKind.Object && get(record) is { } current)
            {
                SalvageInto(inner, current, at, unfinished, lost);
                set(record, current);
            }
            else if (node is JsonArray items && !unfinished.Contains(items) && type is { Kind: JsonTypeInfoKind.Enumerable, ElementType: { } element })
            {
                var readable = new JsonArray();
                for (var index = 0; index < items.Count; index++)
                {
                    if (TryRead(items[index], element, out _))
                    {
                        readable.Add(items[index]?.DeepClone());
                    }
                    else
                    {
                        lost.Add($"{at}[{index}]");
                    }
                }

                set(record, readable.Deserialize(property.PropertyType, Compact));
            }
            else
            {
                lost.Add(at);
            }
        }

        contract.OnDeserialized?.Invoke(record);
    }

    private static bool TryRead(JsonNode? node, Type type, out object? value)
    {
        try
        {
            value = node is null ? JsonSerializer.Deserialize("null", type, Compact) : node.Deserialize(type, Compact);
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or NotSupportedException)
        {
            value = null;
            return false;
        }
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
