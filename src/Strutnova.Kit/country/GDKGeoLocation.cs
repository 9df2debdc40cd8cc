/*
 * Holds the country code in memory and fills it from the user profile or, failing that, from the
 * provider. SetUpCountry runs during the kit's start and is what stores a fetched code in both
 * places; the callback form of GetCountryCode only hands it over.
 */
namespace Strutnova.Kit;

/// <summary>The device's country, looked up once and then remembered in the user profile.</summary>
public sealed class GDKGeoLocation
{
    private IGeoLocationProvider provider = new CountryIS_GeoLocationProvider();
    private string? localCountryCode;

    public string? GetCountryCode()
    {
        GDKUtils.ThrowIf(!KivGDK.Config.enableGeoLocation, "GeoLocation is disabled, Please enable it in the KivGDKConfig");
        return localCountryCode;
    }

    public void GetCountryCode(Action<string?> result)
    {
        // This call also makes the enableGeoLocation check, so the callback form throws under the
        // same condition.
        if (!string.IsNullOrWhiteSpace(GetCountryCode()))
        {
            result(localCountryCode);
            return;
        }

        provider.FetchGeoLocation(answer =>
        {
            result(answer.countryCode?.ToUpperInvariant());
            if (answer.errorMessage != null)
            {
                Logging.Log(answer.errorMessage);
            }
        });
    }

    public void SetGeoLocationProvider(IGeoLocationProvider provider) => this.provider = provider;

    public void SetCountryCode(string? code) => localCountryCode = code;

    internal void SetUpCountry()
    {
        if (!string.IsNullOrWhiteSpace(KivGDK.User.Country))
        {
            SetCountryCode(KivGDK.User.Country);
            return;
        }

        GetCountryCode(code =>
        {
            // A failed fetch arrives as null, which leaves the local code empty, so the next
            // callback request fetches again.
            KivGDK.User.Country = code;
            SetCountryCode(code);
        });
    }
}
