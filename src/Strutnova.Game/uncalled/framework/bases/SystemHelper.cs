/*
 * Keeps the device id and an optional network id for the length of a launch. Until a network id is
 * set, the device id answers for both, including one given to SetNewDeviceId.
 */
namespace Strutnova.Game.Framework;

/// <summary>The framework's ids of this device.</summary>
public static class SystemHelper
{
    private const string DeviceIdKey = "DEVICE_ID_PREF";

    /// <summary>
    /// The clean-up covers the prefix too: an id of "AB-12" becomes "anr_ab12".
    /// </summary>
    private static readonly PerLaunch<string> _deviceUniqueID = new(() => $"ANR_{Device.Info.Id}".Replace("-", "").ToLowerInvariant());
    private static readonly PerLaunch<string?> _networkUniqueID = new();

    public static string deviceUniqueID => _deviceUniqueID.Value;

    public static string deviceNetworkUniqueID => _networkUniqueID.Value ?? deviceUniqueID;

    public static void SetNewDeviceId(string id)
    {
        _deviceUniqueID.Value = id;
        Preferences.SetString(DeviceIdKey, id);
    }

    public static void ChangeNetworkIdForTesting(string id) => _networkUniqueID.Value = id;
}
