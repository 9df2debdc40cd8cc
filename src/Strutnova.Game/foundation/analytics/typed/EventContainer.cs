using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

/// <summary>Groups the events of one play or one showing of an ad, and checks their number and order.</summary>
internal abstract class EventContainer(string name, string openingEvent) : MerrinContainer
{
    private readonly Dictionary<string, int> counts = [];

    public string Name => name;

    public string OpeningEvent => openingEvent;

    public Merrin.Context Values { get; } = Merrin.Context.Global with { };

    public void Admit(MerrinEvent typedEvent)
    {
        Validate(EventNameAttribute.Of(typedEvent)!);
        typedEvent.AttachContainerParameters((name, ctnUUID));
    }

    protected abstract Rule RuleFor(string eventName);

    private void Validate(string eventName)
    {
        var rule = RuleFor(eventName);
        var count = counts[eventName] = counts.GetValueOrDefault(eventName) + 1;
        if (!rule.MayRepeat && count > 1)
        {
            Report($"Maximum allowed calls exceeded for event {eventName}. Maximum allowed: 1, Current count: {count}");
        }

        if (rule.Follows is { } predecessors && !predecessors.Contains(lastEventName))
        {
            Report($"Invalid event transition from '{lastEventName}' to '{eventName}'");
        }

        if (rule.Follows is not null || eventName == openingEvent)
        {
            lastEventName = eventName;
        }
    }

    private void Report(string fault) => LogEventError($"Container '{name}': {fault}");

    /// <summary>An event without predecessors may come at any time and does not count as the last one.</summary>
    protected readonly record struct Rule(string?[]? Follows = null, bool MayRepeat = false);
}
