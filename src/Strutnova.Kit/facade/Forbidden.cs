namespace Strutnova.Kit;

/// <summary>Operations for test runs and development tools, which no shipped game calls.</summary>
public static class Forbidden
{
    private static readonly PerLaunch<(bool presetShowAnalyticsLog, bool presetEnableEventStat, LogLevel presetLogLevel)> saved =
        new(() => (false, false, LogLevel.Warning));

    /// <summary>Switches the analytics log and statistics on, remembering the settings for <see cref="ReloadConfig"/>.</summary>
    public static void LoadPresetConfig()
    {
        var analytics = KivGDK.Config.analytics;
        saved.Value = (analytics.showAnalyticsLog, analytics.enableEventStat, KivGDK.logLevel);
        (analytics.showAnalyticsLog, analytics.enableEventStat, KivGDK.logLevel) = (true, true, LogLevel.Warning);
    }

    public static void ReloadConfig()
    {
        var analytics = KivGDK.Config.analytics;
        (analytics.showAnalyticsLog, analytics.enableEventStat, KivGDK.logLevel) = saved.Value;
    }

    /// <summary>Takes the kit down so that it can start again. Adapters stay registered and files stay as they are.</summary>
    public static void DestroyAndReset()
    {
        foreach (var facade in Scenes.FindAll<KivGDK>(includeHidden: true))
        {
            facade.Owner.DestroyNow();
        }

        Adapter2.GetAllAdapter<Adapter2>().ForEach(adapter => adapter.status = Status.None);
        KivGDK.Ads.Forget();
        KivGDK.dispatcher.ClearAndReset();

        var state = KivGDK.State;
        state._instance = null;
        state._status = Status.None;
        state._allowInit = false;
        state.Hook = new HookQueue();
    }

    public static void ClearAnalyticsData() => KivGDK.Analytics.Clear();
}
