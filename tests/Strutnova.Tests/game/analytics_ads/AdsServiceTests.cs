/*
 * Checks rewarded videos, interstitials and banners from the call on AdsService to the callbacks,
 * the recorded events and the state of the game. Idle boots a game that can show ads; ShowVideo
 * and ShowInterstitial then make the request and write each callback into the shared list heard,
 * whose order the tests compare. How an ad ends is chosen by setting Supply before the request or
 * by watching, closing or pressing back afterwards. The banner tests also depend on remote
 * configuration and on the day since the first launch.
 */
using Strutnova.Game.AnalyticsAds;
using Strutnova.Game.Foundation;
using Strutnova.Game.UI;
using Strutnova.Services;

namespace Strutnova.Tests;

public class AdsServiceTests
{
    /// <summary>
    /// The callbacks in the order they came. The test framework makes a new instance for each case,
    /// so the list starts empty each time.
    /// </summary>
    private readonly List<string> heard = [];

    [Theory]
    [InlineData("watched", "watched closed", "show_called show_ready show finish")]
    [InlineData("left", "closed", "show_called show_ready show")]
    [InlineData("fails", "failed", "show_called show_ready show_failed")]
    [InlineData("unavailable", "failed", "show_called show_notready")]
    public void AVideoEndsCleanlyAndPaysOnlyWhenWatched(string course, string callbacks, string events)
    {
        using var game = Idle();
        game.Ads.Rewarded.Supply = course switch { "fails" => AdSupply.FailsToShow, "unavailable" => AdSupply.Unavailable, _ => default };
        ShowVideo();
        (course switch { "watched" => game.WatchAd, "left" => game.CloseAd, _ => (Action)(() => game.Step(2)) })();

        Assert.Equal(callbacks.Split(' '), heard);
        Assert.Null(Scenes.Find<AdLoadingPanel>());
        Assert.Null(game.App.Foreground);
        game.Step();
        // The kill comes after the ad has ended, so it must not be reported as a forced quit; the
        // mark that an ad is running has to be gone by then.
        game.Reboot(killed: true);
        var names = game.RecordedEvents().Select(sent => sent.Name).ToList();
        Assert.Equal(events.Split(' ').Select(name => "videoads_" + name), names.Where(name => name.StartsWith("videoads_")));
        Assert.Single(names, "ctn_videoads_show_end");
        Assert.DoesNotContain("force_quit", names);
    }

    [Fact]
    public void AnAdFreezesTheGameAndAKillDuringItIsReported()
    {
        using var game = Idle();
        ShowVideo();
        game.Step(3);
        // The time is taken once the ad is up. Ten more seconds must not move the clock, and no
        // callback may come while the ad is still open.
        var time = Clock.Time;
        game.Run(seconds: 10);
        Assert.Equal(time, Clock.Time);
        Assert.True(AudioMixer.Current.IsFrozen);
        Assert.Empty(heard);

        game.Reboot(killed: true);
        Assert.Equal("watch_videoads", game.RecordedEvents().Single(sent => sent.Name == "force_quit")["reason"]);
    }

    [Fact]
    public void WithoutAnAdServiceEveryRequestFails()
    {
        using var app = new TestApp();
        new SceneObject("Ads").Add<AdsService>();
        ShowVideo();
        ShowInterstitial();
        // The video gives the first "failed". The interstitial gives "failed" and then "timeout",
        // so a caller that acts in both callbacks would act twice.
        Assert.Equal(["failed", "failed", "timeout"], heard);
    }

    [Fact]
    public void TheNextInterstitialIsLoadedAfterEachAndEveryImpressionIsReported()
    {
        using var game = Idle();
        for (var i = 0; i < 2; i++)
        {
            // The second round can only become ready if another ad was loaded after the first,
            // since the test itself never asks for a load.
            game.RunUntil(() => game.Ads.Interstitial.IsReady, withinSeconds: 3);
            ShowInterstitial();
            game.Step(2);
            game.PressBack();
        }

        game.Step();
        game.Ads.Interstitial.Supply = AdSupply.FailsToShow;
        ShowInterstitial();
        game.Step();
        game.Ads.Interstitial.Supply = AdSupply.Unavailable;
        ShowInterstitial();

        // Two ads shown give two "closed". One that fails to show gives "failed" alone, while one
        // that is not available gives "failed" and "timeout". Only the two shown may count as
        // impressions and revenue below.
        Assert.Equal(["closed", "closed", "failed", "failed", "timeout"], heard);
        Assert.Equal(2, SdkApp.Journal(Sdks.Analytics).Count(call => call.Contains("ad_impression_kiv")));
        Assert.Equal(2, SdkApp.Journal(Sdks.Attribution).Count(call => call.StartsWith("ad_revenue")));
    }

