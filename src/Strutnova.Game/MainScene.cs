namespace Strutnova.Game;

/// <summary>The scene that holds the long-lived services and the screens.</summary>
public static class MainScene
{
    public const string Name = SceneNames.Main;

    public static void Build()
    {
        GameplayScene.PlugIn();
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
}
