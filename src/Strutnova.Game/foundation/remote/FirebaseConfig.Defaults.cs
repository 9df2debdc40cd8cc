/*
 * Fills a configuration with the values the game uses until a remote document changes them. The
 * constructor calls SetDefault, which runs six group setters; each field is assigned in exactly
 * one of them, so their order does not matter. Objects and lists are built anew on each call, so
 * two configurations do not share them. Web addresses and advert keys are read from
 * ServiceSettings.Current at that moment, so a later change of settings does not reach a
 * configuration already built.
 */
namespace Strutnova.Game.Foundation;

public sealed partial class FirebaseConfig
{
    /// <summary>
    /// Goes into both the Android store link and the native advert settings, so a change here
    /// alters both.
    /// </summary>
    public const string BundleId = "com.quillane.duveza.lane";

    /// <summary>Writes the code default into every field.</summary>
    public void SetDefault()
    {
        // A new field needs a line in one of these groups: the constructor suppresses CS8618, so
        // the compiler will not report a forgotten one.
        SetRunDefaults();
        SetVariantDefaults();
        SetRewardDefaults();
        SetMenuDefaults();
        SetAdDefaults();
        SetServiceDefaults();
    }

    private void SetRunDefaults()
    {
        enableEndless = true;
        comboValues = [1, 3, 5];
        isUseSuperpowerd = true;
        isUseSuperpowerdiOS = false;
        isUseMixer = false;
        qualityRam = 1024;
        qualityFps = [55, 58];
        reviveHeels = 0;
        tutorialArrows = 10;
        dragSensitive = 1.5f;
        increaseSpeedIndex = 30;
        // BalanceConfig brings its numbers in its own field initialisers, so its defaults are
        // changed there.
        balanceConfig = new BalanceConfig();
        creativeCameraConfig = new CreativeCameraConfig { rotationY = -13.35f, offsetX = 15 };
        rollingBallConfig = new RollingBallConfig { ballSize = 3.5f, speed = 12, appearDistance = 80, ascendTime = 1 };
        longSongDuration = 0;
    }

    private void SetVariantDefaults()
    {
        newGameConfig = new NewGameConfig
        {
            npcDistance = 100,
            bucketColor = "#FE5347",
            useNewSlider = true,
            useNewEnd = true,
            endingType = "end3",
            defaultCharacter = "MC_F2_RED",
            defaultHeels = "Heels_7",
            obstacleBoxType = "neon",
        };
        // The enable switch is not set and so stays false: the sizes and speed are ready, but the
        // variant starts switched off.
        beachBallConfig = new() { ballSize = 1, keepRotation = true, sliderSpeed = 1.1f, sliderType = ABBeachBall.WaterSlider };
        enableFlowSonglist = false;
        enableDolphin = true;
        enableCoinCollectEffect = false;
        enableEndingReaction = false;
        // Three extra rivals are listed although the flag is off. TakeRulesFrom copies an
        // experiment's flag but keeps this list when the experiment brings no rivals, so such a
        // variant still gets starting leads of 50, 60 and 70.
        battleRacingConfig = Race(multipleRivals: false, 50, 60, 70);
        normalGameplayRacingConfig = Race(multipleRivals: true, 50, 60);
        tryShoeConfig = new TryShoeConfig { startLevel = 3, repeatLevelFrom = 3, repeatLevelTo = 5, startIndex = 4, endIndex = 20 };
        remakeSonglistConfig = new RemakeSonglistConfig { maxRevive = 5, showBtnAtLevel = 2 };
    }

    private void SetRewardDefaults()
    {
        (string Type, int Amount)[] week =
            [("Diamonds", 100), ("Diamonds", 200), ("Heels", 1), ("Diamonds", 300), ("Diamonds", 400), ("Diamonds", 600), ("Skin", 1)];
        // The position in the list is the day of the cycle, so the order must be kept: the third
        // day gives one Heels, the seventh one Skin.
        dailyReweard = new DailyReweard { rewards = [.. week.Select(day => new Rewards { rewardType = day.Type, amount = day.Amount })] };
        listPriceData =
        [
            new() { id = "random_character", price = 600 },
            new() { id = "random_heels", price = 600 },
            new() { id = "watch_heels", price = 150 },
            new() { id = "watch_characters", price = 150 },
        ];
        enableProgressionReward = false;
        progressionRewardMulti = 3;
        progressionRewardRatio = 10;
        progressionRewardStep = 0.2f;
        stage_progression = null;
        leaderboardConfig = new LeaderboardConfig
        {
            startDate = "01/08/2022",
            diamondRewardAmount = 5000,
            goldRewardAmount = 2500,
            silverRewardAmount = 1500,
            bronzeRewardAmount = 1000,
        };
    }

