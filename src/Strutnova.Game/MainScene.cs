using Strutnova.Game.AnalyticsAds;
using Strutnova.Game.Content;
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.Tools;
using Strutnova.Game.UI;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game;

/// <summary>The scene that holds the long-lived services and the screens.</summary>
public static class MainScene
{
    public const string Name = SceneNames.Main;

    public static void Build()
    {
        GameplayScene.PlugIn();
        PlugInPorts();
        AddFramework();
        AddData();
        AddFeatures();
        SoundScene.Build();
        ScreenTable.Build(Menus);
        var developerTool = GMTool.Build();
        var initial = Service<GameInitialManager>();
        (initial.settingJson, initial.gmCommand) = (Resources.LoadText("settings/BuildSetting"), developerTool);
        Service<GlobalServices>().gmToolObject = developerTool;
    }

    /// <summary>
    /// The menus' options in force, asked at each question: the services that outlive many changes of the switches are handed
    /// this, and ask it as they go, so that each question resolves the options at the moment it did when it read them itself.
    /// </summary>
    internal static IMenuOptionsSource Menus { get; } = new MenusInForce();

    /// <summary>What the lower layers ask of the higher ones, before anything that could ask is made.</summary>
    private static void PlugInPorts()
    {
        EventSources.Use(new EventReads());
        AdPlacements.Use(new AdsServicePlacements(Menus));
        OutsideServices.Use(new SdkOutsideServices());
        ServiceBoot.Use(new SdkServiceBoot(Menus));
        SagaProgress.Menus = Menus;
        HideUIButton.Menus = Menus;
        BannerAdsManager.Menus = Menus;
        WeekMission_System.Menus = Menus;
        ABRemakeSonglist.Menus = Menus;
        ProgressionRewardManager.Runs = RunOptionsSource.InForce;
        WeekMissions.Use(new WeekMissionsOfFeatures());
        DailyRewards.Use(new DailyRewardOfFeatures());
        NewPlayerOnboarding.Use(new OnboardingOfFeatures());
        FeatureBoot.Use(new FeatureBootOfFeatures());
        BootSound.Use(new SoundOfPresentation());
        StagePrize.Use(new StagePrizeOfFeatures());
        IFigureWardrobe.Use(CharacterAsset.Shipped);
        TrackWiring.Plug();
    }

    private static void AddFramework()
    {
        Service<MessageBus>();
        Service<DoOnMainThread>();
        Service<TimeManager>().Menus = Menus;
        Service<MessageScheduler>();
        Service<DownloadFileUtil>();
        Service<HardwareInfo>();
        Service<LocalPushService>();
        Service<NotificationTracking>().HasNotificationPermission = NotificationChecker.IsNotificationOn;
    }

    private static void AddData()
    {
        Service<ABTestManagerBase>();
        var tables = Service<ConfigManager>();
        (tables.listCofData, tables.Menus) = (ConfigTables.Shipped(), Menus);
        Service<UserDataService>().characterAsset = CharacterAsset.Shipped;

        var catalogue = Service<GameItemDatabase>();
        catalogue.characterAsset = CharacterAsset.Shipped;
        catalogue.avatars = AvatarAsset.Shipped;
        catalogue.Menus = Menus;
        catalogue.Characters.items = ShippedItems.Characters();
        catalogue.Heels.items = ShippedItems.Heels();
        catalogue.Wings.items = ShippedItems.Wings();
        catalogue.GetAllItem();
    }

    private static void AddFeatures()
    {
        Service<FirebaseManager>();
        Service<AnalyticService>();
        Service<AdsService>();
        Service<DailyReward>();
        Service<DatabaseService>();
    }

    private static T Service<T>()
        where T : Component, new() => new SceneObject(typeof(T).Name).Add<T>();

    private sealed class MenusInForce : IMenuOptionsSource
    {
        public MenuOptions Menu => MenuOptions.Current;
    }

    /// <summary>What the events read of the run, the challenge and the developer's tool, which lie above them.</summary>
    private sealed class EventReads : IEventSources
    {
        public float PlayTime => GameManager.Instance.PlayTime;

        public float Progress => ScoreController.Instance.Progress;

        public int Score => ScoreController.Instance.Score;

        public int Diamond => ScoreController.Instance.Diamond;

        public int Star => ScoreController.Instance.Star;

        public (int Id, float Time)? LastNote =>
            (LoseTarget?.noteData ?? GameManager.Instance.LevelNote?.GetLastNote()) is { } note ? (note.noteID, note.timeAppear) : null;

        public string? ObstacleType => LoseTarget?.objectDefine;

        public string ChallengeSongId => CatwalkChallengeSystem.Instance.Get().ID;

        public bool ChallengeOn => RunOptionsSource.InForce.Options.Experiments.CatwalkChallenge;

        public bool? NotificationsOn => NotificationTracking.Instance?.IsTurnOnNotify;

        private static LevelBuilder.ObjectInfo? LoseTarget => GameManager.Instance.LoseFromTarget?.levelNote;

