namespace Strutnova.Game.Presentation;

/// <summary>Reads and writes bare JSON arrays in the dialect of stored records, which knows only objects.</summary>
public static class JsonHelper
{
    private const string WrapperStart = "{\"items\":";

    public static T[]? FromJsonToArray<T>(string json) =>
        RecordJson.Read<Wrapper<T>>(json.StartsWith(WrapperStart, StringComparison.Ordinal) ? json : WrapperStart + json + "}")?.items;

    public static T? FromJsonToObject<T>(string json)
        where T : class => RecordJson.Read<T>(json);

    public static string ToJson<T>(T[] array) => RecordJson.Write(new Wrapper<T> { items = array });

    public static string ToJson(object value) => RecordJson.Write(value);

    public sealed class Wrapper<T>
    {
        public T[] items = [];
    }
}
