/*
 * Forwards both country lookups to KivGDK.GeoLocation, whose enableGeoLocation check therefore
 * applies here too.
 */
namespace Strutnova.Kit;

public static partial class GDKUtils
{
    public static string? GetCountryCode() => KivGDK.GeoLocation.GetCountryCode();

    public static void GetCountryCode(Action<string?> result) => KivGDK.GeoLocation.GetCountryCode(result);
}
