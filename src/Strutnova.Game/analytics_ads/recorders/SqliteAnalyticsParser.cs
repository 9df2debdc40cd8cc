using Strutnova.Kit;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>Writes parameters as a JSON array in which each value is named by its type. Values of other types are left out.</summary>
public static class SqliteAnalyticsParser
{
    public static string ToJson(Dictionary<string, object> parameters)
    {
        var entries =
            from parameter in parameters
            let typeKey = TypeKey(parameter.Value)
            where typeKey != null
            select JsonUtils.TupleToJson(("key", parameter.Key), ("value", new Dictionary<string, object> { [typeKey] = parameter.Value }));
        return $"[{string.Join(',', entries)}]";
    }

    private static string? TypeKey(object? value) => value switch
    {
        int => "int_value",
        float => "float_value",
        double => "double_value",
        string => "string_value",
        _ => null,
    };
}
