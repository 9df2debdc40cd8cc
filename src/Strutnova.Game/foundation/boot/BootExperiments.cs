namespace Strutnova.Game.Foundation;

/// <summary>
/// The boot's steps that take up the remote configuration and the A/B tests, in the order that the run's tuning and the experiments
/// depend on each other.
/// </summary>
internal static class BootExperiments
{
    /// <summary>Hands the hub the fetched configuration, or its defaults when none came, and tunes the game from it.</summary>
    public static void ApplyRemoteConfig(GlobalServices hub)
    {
        hub.Adopt(ServiceBoot.Current.ParseRemoteConfig<RemoteConfig>());
        GuardedStep.Run("apply_firebase_config", () => ApplyTuning(hub.FirebaseConfig));
    }

    /// <summary>Names the player to the outside services, chooses the A/B tests, and applies what they chose.</summary>
    public static void Start(GlobalServices hub)
    {
        ServiceBoot.Current.IdentifyPlayer(Device.Info.Id);
        AnalyticService.Instance.SetEventSendToAF(hub.FirebaseConfig.eventSendToAF);
        ServiceBoot.Current.ForwardAdEvents(ExperimentReports.LogAdEvent);

        CheckAndInitABTest(hub);
        GameItemDatabase.Instance.ApplyFromConfig(hub.RemoteConfig.shopData);
        IRunControl.Current.ApplyRivalExperiments();
        ABNewGameController.ApplyWithABTest();
        ABBeachBall.ApplyWithABTest();
        FeatureBoot.Current.ApplyBattleExperiment();
        FeatureBoot.Current.ApplyTryShoeExperiment();
        ServiceBoot.Current.StartBannerExperiment();
    }

    private static void ApplyTuning(FirebaseConfig config)
    {
        var tuning = RunSettings.Shared;
        tuning.EnableEndless.Value = config.enableEndless;
        tuning.DragSensitive.Value = config.dragSensitive;
        tuning.BalanceSensitive.Value = config.balanceConfig.balanceSensitive;
        tuning.BalanceForce.Value = config.balanceConfig.balanceForce;
        tuning.BalanceSpeedRatio.Value = config.balanceConfig.balanceSpeedRatio;
        IRunControl.Current.ApplyRivalConfig(config.newGameConfig);
        ABNewGameController.ApplyRemoteConfig(config.newGameConfig);
        ABBeachBall.ApplyRemoteConfig(config.beachBallConfig);
        FeatureBoot.Current.ApplyBattleConfig(config.battleRacingConfig);
    }

    private static void CheckAndInitABTest(GlobalServices hub)
    {
        hub.ReportChosenExperiments();
        var remoteConfig = hub.RemoteConfig;
        if (ToolHooks.ForcedExperiments?.Invoke() is { } forcedTests)
        {
            remoteConfig.allABTests = forcedTests;
        }

        var isFetched = ServiceBoot.Current.IsRemoteConfigFetched;
        ABTestManagerBase.instance.Initialize(remoteConfig.allABTests, isFetched);
        if (ABTestManagerBase.instance.WasNewAtLaunch && !isFetched)
        {
            AnalyticService.Instance.LogEvent("fetch_firebase_not_ok", new() { ["offline"] = Device.IsOnline ? "false" : "true" });
        }
    }
}
