/*
 * Takes the earnings of one ad impression and reports them in turn to Merrin, the analytics
 * service and the attribution service. Report keeps no state of its own, and
 * IronSourceAdSystem.Init hooks it to the mediation SDK's impression event.
 */
using Strutnova.Game.Foundation;
using Strutnova.Kit;
using Strutnova.Services;

namespace Strutnova.Game.AnalyticsAds;

/// <summary>Tells analytics and the attribution service what each ad has earned.</summary>
internal static class AdRevenue
{
    private const string Currency = "USD";

    public static void Report(AdImpressionData? impression)
    {
        // A missing impression and one without a revenue both end here, before anything is sent; a
        // revenue of 0 still counts as a value and is reported.
        if (impression?.Revenue is not { } revenue)
        {
            return;
        }

        // The profile has already settled on the preference or, as nothing writes that, the device's own id.
        var deviceId = KivGDK.User.KivDeviceId;
        var attribution = Sdks.Attribution;
        Merrin.LogAdImpression(impression.AdUnit.ToAdFormat(), MerrinAdLocation.Unknown, revenue, MerrinAdMediation.Ironsource);
        Sdks.Analytics.LogEvent(
            "ad_impression_kiv",
            new CloudParameter("ad_platform", "ironSource"),
            new CloudParameter("ad_source", impression.AdNetwork),
            new CloudParameter("ad_unit_name", impression.InstanceName),
            new CloudParameter("ad_format", impression.AdUnit),
            new CloudParameter("currency", Currency),
            new CloudParameter("value", revenue),
            new CloudParameter("appsflyerid", attribution.Id),
            new CloudParameter(UserProfile.KIV_DEVICE_ID_KEY, deviceId));

        // Attribution gets this dictionary twice, with the revenue record and with the event, so a
        // key added here reaches both. The values are strings, hence the revenue goes through
        // ValueText.
        var details = new Dictionary<string, string>
        {
            ["appsflyerid"] = attribution.Id,
            [UserProfile.KIV_DEVICE_ID_KEY] = deviceId,
            ["monetizationNetwork"] = impression.AdNetwork,
            ["mediationNetwork"] = attribution.MediationNetwork,
            ["eventRevenue"] = ValueText.Of(revenue),
            ["revenueCurrency"] = Currency,
        };
        attribution.LogAdRevenue(impression.AdNetwork, attribution.MediationNetwork, revenue, Currency, details);
        attribution.SendEvent("ad_impression", details);
    }
}
