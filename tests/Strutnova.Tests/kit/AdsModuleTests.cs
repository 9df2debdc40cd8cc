/*
 * Tests how the kit shows, loads and reports ads. Each test starts its own KitApp, sets through
 * the IronSource config whether there is an ad and what the network reports, lets time pass with
 * Run or RunUntil, and then compares callbacks, counters or sent events. What has to outlast the
 * process is read after Again has restarted the app.
 */
using Strutnova.Kit;

namespace Strutnova.Tests;

public class AdsModuleTests
{
    /// <summary>
    /// For a video the reward decides: a close alone is a failure, a reward without a close is a
    /// success, and a failure reported after the reward still spoils it. An interstitial has no
    /// reward to wait for, so its close is enough.
    /// </summary>
    [Theory]
    [InlineData(false, "close", true)]
    [InlineData(false, "", true)]
    [InlineData(false, "fail", false)]
    [InlineData(true, "reward close", true)]
    [InlineData(true, "reward", true)]
    [InlineData(true, "close", false)]
    [InlineData(true, "reward fail close", false)]
    public void AShowHoldsTheGameAndEndsOnceWhateverTheNetworkReports(bool isVideo, string reports, bool succeeds)
    {
        using var app = new KitApp().Ready();
        var format = isVideo ? app.Config.IronSource!.rewardVideo : app.Config.IronSource!.interstitial;
        List<string> heard = [];
        Action<bool> onResult = success => heard.Add($"result {success}");
        (isVideo ? KivGDK.Ads.ShowRewardedVideo(onResult) : KivGDK.Ads.ShowInterstitial(onResult)).OnAdClosed(() => heard.Add("closed"));
        // While one ad is under way, a second request is turned down with null, even though that
        // first one is not on screen yet.
        Assert.Null(KivGDK.Ads.ShowInterstitial());

        app.RunUntil(() => format.IsOnScreen, withinSeconds: 4);
        Assert.Equal((0, 0), (Clock.Scale, AudioMixer.Current.Volume));
        format.End(reports);
        // Long enough for a second callback to show up in the list, which must hold the close
        // first and then one result.
        app.Run(seconds: 5);

        Assert.Equal(["closed", $"result {succeeds}"], heard);
        Assert.Equal((1, 1), (Clock.Scale, AudioMixer.Current.Volume));
        Assert.True(format.hasAd);
        // The totals are read after a restart, so they have to have been saved.
        app.Again();
        var stat = KivGDK.Ads.localData.GetStat(format.adType);
        Assert.Equal((succeeds ? 1 : 0, succeeds ? 0 : 1, 0), (stat.successTotal, stat.failedTotal, stat.callCount));
    }

    [Theory]
    [InlineData(AdShowReadyStatus.TimeOut)]
    [InlineData(AdShowReadyStatus.Wifi3GDisabled)]
    [InlineData(AdShowReadyStatus.NoInternet)]
    public void WithoutAnAdTheRequestFailsOnceAndSaysWhy(AdShowReadyStatus reason)
    {
        using var app = new KitApp(config => config.IronSource!.interstitial.HasFill = false).Ready();
        // Three causes for the same failure: the device is offline, the device is online but the
        // check address cannot be reached, or both are fine and no ad arrives in time.
        Device.IsOnline = reason != AdShowReadyStatus.Wifi3GDisabled;
        if (reason == AdShowReadyStatus.NoInternet)
        {
            app.Config.common.internetCheckUrl = "https://nowhere.strutnova.invalid/";
        }

        List<object> heard = [];
        KivGDK.Ads.OnInter_ShowNotReady(status => heard.Add(status));
        KivGDK.Ads.ShowInterstitial(success => heard.Add(success));
        app.Run(seconds: 8);
        // The reason comes before the result, and in eight seconds neither is repeated.
        Assert.Equal([reason, false], heard);
        Assert.False(KivGDK.Ads.IsAdShowing);
    }

    [Fact]
    public void LoadingGoesOnUntilThereIsAnAdAndPausesWhenToldTo()
    {
        using var app = new KitApp(config => config.IronSource!.interstitial.HasFill = false).Ready();
        var format = app.Config.IronSource!.interstitial;
        app.Run(seconds: 6);
        (KivGDK.Ads.allowAdRequest, format.HasFill) = (false, true);
        app.Run(seconds: 6);
        // Three requests is the count after both spans: with requests switched off, none goes out
        // although an ad could now be had. Switched on again, the fourth request finds the ad and
        // loading stops there.
        Assert.Equal(3, format.Requests);
        Assert.True(KivGDK.Ads.IsCapped(interstitialCappingTime: 30));

        KivGDK.Ads.allowAdRequest = true;
        app.Run(seconds: 6);
        Assert.Equal((4, true), (format.Requests, KivGDK.Ads.HasInterstitial));
    }

    [Fact]
    public void ABannerAskedForEarlyShowsOnceTheKitHasStarted()
    {
        // The config callback runs before Ready, so the banner is asked for while the kit has yet
        // to start.
        using var app = new KitApp(_ => KivGDK.Ads.ShowBanner()).Ready();
        Assert.True(app.Config.IronSource!.IsBannerUp);
        KivGDK.Ads.HideBanner();
        KivGDK.Ads.PreloadBanner();
        Assert.False(app.Config.IronSource.IsBannerUp);
    }

    [Theory]
    [InlineData("fullads_show_called", null, "watch_fullads")]
    [InlineData("videoads_show_called", null, "watch_videoads")]
    [InlineData("fullads_show_called", "fullads_finish", null)]
    public void OnlyAKillDuringAnAdIsReportedAndOnlyOnce(string opening, string? ending, string? reason)
    {
        using var app = new KitApp().Ready();
        KivGDK.Analytics.LogEventImmediately(opening);
        app.App.AnnouncePause(true);
        // An unrelated event leaves the ad marked as open; only its finishing event clears the
        // mark, and then a kill is no longer reported.
        KivGDK.Analytics.LogEventImmediately(ending ?? "something_else");

        Assert.Equal(reason, app.Again(killed: true).SentAs("force_quit").SingleOrDefault()?["reason"]);
        // Killed a second time with no ad in between, so the first report must have used up the
        // mark.
        Assert.Empty(app.Again(killed: true).SentAs("force_quit"));
    }
}
