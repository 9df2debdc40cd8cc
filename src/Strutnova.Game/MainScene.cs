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
        ScreenTable.Build();
        var developerTool = GMTool.Build();
        var initial = Service<GameInitialManager>();
        (initial.settingJson, initial.gmCommand) = (Resources.LoadText("settings/BuildSetting"), developerTool);
        Service<GlobalServices>().gmToolObject = developerTool;
    }

    /// <summary>What the lower layers ask of the higher ones, before anything that could ask is made.</summary>
    private static void PlugInPorts()
    {
        EventSources.Use(new EventReads());
        AdPlacements.Use(new AdsServicePlacements());
        OutsideServices.Use(new SdkOutsideServices());
        ServiceBoot.Use(new SdkServiceBoot());
        TrackWiring.Plug();
    }

    private static void AddFramework()
    {
        Service<MessageBus>();
        Service<DoOnMainThread>();
        Service<TimeManager>();
        Service<MessageScheduler>();
        Service<DownloadFileUtil>();
        Service<HardwareInfo>();
        Service<LocalPushService>();
        Service<NotificationTracking>().HasNotificationPermission = NotificationChecker.IsNotificationOn;
    }

    private static void AddData()
    {
        Service<ABTestManagerBase>();
        Service<ConfigManager>().listCofData = ConfigTables.Shipped();
        Service<UserDataService>().characterAsset = CharacterAsset.Shipped;

        var catalogue = Service<GameItemDatabase>();
        catalogue.characterAsset = CharacterAsset.Shipped;
        catalogue.avatars = AvatarAsset.Shipped;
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

    /// <summary>What the events read of the run, the challenge and the developer's tool, which lie above them.</summary>
    private sealed class EventReads : IEventSources
    {
        public float PlayTime => GameManager.Instance.playTime;

        public float Progress => ScoreController.Instance.Progress;

        public int Score => ScoreController.Instance.Score;

        public int Diamond => ScoreController.Instance.Diamond;

        public int Star => ScoreController.Instance.Star;

        public (int Id, float Time)? LastNote =>
            (LoseTarget?.noteData ?? GameManager.Instance.levelNote?.GetLastNote()) is { } note ? (note.noteID, note.timeAppear) : null;

        public string? ObstacleType => LoseTarget?.objectDefine;

        public string ChallengeSongId => CatwalkChallengeSystem.Instance.Get().ID;

        public bool? NotificationsOn => NotificationTracking.Instance?.IsTurnOnNotify;

        private static LevelBuilder.ObjectInfo? LoseTarget => GameManager.Instance.loseFromTarget?.levelNote;

        public void TellDeveloper(string line) => GMTool.Log(line);
    }
}
