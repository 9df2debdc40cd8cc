/*
 * Wraps XmlSerializer so that a text can stand for the XML's bytes, one character to one byte.
 * Both directions run inside Guarded, which turns the expected failures into a logged warning and
 * a null answer, so callers must test the result.
 */
using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Strutnova.Game.Tools.Samples;

/// <summary>Turns records into XML in ISO-8859-1 and back. A failure is a warning, and answers null.</summary>
public static class XMLSerializer
{
    public static string? SerializeObject(object record) => Guarded(() =>
    {
        using var bytes = new MemoryStream();
        using var writer = new XmlTextWriter(bytes, Encoding.Latin1);
        new XmlSerializer(record.GetType()).Serialize(writer, record);
        // Serialize flushes the writer, so the bytes are complete here although the writer is not
        // yet disposed.
        return ByteArrayToString(bytes.ToArray());
    });

    public static T? DeserializeObject<T>(string xml) => Guarded(() =>
    {
        using var reader = XmlReader.Create(new MemoryStream(StringToByteArray(xml)));
        return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
    });

    /// <summary>
    /// The cast keeps only the low eight bits: é (U+00E9) becomes E9 and comes back unchanged,
    /// whereas a character above U+00FF does not survive.
    /// </summary>
    public static byte[] StringToByteArray(string text) => [.. text.Select(letter => (byte)letter)];

    public static string ByteArrayToString(byte[] bytes) => Encoding.Latin1.GetString(bytes);

    private static T? Guarded<T>(Func<T> convert)
    {
        try
        {
            // XmlSerializer reports malformed XML as an InvalidOperationException around the real
            // cause, which ToString includes in the warning. Exceptions of other kinds pass
            // through to the caller.
            return convert();
        }
        catch (Exception error) when (error is InvalidOperationException or XmlException or NotSupportedException)
        {
            Log.Warning(error.ToString());
            return default;
        }
    }
}
