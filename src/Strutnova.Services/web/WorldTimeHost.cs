/*
 * Reads the time from the provider it is given and answers one path with JSON and another with an
 * HTML page that holds Unix milliseconds. Other paths give null.
 */
using System.Globalization;

namespace Strutnova.Services;

/// <summary>Tells the machine's time in the forms of the two world-time services.</summary>
internal sealed class WorldTimeHost(TimeProvider time) : ILocalHost
{
    public HttpResponseMessage? Answer(HttpRequestMessage request) => request.RequestUri!.AbsolutePath switch
    {
        "/api/ip" => Responses.Json(new { datetime = Stamp(time.GetLocalNow()), utc_datetime = Stamp(time.GetUtcNow()) }),
        "/current_time_in_LA.aspx" => Responses.Text(
            $"""<html><body><input type="hidden" id="serverTimeStamp" value="{time.GetUtcNow().ToUnixTimeMilliseconds()}"></body></html>""",
            "text/html"),
        _ => null,
    };

    /// <summary>
    /// Six fraction digits and a numeric offset, as in "09:30:00.000000+02:00"; UTC ends in
    /// "+00:00", not "Z".
    /// </summary>
    private static string Stamp(DateTimeOffset instant) =>
        instant.ToString("yyyy-MM-dd'T'HH:mm:ss.ffffffzzz", CultureInfo.InvariantCulture);
}
