/*
 * Stands in for an analytics service and records each event it is given. A test sets how its start
 * ends, whether it takes events by default, and which event name makes it throw.
 */
using Strutnova.Kit;

namespace Strutnova.Tests;

public sealed class FakeAnalytics : AnalyticsAdapter
{
    public List<(string Name, Dictionary<string, object> Parameters)> Events { get; } = [];

    public Action<Action<bool>> Start { get; set; } = done => done(true);

    public bool SendsByDefault { get; set; } = true;

    public string? ChokesOn { get; set; }

    public string Key { get; set; } = "";

    public override bool SendEventByDefault => SendsByDefault;

    public override ConfigStatus configStatus => ConfigStatus.Ok;

    public override void Init(Action<bool> onComplete) => Start(onComplete);

    public override string GetServiceKey() => Key;

    /// <summary>
    /// The throw comes before Add, so a refused event leaves no record. The parameters are copied,
    /// so later changes by the caller do not alter what was recorded.
    /// </summary>
    public override void LogEvent(string eventNameToSend, Dictionary<string, object> parameters) =>
        Events.Add(eventNameToSend == ChokesOn ? throw new InvalidOperationException("choked") : (eventNameToSend, new(parameters)));

    public override void SetUserProperty(string key, string value)
    {
    }
}
