using Strutnova.Game.AnalyticsAds;
using Strutnova.Game.Content;
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Strutnova.Game.Tools;
using Strutnova.Game.Tools.Samples;
using Strutnova.Game.WidgetKit;
using Strutnova.Kit;
using Strutnova.Services;

namespace Strutnova.Game;

/// <summary>Puts the game together: its scenes, its local services, and what must be registered before the first scene.</summary>
public static class GameLauncher
{
    /// <summary>
    /// The subfolders of the data folder that the game writes into, besides the folder itself: where a killed game may have left
    /// a write unfinished. Everything else in the folder may belong to somebody else.
    /// </summary>
    public static readonly IReadOnlyList<string> WrittenFolders =
    [
        ConfigManager.EMBED_PATH_CONFIG,
        ContentLoader.EMBED_PATH,
        Leaderboard_DataReader.ROOT_PATH.TrimEnd('/'),
        GDKFileUtils.Folder,
        ServiceJournal.Folder,
        "feedback",
    ];

    /// <summary>Adds the game to a host's options.</summary>
    public static AppOptions Configure(AppOptions host, LaunchSettings settings) => host with
    {
        Scenes =
        [
            new SceneDefinition("Splash", settings.SkipSplash ? () => Scenes.Load(MainScene.Name) : SplashScene.Build),
            new SceneDefinition(MainScene.Name, MainScene.Build),
            new SceneDefinition(GameplayScene.Name, GameplayScene.Build),
            .. CinematicScenes.All,
            new SceneDefinition(SamplesScene.Name, SamplesScene.Build),
        ],
        HttpHandler = host.HttpHandler ?? new LocalWebHandler(host),
        PreferenceChecks = new Dictionary<string, Func<string, bool>>(host.PreferenceChecks)
        {
            [UserDataService.USER_DATA_PREF] = UserDataService.IsReadable,
        },
        BeforeFirstScene = () =>
        {
            LaunchSettings.Current = settings;
            GameOptions.Tuning = new GameTuning();
            ToolHooks.LoadOverrides = DevTool.LoadConfig;
            ToolHooks.OpenMenu = GMTool.Show;
            ToolHooks.LogOpened = () => GMTool.EnableLog;
            ToolHooks.ForcedExperiments = () => GM_ABTest.IsManualSetConfig ? GM_ABTest.GetABTestModels() : null;
            ToolHooks.AccessCode = () => ToolSettings.Load().accessCode;
            ChunkyButton.ClickSound = () => AudioController.instance?.ButtonClick();
            BootScreens.Use(new GameScreens());
            UILocalizeFont.ArabicFont = () => GameManager.Instance != null ? GameManager.Instance.arabicFont : null;
            host.BeforeFirstScene?.Invoke();
            SdkStartUp.Run(MainScene.Menus);
        },
    };

    /// <summary>The run's and the race's own values, which the switches fall back on while the developer has set nothing.</summary>
    private sealed class GameTuning : IGameTuning
    {
        public bool EnableEndless => GameManager.enableEndless;

        public float DragSensitive => GameManager.dragSensitive;

        public float BalanceSensitive => GameManager.balanceSensitive;

        public float BalanceForce => GameManager.balanceForce;

        public float BalanceSpeedRatio => GameManager.balanceSpeedRatio;

        public bool EnableNPC => NPCController.EnableNPC;

        public float NPCDistance => NPCController.NPCDistance;

        public bool EnableBattleRacing => BattleRacingController.IsEnable;

        public bool EnableMultipleNPC => BattleRacingController.Config?.enableMultipleNPC ?? false;
    }
}
