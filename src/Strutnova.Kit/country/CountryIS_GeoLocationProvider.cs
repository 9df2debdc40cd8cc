/*
 * Fetches the country over HTTP and turns each outcome, be it a parsed answer, a failed request or
 * malformed JSON, into one GeoLocationData for the callback.
 */
using System.Text.Json;

namespace Strutnova.Kit;

/// <summary>Asks the service that knows the country of an IP address.</summary>
public sealed class CountryIS_GeoLocationProvider : IGeoLocationProvider
{
    private const string Url = "https://country.strutnova.invalid/";

    public void FetchGeoLocation(Action<GeoLocationData> result) => WebUtils.Get(
        Url,
        request => result(request.Succeeded
            ? Parse(request.Text)
            : GeoLocationData.WithErrorMessage($"Error fetching location: {request.Error}")));

    private static GeoLocationData Parse(string text)
    {
        try
        {
            // An answer without a country gives a null code and no error message, so callers must
            // check the code itself. Exceptions other than JsonException are not caught here.
            return new(RecordJson.Read<Answer>(text)?.country);
        }
        catch (JsonException error)
        {
            return GeoLocationData.WithErrorMessage($"Error parsing location data: {error.Message}");
        }
    }

    private sealed class Answer
    {
        public string? country = null;
    }
}
