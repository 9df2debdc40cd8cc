/*
 * Reads a UTC time out of a JSON answer. The base class fetches the text and hands it to
 * ParseResponse, which answers with an error when the JSON or the stamp cannot be read.
 */
using System.Globalization;
using System.Text.Json;

namespace Strutnova.Kit;

/// <summary>Asks the world-time JSON service.</summary>
public sealed class WorldTimeAPI_TimeProvider : BaseServerTimeProvider
{
    public override string GetURL() => "https://time.strutnova.invalid/api/ip";

    public override ServerTimeData ParseResponse(string text)
    {
        try
        {
            var stamp = RecordJson.Read<Answer>(text)?.datetime ?? "";
            // The stamp's own offset is applied, so 12:00:00.000000+02:00 becomes 10:00 UTC.
            return new(DateTimeOffset.ParseExact(stamp, "yyyy-MM-dd'T'HH:mm:ss.ffffffzzz", CultureInfo.InvariantCulture).UtcDateTime);
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            return new($"Error parsing time data: {error.Message}");
        }
    }

    private sealed class Answer
    {
        public string datetime = "";
    }
}
