/*
 * Runs the boot as one routine that yields on its phases in turn, so each ends before the next
 * begins. Configuration and experiments come first, then the tables and the player's record, then
 * the services that use them, and last the graphics, the day count and the first scene. Steps
 * inside GuardedStep report an exception under their key and let the boot go on. The progress
 * value moves to 0.5, 0.8 and 1 as the phases end.
 */
namespace Strutnova.Game.Foundation;

public sealed partial class GlobalServices
{
    private const float ProgressAfterExperiments = 0.5f;
    private const float ProgressAfterTables = 0.8f;

    /// <summary>Brings the services up in the order that they need one another, then opens the first scene.</summary>
    private IEnumerator WaitingForFinishInitial()
    {
        yield return LoadConfiguration();
        yield return LoadTablesAndRecord();
        yield return StartPlayerServices();
        yield return CheckFrameRate();

        // This step and the day check read and write the player's record, so they must stay after
        // LoadTablesAndRecord.
        GuardedStep.Run("log_retention", LogRetention);
        CheckCurrentDay();
        progress = 1;
        // Gives the full progress value a frame in force before the loading screen is hidden.
        yield return Wait.EndOfFrame;

        ReportStep("ScheduleNextDayEvent");
        BootScreens.Current.HideFirstLoading();
        FireEventManager.fn_loading_end();
        FireEventManager.fn_game_start();
        GuardedStep.Run("load_first_scene", CheckAndLoadFirstScene);
        ReportStep("CheckAndLoadFirstScene");
        // Reached even when the first scene could not be opened, because the guard above swallows
        // that exception after reporting it.
        HasBooted = true;
    }

    private IEnumerator LoadConfiguration()
    {
        GuardedStep.Run("load_gm_cofig", () => ToolHooks.LoadOverrides?.Invoke());
        // Set also when there was no hook or it threw: it marks that the step is past, not that
        // overrides were found.
        HasLoadedOverrides = true;
        ReportCall("DevTool.LoadConfig");
        ServiceBoot.Current.StartSocial();
        ReportStep("FacebookManager.Init");
        yield return Wait.Until(() => ServiceBoot.Current.IsRemoteConfigFetched);

        ApplyRemoteConfig();
        ReportStep("ApplyRemoteConfig");
        yield return Wait.EndOfFrame;

        // The experiments read the test list, shop data and event list that ApplyRemoteConfig has
        // just parsed, so they cannot come earlier. Both Settle calls still run if the start fails
        // part-way.
        GuardedStep.Run("init_abtest", StartExperiments, logPrefix: "WaitingForFinishInitial error:: ");
        RunOptions.Settle();
        MenuOptions.Settle();
        ReportStep("ABTest");
        progress = ProgressAfterExperiments;
    }

    private IEnumerator LoadTablesAndRecord()
    {
        yield return ConfigManager.Instance.InitConfig();
        progress = ProgressAfterTables;
        ReportCall("ConfigManager.instance.InitConfig");

        // GameInitialManager sets this flag on its own first frame, whose timing this routine does
        // not control.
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
        CheckAndSelectLocalization();
        ReportStep("CheckAndSelectLocalization");
        FireEventManager.fn_after_splash_screen();
        FireEventManager.fn_loading_start();
        FireEventManager.notification_allow();

        // When the start itself failed, no answer will ever come.
        var isAsking = false;
        GuardedStep.Run("init_idfa", () =>
        {
            ServiceBoot.Current.AskTrackingPermission(FirebaseConfig.enableIDFA.GetValueGreaterEqualTo(App.Current.Options.Version));
            // Set only once the call has returned, so an exception leaves it false and the wait
            // below ends at once.
            isAsking = true;
        });
        yield return Wait.Until(() => !isAsking || ServiceBoot.Current.IsTrackingPermissionAnswered);
        ReportStep("IDFAHelper");

        GuardedStep.Run("init_localpush", () => LocalPushService.Instance.Init(FirebaseConfig.localization_notification));
        ReportStep("InitLocalPushNoti");
        GuardedStep.Run("init_dailyreward", () => DailyRewards.Current.Initial());

        // As a routine of its own, so that a failure in it ends the missions' start and not the boot.
        yield return StartRoutine(WeekMissions.Current.Init());

        GuardedStep.Run("init_audioplayer", () => BootSound.Current.Start(DeveloperOverrides.UseSuperpowered, FirebaseConfig.isUseMixer));
        ReportStep("DailyReward & WeekMission");
        yield return Wait.EndOfFrame;
    }

    /// <summary>
    /// Opens the main menu, or goes straight into a song when ABRemakeController is active. That
    /// song is the one dealt for the level, else the catalogue's first; with neither, the exception
    /// is reported by the caller's guard under load_first_scene.
    /// </summary>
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
        PlaySong(song, GameMode.NORMAL);
        // The result is ignored because the loading screen must be released whether or not an ad
        // was seen. When the player is offline or new, or no ad is due, the callback comes at once
        // with false.
        CheckAndShowFsInOpenGame(_ => BootScreens.Current.ReleaseLoading());
    }

    private void ReportCall(string step) => ReportStep(step, step + "()");

    /// <summary>
    /// The label changes only the log line; the tracker gets the plain step name. Times count from
    /// the start of the boot, so reports at 1.2 and 1.5 seconds mean 0.3 seconds between the two
    /// steps.
    /// </summary>
    private void ReportStep(string step, string? label = null)
    {
        Log.Info($"[loadingTime]{label ?? step}: {LoadingTime}");
        LoadingTimeTracker.Instance.LogTracker(step, LoadingTimeTracker.BootSongId, LoadingTime, isSuccess: true);
    }
}
