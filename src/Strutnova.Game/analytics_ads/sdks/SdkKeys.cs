namespace Strutnova.Game.AnalyticsAds;

/// <summary>The ids and keys by which the ad SDKs know this build, other than those in the kit's own settings.</summary>
public sealed class SdkKeys
{
    private static readonly PerLaunch<SdkKeys> shipped =
        new(() => RecordJson.Read<SdkKeys>(Resources.LoadText("settings/sdk-keys")) ?? new());

    public string mediationAppKey = "";
    public string bannerNetworkAppId = "";
    public string bannerNetworkSlotId = "";
    public string consentTestDevice = "";

    public static SdkKeys Shipped => shipped.Value;
}
