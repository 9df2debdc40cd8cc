namespace Strutnova.Kit;

/// <summary>A country provider's answer: the code, or why there is none.</summary>
public sealed record GeoLocationData(string? countryCode, string? errorMessage = null)
{
    public static GeoLocationData WithErrorMessage(string message) => new(null, message);
}
