using Param = Strutnova.Game.Foundation.FireEventParameter;

namespace Strutnova.Game.Foundation;

/// <summary>Hands an event, named and with its parameters in order, to the analytics service; nothing is sent while there is none.</summary>
public static class EventSender
{
    public static void Send(string eventName, params (string Name, object Value)[] parameters)
    {
        if (AnalyticService.Exists)
        {
            AnalyticService.Instance.LogEvent(eventName, ToMap(parameters));
        }
    }

    /// <summary>Delivered only the first time that this name is sent on the installation.</summary>
    public static void SendOnce(string eventName, params (string Name, object Value)[] parameters)
    {
        if (AnalyticService.Exists)
        {
            AnalyticService.Instance.LogEventOneTime(eventName, ToMap(parameters));
        }
    }

    /// <summary>A counter's value as the event's accumulated count: the caller raises the counter as it reads it.</summary>
    public static (string, object) Accumulated(int count) => (Param.accumulated_count, count);

    /// <summary>A counter's value as the event's total count: the caller raises the counter as it reads it.</summary>
    public static (string, object) Total(int count) => (Param.total_count, count);

    /// <summary>A failed run, as the developer's on-screen log shows it.</summary>
    public static void TellDeveloperOfFail(string eventName) => EventSources.Current.TellDeveloper(
        $"{eventName} -> song_last_note: {FireEventValue.SongLastNode}, song_progress: {FireEventValue.SongProgress}, " +
        $"song_playtime: {FireEventValue.PlayTime}");

    private static Dictionary<string, object>? ToMap((string, object)[] parameters) =>
        parameters.Length == 0 ? null : parameters.ToDictionary();
}
