/*
 * Copies the remote configuration into the settings and features of the launch, then lets the A/B
 * tests adjust them. ApplyRemoteConfig has to run before StartExperiments, which takes its test
 * list, shop data and event list from the same remoteConfig field. Within the second step the
 * tests are initialised before the features ask for their groups.
 */
namespace Strutnova.Game.Foundation;

public sealed partial class GlobalServices
{
    private void ApplyRemoteConfig()
    {
        remoteConfig = ServiceBoot.Current.ParseRemoteConfig<RemoteConfig>();
        // One guard spans the whole of ApplyTuning, so an exception leaves the values set before
        // it in place and the later ones untouched.
        GuardedStep.Run("apply_firebase_config", ApplyTuning);
    }

    private void ApplyTuning()
    {
        var config = FirebaseConfig;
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

    private void StartExperiments()
    {
        ServiceBoot.Current.IdentifyPlayer(Device.Info.Id);
        AnalyticService.Instance.SetEventSendToAF(FirebaseConfig.eventSendToAF);
        ServiceBoot.Current.ForwardAdEvents(ExperimentReports.LogAdEvent);

        CheckAndInitABTest();
        GameItemDatabase.Instance.ApplyFromConfig(remoteConfig.shopData);
        IRunControl.Current.ApplyRivalExperiments();
        ABNewGameController.ApplyWithABTest();
        ABBeachBall.ApplyWithABTest();
        FeatureBoot.Current.ApplyBattleExperiment();
        FeatureBoot.Current.ApplyTryShoeExperiment();
        ServiceBoot.Current.StartBannerExperiment();
    }

    private void CheckAndInitABTest()
    {
        // Subscribed before Initialize, so that choices announced while it runs are reported too.
        SubscribeUntilDestroyed<Action<ABTestModel?>>(
            ExperimentReports.LogChosenOption,
            handler => ABTestManagerBase.OnABTestChosen += handler,
            handler => ABTestManagerBase.OnABTestChosen -= handler);
        if (ToolHooks.ForcedExperiments?.Invoke() is { } forcedTests)
        {
            // Replaces the list in the shared configuration itself, so later readers of it see the
            // forced tests as well.
            remoteConfig.allABTests = forcedTests;
        }

        var isFetched = ServiceBoot.Current.IsRemoteConfigFetched;
        ABTestManagerBase.instance.Initialize(remoteConfig.allABTests, isFetched);
        if (ABTestManagerBase.instance.WasNewAtLaunch && !isFetched)
        {
            // The offline value separates a device without a network from one that was online but
            // had no configuration fetched.
            AnalyticService.Instance.LogEvent("fetch_firebase_not_ok", new() { ["offline"] = Device.IsOnline ? "false" : "true" });
        }
    }
}
