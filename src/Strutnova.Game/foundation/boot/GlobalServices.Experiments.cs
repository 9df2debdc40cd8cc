namespace Strutnova.Game.Foundation;

public sealed partial class GlobalServices
{
    private void ApplyRemoteConfig()
    {
        remoteConfig = ServiceBoot.Current.ParseRemoteConfig<RemoteConfig>();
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
        BattleRacingController.ApplyConfig(config.battleRacingConfig);
    }

    private void StartExperiments()
    {
        ServiceBoot.Current.IdentifyPlayer(Device.Info.Id);
        AnalyticService.Instance.SetEventSendToAF(FirebaseConfig.eventSendToAF);
        ServiceBoot.Current.ForwardAdEvents(OnAdsServiceLogEvent);

        CheckAndInitABTest();
        GameItemDatabase.Instance.ApplyFromConfig(remoteConfig.shopData);
        IRunControl.Current.ApplyRivalExperiments();
        ABNewGameController.ApplyWithABTest();
        ABBeachBall.ApplyWithABTest();
        BattleRacingController.ApplyWithABTest();
        ABTryShoeController.ApplyWithABTest();
        ServiceBoot.Current.StartBannerExperiment();
    }

    private void CheckAndInitABTest()
    {
        ABTestManagerBase.OnABTestChosen -= OnABTestChosen;
        ABTestManagerBase.OnABTestChosen += OnABTestChosen;
        if (GM_ABTest.IsManualSetConfig && GM_ABTest.GetABTestModels() is { } forcedTests)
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

    private static void OnAdsServiceLogEvent(string eventName) => AnalyticService.Instance.LogEvent(eventName);

    private static void OnABTestChosen(ABTestModel? model)
    {
        var analytics = AnalyticService.Instance;
        if (model == null)
        {
            analytics.LogEvent("Ab_Current");
            analytics.LogEvent("Ab_Current_total");
            analytics.LogEvent("Ab_test", new() { ["name"] = "Ab_Current" });
            return;
        }

        if (model.abName == ABName.AB_NULL)
        {
            analytics.LogEvent("Ab_Current_total");
        }

        if (model.listOptName.ElementAtOrDefault(model.focusOpIdx) is not { } option)
        {
            Log.Error($"ERROR -----> listOptName: {model.listOptName.Count}, focusOpIdx: {model.focusOpIdx}");
            return;
        }

        analytics.LogEvent($"{model.abName}_{option}");
        analytics.LogEvent("Ab_test", new() { ["name"] = option });
    }
}
