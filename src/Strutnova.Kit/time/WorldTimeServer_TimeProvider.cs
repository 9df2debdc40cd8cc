/*
 * Cuts a Unix time in milliseconds out of a page's HTML and turns it into UTC; the base class
 * fetches the page.
 */
using System.Globalization;

namespace Strutnova.Kit;

/// <summary>Reads the time stamp hidden in the world-time web page.</summary>
public sealed class WorldTimeServer_TimeProvider : BaseServerTimeProvider
{
    private const string Marker = "id=\"serverTimeStamp\" value=\"";

    public override string GetURL() => "https://time.strutnova.invalid/current_time_in_LA.aspx";

    public override ServerTimeData ParseResponse(string text)
    {
        // The number ends at the first quote or dot, so 1700000000000.5 is read as 1700000000000.
        // The range check keeps FromUnixTimeMilliseconds from throwing.
        if (text.Split(Marker, 2) is [_, var rest]
            && long.TryParse(rest.Split(['"', '.'], 2)[0], CultureInfo.InvariantCulture, out var milliseconds)
            && milliseconds >= 0 && milliseconds <= DateTimeOffset.MaxValue.ToUnixTimeMilliseconds())
        {
            return new(DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).UtcDateTime);
        }

        return new("Error parsing WorldTimeServer data");
    }
}