    private void SetMenuDefaults()
    {
        localization_notification = new LocalizationNotification
        {
            data =
            [
                new() { id = "noti_daily", title = "CONTENT_DAILY", content = "DAILY" },
                new() { id = "noti_8_hours", title = "CONTENT_8_HOURS", content = "8_HOURS" },
                new() { id = "noti_12_hours", title = "CONTENT_12_HOURS", content = "12_HOURS" },
                new() { id = "noti_72_hours", title = "CONTENT_72_HOURS", content = "72_HOURS" },
            ],
        };
        ratingConfig = new RatingConfig { minStar = 5 };
        tabConfig = new TabConfig { tabs = [new() { id = "ALL", text = "All Songs" }, new() { id = "HOT", text = "Hot Songs" }] };
        // A song may stand under several genres, as 6000006 does under Rock and EDM, so an id
        // alone does not tell the genre.
        onboardingGenreConfigs =
        [
            new() { name = "Rock", IDs = ["6000002", "6000006", "6000010", "6000011"] },
            new() { name = "Hiphop", IDs = ["6000007", "6000001", "6000008", "6000005"] },
            new() { name = "Pop", IDs = ["6000013", "6000012", "6000010", "6000003"] },
            new() { name = "EDM", IDs = ["6000004", "6000006", "6000009", "6000008"] },
        ];
    }

    private void SetAdDefaults()
    {
        InterstitialInterval = 15;
        tutorialFsSongstart = 2;
        fsInOpenGame = new FsInOpenGame { daydiff = 1 };
        bannerLocations = ["success_result", "fail_result", "songlist"];
        // The enable switch is left false, and songstart and daydiff stay 0.
        nativeAdsConfig = new NativeAdsConfig
        {
            intervalfs = 1,
            appKeyAndroid = ServiceSettings.Current.nativeAdsAppKeyAndroid,
            appKeyiOS = ServiceSettings.Current.nativeAdsAppKeyiOS,
            bundleId = BundleId,
            firstAdsDis = 100,
            distance = 60,
            maxAdsShowed = 4,
        };
    }

    private void SetServiceDefaults()
    {
        var settings = ServiceSettings.Current;
        privacyPolicy = settings.webHost + "/privacy-policy/";
        termsCondition = settings.webHost + "/terms-and-conditions";
        urlAndroidApp = settings.storeHost + "/store/apps/details?id=" + BundleId;
        urliOSApp = settings.storeHost + "/app/strutnova";
        serverUrl = settings.feedbackHost + "/feedbacks";
        // The single entry is returned without comparing versions, so this reads false for any
        // version that parses. SwitchedOff builds a new object on each call, which matters because
        // ConfigByVersion remembers its resolved value.
        enableIDFA = RemoteConfig.SwitchedOff();
        eventSendToAF = [];
        logEventCountConfigs =
        [
            new() { eventName = "videoads_show_ready", listNumber = [2, 3, 4, 5] },
            new() { eventName = "videoads_click", listNumber = [2, 3, 4, 5] },
        ];
    }

    /// <summary>
    /// Builds race rules that are the same for the main rival and the extra ones. Steps are added
    /// to the rival's lead, so a pick-up is negative: from 100, collecting a heel gives 90 and
    /// missing one gives 110. Each number in extraRivalLeads makes one more rival.
    /// </summary>
    private static BattleRacingConfig Race(bool multipleRivals, params float[] extraRivalLeads)
    {
        const float MinLead = -50, MaxLead = 200, Step = 10;
        return new BattleRacingConfig
        {
            enableMultipleNPC = multipleRivals,
            npcStartDistance = 100,
            npcMinDistance = MinLead,
            npcMaxDistance = MaxLead,
            collectHeelDistance = -Step,
            missHeelDistance = Step,
            collectDiamondDistance = -Step,
            missDiamondDistance = Step,
            additionalNPCs = [.. extraRivalLeads.Select(ExtraRival)],
        };

        // Differs from the main rival only in the starting lead.
        static AdditionalNPCRacingConfig ExtraRival(float lead) => new()
        {
            npcStartDistance = lead,
            npcMinDistance = MinLead,
            npcMaxDistance = MaxLead,
            collectHeelDistance = -Step,
            missHeelDistance = Step,
            collectDiamondDistance = -Step,
            missDiamondDistance = Step,
        };
    }
}
