namespace Strutnova.Game.Foundation;

/// <summary>
/// The boot: it brings the services up behind the first loading screen, in the order that they need one another, tells how long each
/// step took, and then opens the first scene. The hub starts it at its first frame and runs it as one of its routines.
/// </summary>
internal sealed class BootSequence(GlobalServices hub)
{
    private const float ProgressAfterExperiments = 0.5f;
    private const float ProgressAfterTables = 0.8f;

    private float startLoadingTime;

    /// <summary>How far the boot has come, from 0 to 1, as the first loading screen shows it.</summary>
    public float Progress { get; private set; }

    /// <inheritdoc cref="GlobalServices.HasLoadedOverrides"/>
    public bool HasLoadedOverrides { get; private set; }

    /// <inheritdoc cref="GlobalServices.HasBooted"/>
    public bool HasBooted { get; private set; }

    /// <inheritdoc cref="GlobalServices.LoadingTime"/>
    public float LoadingTime => Clock.RealTime - startLoadingTime;

    /// <summary>Starts the clock of the boot now, and hands out its routine.</summary>
    public IEnumerator Begin()
    {
        startLoadingTime = Clock.RealTime;
        Log.Info("[loadingTime]Start loading: " + startLoadingTime);
        return WaitingForFinishInitial();
    }

    private IEnumerator WaitingForFinishInitial()
    {
        yield return LoadConfiguration();
        yield return LoadTablesAndRecord();
        yield return StartPlayerServices();
        yield return BootPlayerSteps.CheckFrameRate(hub);

        GuardedStep.Run("log_retention", BootPlayerSteps.LogRetention);
        BootPlayerSteps.CheckCurrentDay(hub);
        Progress = 1;
        yield return Wait.EndOfFrame;

        ReportStep("ScheduleNextDayEvent");
        BootScreens.Current.HideFirstLoading();
        FireEventManager.fn_loading_end();
        FireEventManager.fn_game_start();
        GuardedStep.Run("load_first_scene", CheckAndLoadFirstScene);
        ReportStep("CheckAndLoadFirstScene");
        HasBooted = true;
    }

    private IEnumerator LoadConfiguration()
    {
        GuardedStep.Run("load_gm_cofig", () => ToolHooks.LoadOverrides?.Invoke());
        HasLoadedOverrides = true;
        ReportCall("DevTool.LoadConfig");
        ServiceBoot.Current.StartSocial();
        ReportStep("FacebookManager.Init");
        yield return Wait.Until(() => ServiceBoot.Current.IsRemoteConfigFetched);

        BootExperiments.ApplyRemoteConfig(hub);
        ReportStep("ApplyRemoteConfig");
        yield return Wait.EndOfFrame;

        GuardedStep.Run("init_abtest", () => BootExperiments.Start(hub), logPrefix: "WaitingForFinishInitial error:: ");
        GameOptions.Settle();
        ReportStep("ABTest");
        Progress = ProgressAfterExperiments;
    }

    private IEnumerator LoadTablesAndRecord()
    {
        yield return ConfigManager.Instance.InitConfig();
        Progress = ProgressAfterTables;
        ReportCall("ConfigManager.instance.InitConfig");

        yield return Wait.Until(() => GameInitialManager.Instance.isInitial);
        ReportStep("GameInitialManager.instance.isInitial");
        yield return Wait.Until(() => ConfigManager.Instance.isInitial);
        ReportStep("ConfigManager.instance.isInitial");

        yield return UserDataService.Instance.Init();
        ReportCall("UserDataService.Instance.Init");
        ReportCall("InitNativeAds");
    }

    private IEnumerator StartPlayerServices()
    {
        BootPlayerSteps.CheckAndSelectLocalization();
        ReportStep("CheckAndSelectLocalization");
        FireEventManager.fn_after_splash_screen();
        FireEventManager.fn_loading_start();
        FireEventManager.notification_allow();

        // When the start itself failed, no answer will ever come.
        var isAsking = false;
        GuardedStep.Run("init_idfa", () =>
        {
            ServiceBoot.Current.AskTrackingPermission(hub.FirebaseConfig.enableIDFA.GetValueGreaterEqualTo(App.Current.Options.Version));
            isAsking = true;
        });
        yield return Wait.Until(() => !isAsking || ServiceBoot.Current.IsTrackingPermissionAnswered);
        ReportStep("IDFAHelper");

        GuardedStep.Run("init_localpush", () => LocalPushService.Instance.Init(hub.FirebaseConfig.localization_notification));
        ReportStep("InitLocalPushNoti");
        GuardedStep.Run("init_dailyreward", () => DailyRewards.Current.Initial());

        // As a routine of its own, so that a failure in it ends the missions' start and not the boot.
        yield return hub.StartRoutine(WeekMissions.Current.Init());

        GuardedStep.Run("init_audioplayer",
            () => BootSound.Current.Start(DeveloperOverrides.UseSuperpowered, hub.FirebaseConfig.isUseMixer));
        ReportStep("DailyReward & WeekMission");
        yield return Wait.EndOfFrame;
    }

    private void CheckAndLoadFirstScene()
    {
        if (!ABRemakeController.IsActive)
        {
            BootScreens.Current.ShowMainMenu();
            return;
        }

        var song = ABRemakeController.DealLevelSong()
            ?? ConfigManager.Instance.GetConfig<SongDataCollection>(ConfigName.CONFIG_SongData)?.GetSongFirstSongData()
            ?? throw new InvalidOperationException("The song catalogue is empty.");
        hub.PlaySong(song, GameMode.NORMAL);
        hub.CheckAndShowFsInOpenGame(_ => BootScreens.Current.ReleaseLoading());
    }

    private void ReportCall(string step) => ReportStep(step, step + "()");

    private void ReportStep(string step, string? label = null)
    {
        Log.Info($"[loadingTime]{label ?? step}: {LoadingTime}");
        LoadingTimeTracker.Instance.LogTracker(step, LoadingTimeTracker.BootSongId, LoadingTime, isSuccess: true);
    }
}
