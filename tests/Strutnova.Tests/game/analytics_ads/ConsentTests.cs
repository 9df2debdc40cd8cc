/*
 * Checks the consent form against a local consent platform: the game's clock stands still while
 * the form is up and runs again once it is answered, and the ad services hear the answer. The
 * country passed to SdkApp decides whether a form is needed, and the failures are set on Platform
 * before Ready starts the check.
 */
using Strutnova.Game.AnalyticsAds;
using Strutnova.Kit;
using Strutnova.Services;

namespace Strutnova.Tests;

public class ConsentTests
{
    private static LocalConsentPlatform Platform => (LocalConsentPlatform)Sdks.Consent;

    [Fact]
    public void TheFormHoldsTheGameOnceAndTheAdSdksHearEachRealAnswer()
    {
        using var app = new SdkApp(country: "FR").Ready();
        Assert.Equal(0, Clock.Scale);
        app.Tap("Refuse");
        Assert.Equal(1, Clock.Scale);

        // The refusal must outlast the relaunch: consent is still required here, but the form does
        // not come up until it is forced.
        app.Relaunch();
        app.Ready();
        KivSDK.GetService<IAds>()!.Init("");
        Assert.Equal((true, 1, false), (GoogleCMPSupport.IsRequired, Clock.Scale, app.CanTap("Agree")));
        GoogleCMPSupport.ForceShowPopup();
        app.Tap("Agree");

        Assert.Equal(["consent\t[false]", "consent\t[true]"], SdkApp.Journal(Sdks.AdQuality).Where(call => call.StartsWith("consent")));
        Assert.Equal(2, KivGDK.Analytics.GetAccumulatedCount("cmp_popup_finish"));
    }

    [Theory]
    [InlineData("not required", true)]
    [InlineData("update fails", false)]
    [InlineData("form fails", false)]
    [InlineData("status unknown", false)]
    public void WithoutAFormTheCheckStillEndsAndTheGameRuns(string trouble, bool succeeds)
    {
        List<bool> endings = [];
        using var app = new SdkApp(() => GoogleCMPSupport.OnConsentCheckCompleted += endings.Add, succeeds ? "US" : "DE");
        app.ExpectError("[CMP] offline. Code: 2");
        Platform.UpdateFailure = trouble == "update fails" ? new SdkError(2, "offline") : null;
        Platform.FormFailure = trouble == "form fails" ? new SdkError(2, "offline") : null;
        // The status is set back before every step, so whatever the platform finds out, the check
        // sees it as unknown.
        app.BeforeStep = trouble == "status unknown" ? () => Platform.Status = ConsentStatus.Unknown : null;
        app.Ready();

        // The check must report its end exactly once, also when it fails; otherwise whoever waits
        // for it would wait for ever or go on twice.
        Assert.Equal([succeeds], endings);
        Assert.Equal((1, false), (Clock.Scale, app.CanTap("Agree")));
    }
}