        public void TellDeveloper(string line) => GMTool.Log(line);
    }

    /// <summary>The week missions for the record, the boot and the hub. Each call reaches the missions at the moment it is made,
    /// as a direct call would.</summary>
    private sealed class WeekMissionsOfFeatures : IWeekMissions
    {
        public bool IsActive => WeekMission_System.IsActive;

        public IEnumerator Init() => WeekMission_System.Instance.Init();

        public int GetActionProgress(WeekMission_ActionType type) => WeekMission_System.Instance.GetActionProgress(type);

        public string GetActionDescription(WeekMission_ActionType actionType) =>
            WeekMission_System.Instance.GetActionDescription(actionType);

        public void AddActionProgress(WeekMission_ActionType action, int amount) =>
            WeekMission_System.Instance.AddActionProgress(action, amount);

        public void OnUnlockNewItem(ItemType type, string itemID) => WeekMission_System.Instance.OnUnlockNewItem(type, itemID);

        public bool IsInited => WeekMission_System.Instance.IsInited;

        public int GetCurrentDay() => WeekMission_System.Instance.GetCurrentDay();

        public List<WeekMission_DayReward> DayRewardList => WeekMission_System.Instance.DayRewardList;

        public void PlaySongFromSongList(string songId) => WeekMission_System.Instance.PlaySongFromSongList(songId);

        public event Action? OnRewardEarned
        {
            add => WeekMission_System.Instance.OnRewardEarned += value;
            remove => WeekMission_System.Instance.OnRewardEarned -= value;
        }

        public event Action? OnRewardClaimed
        {
            add => WeekMission_System.Instance.OnRewardClaimed += value;
            remove => WeekMission_System.Instance.OnRewardClaimed -= value;
        }
    }

    /// <summary>The daily reward for the boot and the hub, reached at the moment of each call.</summary>
    private sealed class DailyRewardOfFeatures : IDailyRewards
    {
        public bool Exists => DailyReward.Exists;

        public bool CanShow => DailyReward.Instance.canShow;

        public void Initial() => DailyReward.Instance.Initial();

        public bool HasDailyRWReady() => DailyReward.Instance.HasDailyRWReady();

        public void ShowDailyPopUp() => DailyReward.Instance.ShowDailyPopUp();

        public event Action? OnDailyReset
        {
            add => DailyReward.OnDailyReset += value;
            remove => DailyReward.OnDailyReset -= value;
        }
    }

    /// <summary>The progression reward for the stage bar, created on the first call as a direct call would.</summary>
    private sealed class StagePrizeOfFeatures : IStagePrize
    {
        public bool HasReward => ProgressionRewardManager.Instance.HasReward;
    }

    /// <summary>The onboarding for the record, the A/B tests and the hub, created on the first call as a direct call would.</summary>
    private sealed class OnboardingOfFeatures : IOnboarding
    {
        public int SongSuggestionLevel => OnboardingManager.SONG_SUGGESTION_LEVEL;

        public bool IsSongSuggestionShowed
        {
            get => OnboardingManager.Instance.IsSongSuggestionShowed;
            set => OnboardingManager.Instance.IsSongSuggestionShowed = value;
        }

        public List<OnboardingSongList> SongList => OnboardingManager.Instance.SongList;

        public SongDataCollection? SuggestCollection => OnboardingManager.Instance.SuggestCollection;

        public SongData? GetSongData(string? ID) => OnboardingManager.Instance.GetSongData(ID);

        public List<string>? GetSongList(Genre genre) => OnboardingManager.Instance.GetSongList(genre);

        public List<string> GetSongSuggestionList() => OnboardingManager.Instance.GetSongSuggestionList();

        public SongData? GetThirdSong() => OnboardingManager.Instance.GetThirdSong();
    }

    /// <summary>The battle, the challenge and the try-on, for the boot and the song addresses.</summary>
    private sealed class FeatureBootOfFeatures : IFeatureBoot
    {
        public void ApplyBattleConfig(BattleRacingConfig config) => BattleRacingController.ApplyConfig(config);

        public void ApplyBattleExperiment() => BattleRacingController.ApplyWithABTest();

        public void ApplyTryShoeExperiment() => ABTryShoeController.ApplyWithABTest();

        public string BattleSongUrl(string defaultUrl) => BattleRacingController.GetSongBattleRacingUrl(defaultUrl);

        public string CatwalkSongUrl(string defaultUrl) => CatwalkChallengeController.GetSongCatwalkChallengeUrl(defaultUrl);
    }

    /// <summary>The song player and the effects, for the boot and its prompts.</summary>
    private sealed class SoundOfPresentation : IBootSound
    {
        public void Start(bool superpowered, bool useMixer)
        {
            AudioPlayer.Instance.OnInitial(superpowered, useMixer);
            AudioController.instance.Init();
        }

        public void PlayButtonClick() => AudioController.instance.ButtonClick_Play();

        public void EndInterrupt() => AudioPlayer.Instance.EndInterrupt();
    }
}
