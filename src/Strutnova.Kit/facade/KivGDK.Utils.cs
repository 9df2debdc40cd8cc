/*
 * Hands the caller's time and location providers to the kit's modules, and refuses them once the
 * kit's status has left None, so both setters must be called before the start.
 */
namespace Strutnova.Kit;

public partial class KivGDK
{
    /// <summary>Choices that must be made before the kit starts.</summary>
    public static class Utils
    {
        public static void RegisterServerTimeProvider(List<IServerTimeProvider>? providers)
        {
            GDKUtils.ThrowIf(isInitted, "Please call RegisterServerTimeProvider() before initializing KivGDK by calling KivGDK.Init()");
            ServerTime.SetTimeProviders(providers);
        }

        public static void SetGeoLocationProvider(IGeoLocationProvider provider)
        {
            GDKUtils.ThrowIf(isInitted, "Please call SetGeoLocationProvider() before initializing KivGDK by calling KivGDK.Init()");
            GeoLocation.SetGeoLocationProvider(provider);
        }

        /// <summary>
        /// Writes to the error log and has no throw of its own.
        /// </summary>
        public static void ThrowExceptionIfEditor(string message) => Logging.LogError(message);
    }
}
