/*
 * Sends experiment choices and ad events to AnalyticService; the hub hands both methods on as
 * callbacks, so they keep no state and look the service up on each call.
 */
namespace Strutnova.Game.Foundation;

/// <summary>What the boot tells the analytics of the experiments: the option each test gave the player, and the ad service's events.</summary>
public static class ExperimentReports
{
    public static void LogAdEvent(string eventName) => AnalyticService.Instance.LogEvent(eventName);

    public static void LogChosenOption(ABTestModel? model)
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

        // ElementAtOrDefault gives null for an index outside the list, so with two options and a
        // focusOpIdx of 2 the error is logged and no option event goes out. An AB_NULL model has
        // already counted towards Ab_Current_total by then.
        if (model.listOptName.ElementAtOrDefault(model.focusOpIdx) is not { } option)
        {
            Log.Error($"ERROR -----> listOptName: {model.listOptName.Count}, focusOpIdx: {model.focusOpIdx}");
            return;
        }

        analytics.LogEvent($"{model.abName}_{option}");
        analytics.LogEvent("Ab_test", new() { ["name"] = option });
    }
}
