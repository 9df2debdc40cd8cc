namespace Strutnova.Kit;

/// <summary>A source of the device's country. It answers each fetch exactly once.</summary>
public interface IGeoLocationProvider
{
    void FetchGeoLocation(Action<GeoLocationData> result);
}