    [Fact]
    public void AScreenMakesRoomForTheBannerWhileItIsWanted()
    {
        using var game = Idle();
        var area = RectTransform.Create("Area", Canvas.Create("Screen").Transform);
        area.Stretch();
        area.Owner.Add(new BannerAdsCanvas { autoDetectBanner = true });
        // Any banner left from the boot is removed first, so that showing one goes through the
        // whole course from request to click. TakeLast(5) below then leaves out the events of
        // earlier banners.
        AdsService.Instance.DestroyBanner();
        AdsService.Instance.ShowBanner("songlist");
        game.Tap("BannerAd");
        Assert.True(area.WorldRect.Max.Y <= Scenes.FindByName("BannerAd")!.Get<RectTransform>()!.WorldRect.Y);

        AdsService.Instance.HideBanner();
        // With the banner hidden the area must get its full size back: a stretched area with no
        // size delta fills its parent.
        Assert.Equal((Vector2.Zero, false), (area.SizeDelta, game.Ads.Banner.IsDisplayed));
        Assert.Equal(
            ["bannerads_request", "bannerads_request_success", "bannerads_ready", "bannerads_show", "bannerads_click"],
            game.RecordedEvents().Select(sent => sent.Name).Where(name => name.StartsWith("bannerads_")).TakeLast(5));
    }

    [Fact]
    public void TheSongListsBannerLeavesTheWayBackFree()
    {
        const string Remote = """
            { "config": { "bannerLocations": ["songlist"], "remakeSonglistConfig": { "enable": true, "showBtnAtLevel": 1 } } }
            """;
        using var game = TestGame.Launch(Levels.Plain(), new GameSetup { Remote = Remote });
        // The banner is shown on the second day only, so the game is started again a day later
        // before the list is opened.
        game.Reboot(later: TimeSpan.FromDays(1));
        game.Tap("Songs");
        game.RunUntil(() => game.Ads.Banner.IsDisplayed, withinSeconds: 10);
        game.Run(seconds: 1);

        var banner = Scenes.FindByName("BannerAd")!.Get<RectTransform>()!.WorldRect;
        var back = Scenes.Find<SongListPopup>()!.Owner.GetAllInChildren<Button>().Single(button => button.Owner.Name == "Back");
        Assert.False(banner.Overlaps(back.RectTransform.WorldRect), $"The banner {banner} covers the way back {back.RectTransform.WorldRect}.");
        game.Tap("SongListPopup/Back");
        game.Run(seconds: 1);
        Assert.False(game.Ads.Banner.IsDisplayed);
    }

    [Fact]
    public void TheBannerIsForTheSecondDayOnly()
    {
        using var game = TestGame.Boot(new GameSetup { Remote = """{ "config": { "bannerLocations": ["songlist"] } }""" });
        List<bool> days = [];
        for (var day = 1; day <= 3; day++)
        {
            days.Add(BannerAdsManager.IsShowBanner("songlist"));
            // A place that the configuration does not list gets no banner on any day, the second
            // included.
            Assert.False(BannerAdsManager.IsShowBanner("fail_result"));
            game.Reboot(later: TimeSpan.FromDays(1));
        }

        Assert.Equal([false, true, false], days);
    }

    [Theory]
    [InlineData("{'songstart':50}", true)]
    [InlineData("{'songstart':", false)]
    public void TheBannerExperimentNeedsAReadablePayloadAndEnoughSongs(string payload, bool isActive)
    {
        // The payload is JSON held in a string of other JSON, so its quotes need a backslash:
        // {'songstart':50} becomes {\"songstart\":50}. The second payload breaks off after the
        // colon and cannot be parsed.
        var data = payload.Replace("'", "\\\"");
        var test =
            $$"""{ "abName": "AB_BANNER_ADS", "state": "FOCUS", "listOptName": ["a"], "focusOpIdx": 0, "listOptData": ["{{data}}"] }""";
        using var game = TestGame.Boot(new GameSetup { Remote = $$"""{ "allABTests": [{{test}}] }""" });
        ABBannerAds.OnRefreshBanner += () => heard.Add("refresh");
        Assert.Equal((isActive, false), (ABBannerAds.IsActive, ABBannerAds.isCanShowBanner));

        UserDataService.Instance.sessionData.songStart = 50;
        // Read twice on purpose: both reads must give the same answer, yet the refresh may be
        // heard only once.
        Assert.Equal([isActive, isActive], [ABBannerAds.isCanShowBanner, ABBannerAds.isCanShowBanner]);
        Assert.Equal(isActive ? 1 : 0, heard.Count);
    }

    private static TestGame Idle()
    {
        var game = TestGame.Boot(new GameSetup { Remote = "plain", Interstitials = true });
        game.Run(seconds: 1);
        return game;
    }

    /// <summary>
    /// The order is watched, failed, closed. These are all plain actions, so the compiler would not
    /// notice two of them swapped.
    /// </summary>
    private void ShowVideo() => AdsService.Instance.ShowRewardVideo(
        () => heard.Add("watched"), () => heard.Add("failed"), () => heard.Add("closed"), new FireEventAdsData { Reward = "revive" });

    /// <summary>
    /// Here closed comes first and the timeout last, after the event data, unlike the order for a
    /// video.
    /// </summary>
    private void ShowInterstitial() => AdsService.Instance.ShowInterstitial(
        () => heard.Add("closed"), () => heard.Add("failed"), new FireEventAdsData(), () => heard.Add("timeout"));
}
