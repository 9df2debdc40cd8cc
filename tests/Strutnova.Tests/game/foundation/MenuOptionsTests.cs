using Strutnova.Game.AnalyticsAds;
using Strutnova.Game.Foundation;
using Strutnova.Game.Tools;

namespace Strutnova.Tests;

/// <summary>How the menus' switches weigh the developer's record, the experiments and the remote document, and when they are taken.</summary>
public sealed class MenuOptionsTests
{
    private static readonly RemakeSonglistConfig SongList = new()
    {
        enable = true,
        showBtnAtLevel = 3,
        enableEndless = true,
        useLongVersion = true,
        maxRevive = 2,
    };

    public static TheoryData<string, OverrideRecord?, MenuSources, MenuOptions> Cases => new()
    {
        // Without a record the game's own endless holds and what only the developer asks for is off.
        { "nothing set", null, new MenuSources(GameEndless: true), new MenuOptions { EnableEndless = true } },

        // A record outweighs the game's endless either way, and brings the developer's own switches.
        {
            "a record", new OverrideRecord { hideGameUI = true, debugSongList = true }, new MenuSources(GameEndless: true),
            new MenuOptions { HideGameUI = true, DebugSongList = true }
        },
        {
            "a record of endless", new OverrideRecord { enableEndless = true }, new MenuSources(GameEndless: false),
            new MenuOptions { EnableEndless = true }
        },

        // The game's default outfit holds unless the record asks for the red bunny; the device clock is the developer's alone.
        {
            "the game's outfit", new OverrideRecord(), new MenuSources(DefaultCharacter: "MC_F2_BLUE", DefaultHeels: "Heels_2"),
            new MenuOptions { DefaultCharacter = "MC_F2_BLUE", DefaultHeels = "Heels_2" }
        },
        {
            "the red bunny and the device clock",
            new OverrideRecord { useRedBunny = true, useLocalTime = true },
            new MenuSources(DefaultCharacter: "MC_F2_BLUE", DefaultHeels: "Heels_2"),
            new MenuOptions { DefaultCharacter = "MC_F2_RED", DefaultHeels = "Heels_7", UseLocalTime = true }
        },

        // The song list is the experiment's answer as it was applied over the remote values; the level flow's options pass as asked.
        {
            "the level flow with its song list",
            null, new MenuSources(LevelFlow: true, LevelFlowOption: 1, FlowSongListOption: 0, SongList: SongList, Leaderboard: true, SagaMap: true),
            new MenuOptions
            {
                LevelFlow = true, LevelFlowOption = 1, FlowSongListOption = 0,
                SongListButton = true, SongListButtonFromLevel = 3, SongListEndless = true, LongVersions = true, SongListMaxRevive = 2,
                HasLeaderboard = true, HasSagaMap = true,
            }
        },

        // The level flow's own catalogue counts only while the flow is on.
        { "the flow's catalogue, off", null, new MenuSources(LevelFlowSongData: "flow"), new MenuOptions() },
        {
            "the flow's catalogue, on", null, new MenuSources(LevelFlow: true, LevelFlowSongData: "flow", SongDataTest: "data"),
            new MenuOptions { LevelFlow = true, LevelFlowSongDataUrl = "flow", SongDataTestUrl = "data" }
        },

        // The second shop comes from its experiment or from the remote shop, whichever says so.
        { "the shop's experiment", null, new MenuSources(NewShopTest: true), new MenuOptions { NewShop = true } },
        { "the remote shop", null, new MenuSources(Shop: new ShopData { enableNewShop = true }), new MenuOptions { NewShop = true } },
        { "a remote shop without it", null, new MenuSources(Shop: new ShopData()), new MenuOptions() },

        // The experiments' arms that the screens ask are the run's answers, each a switch of its own.
        {
            "the experiments' arms",
            null,
            new MenuSources(Experiments: new ExperimentAnswers(
                OnBoarding: 0, StageProgression: true, CatwalkChallenge: true, WeekMission: (int)ABTestChecker.WeekMissionOption.PushNotification)),
            new MenuOptions { OnBoarding = true, StageProgression = true, CatwalkChallenge = true, WeekMissions = true, WeekMissionPushes = true }
        },
        {
            "the missions without their reminders",
            null, new MenuSources(Experiments: new ExperimentAnswers(WeekMission: (int)ABTestChecker.WeekMissionOption.NoNotification)),
            new MenuOptions { WeekMissions = true }
        },

        // The hub greets nobody while the developer films with the second creative camera.
        {
            "the second creative camera", new OverrideRecord { useCreativeCamera2 = true }, new MenuSources(GameEndless: false),
            new MenuOptions { GreetsNewSession = false }
        },
        { "the first creative camera", new OverrideRecord { useCreativeCamera = true }, new MenuSources(GameEndless: false), new MenuOptions() },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheRecordOutweighsTheExperimentsAndTheRemoteDocument(
        string name, OverrideRecord? overrides, MenuSources sources, MenuOptions expected)
    {
        var options = GameOptions.ResolveMenu(overrides, sources);
        Assert.True(Same(expected, options), $"{name}: {options}");
    }

    [Fact]
    public void TheRemoteDocumentGivesTheAddressesThePromptAndThePrizes()
    {
        using var app = new TestApp();
        var remote = new FirebaseConfig();
        remote.bannerLocations = ["songlist"];
        remote.leaderboardConfig = new LeaderboardConfig { startDate = "2026-01-05", diamondRewardAmount = 9, goldRewardAmount = 7 };

        var options = GameOptions.ResolveMenu(null, new MenuSources(Remote: remote, InterstitialSongStart: 4, InterstitialInterval: 30));

        Assert.Equal((remote.privacyPolicy, remote.termsCondition, remote.serverUrl, remote.urlAndroidApp, remote.ratingConfig.minStar),
            (options.PrivacyPolicyUrl, options.TermsUrl, options.FeedbackUrl, options.StoreUrl, options.RatingMinStar));
        Assert.Equal(["songlist"], options.BannerLocations);
        Assert.Equal(new LeaderboardPrizes("2026-01-05", 9, 7, 0, 0), options.Leaderboard);
        Assert.Equal((4, 30f), (options.InterstitialSongStart, options.InterstitialInterval));
        Assert.Null(GameOptions.ResolveMenu(null, new MenuSources(Remote: new FirebaseConfig { leaderboardConfig = null! })).Leaderboard);
    }

    [Fact]
    public void TheMapsStageGiftsAreTheRunsFirstRewardOfEachLevel()
    {
        using var app = new TestApp();
        var remote = new FirebaseConfig();
        remote.stage_progression = [new StageReward { level = 4, reward = "wings" }, new StageReward { level = 4, reward = "heels" }];

        var menus = GameOptions.ResolveMenu(null, new MenuSources(Remote: remote)).StageRewards;

        Assert.Equal(new Dictionary<int, string> { [4] = "wings" }, menus);
        Assert.Equal(GameOptions.ResolveRun(null, new GameDefaults { Remote = remote }).StageRewards, menus);
        Assert.Null(GameOptions.ResolveMenu(null, new MenuSources(GameEndless: false)).StageRewards);
    }

    [Theory]
    [InlineData(0, """{"songstart": 5, "isBottom": false}""", null, 5)]
    [InlineData(0, """{"songstart": 5""", null, null)]
    [InlineData(0, """{"songstart": 5}""", true, 5)]
    [InlineData(-1, "", true, 0)]
    [InlineData(-1, "", false, null)]
    [InlineData(-1, "", null, null)]
    [InlineData(-2, "", true, null)]
    public void TheBannerIsTheExperimentsAndOutsideItTheDevelopers(int option, string payload, bool? developerBanner, int? songStart)
    {
        var record = developerBanner is { } enable ? new OverrideRecord { enableBannerAds = enable, bannerAdsIsBottom = false } : null;

        var banner = GameOptions.BannerFrom(option, () => payload, record);

        Assert.Equal(songStart, banner?.songstart);
        if (option == -1 && banner != null)
        {
            Assert.Equal((10f, false), (banner.intervals, banner.isBottom));
        }
    }

    [Fact]
    public void ABootedLaunchResolvesOnceForEachChangeAndKeepsTheBannerItStartedWith()
    {
        using var game = TestGame.Boot();
        var first = MenuOptions.Current;
        Assert.Same(first, MenuOptions.Current);
        Assert.False(first.HideGameUI);

        var record = DevTool.CreateDefaultConfig();
        (record.hideGameUI, record.enableBannerAds) = (true, true);
        DevTool.Save();

        // The developer's switch is taken at once; the banner only at the next launch, as the ad layer started without one.
        Assert.True(MenuOptions.Current.HideGameUI);
        Assert.Null(MenuOptions.Current.Banner);
        Assert.False(ABBannerAds.IsActive);

        game.Reboot();
        Assert.True(ABBannerAds.IsActive);
    }

    // Records compare their lists by reference, so the lists are compared apart.
    private static bool Same(MenuOptions expected, MenuOptions actual) =>
        expected with { BannerLocations = NoPlaces } == actual with { BannerLocations = NoPlaces }
        && expected.BannerLocations.SequenceEqual(actual.BannerLocations);

    private static readonly string[] NoPlaces = [];
}
