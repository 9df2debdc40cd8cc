/*
 * Carries one container from its opening event to its end. Open creates it, Log passes inner
 * events through it, and Close or End empties the slot. Admit checks an event against the
 * container's rules and attaches the container's id, so it has to come before LogEvent.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

/// <summary>Holds the one open container of a kind. A fault in the order of events is reported and never stops an event.</summary>
internal sealed class ContainerSlot(Func<EventContainer> create)
{
    public EventContainer? Current { get; private set; }

    /// <summary>The values from the container's opening, so that all its events agree.</summary>
    public Merrin.Context Values => Current?.Values ?? Merrin.Context.Global;

    public void Open(MerrinEvent opening)
    {
        if (Current is { } open)
        {
            // The fault is only reported; the new container then takes the open one's place.
            MerrinContainer.LogEventError(
                $"START event ('{open.OpeningEvent}') for container '{open.Name}' has already been called. "
                + $"Ensure the 'END' event is logged before starting a new container instance. Error at event '{open.OpeningEvent}'");
        }

        Current = create();
        Current.Admit(opening);
        LogBoundary(Current, "start");
        opening.LogEvent();
    }

    public void Log(MerrinEvent inner)
    {
        Admit(inner);
        inner.LogEvent();
    }

    public void Close(MerrinEvent closing)
    {
        // Admitting needs the container that End clears, so it comes first. The closing event thus
        // carries the id although it is logged after the "end" boundary.
        Admit(closing);
        End();
        closing.LogEvent();
    }

    public void End()
    {
        if (Current is { } open)
        {
            LogBoundary(open, "end");
            Current = null;
        }
    }

    private static void LogBoundary(EventContainer container, string boundary) =>
        KivGDK.Analytics.LogEvent($"{container.Name}_{boundary}", ("id", container.ctnUUID));

    private void Admit(MerrinEvent typedEvent)
    {
        if (Current is { } open)
        {
            open.Admit(typedEvent);
            return;
        }

        // Made only to supply names for the report and not kept, so the event goes out without
        // container parameters.
        var kind = create();
        MerrinContainer.LogEventError(
            $"Container '{kind.Name}' is null. Please log the 'START' event ('{kind.OpeningEvent}') to create an instance of the "
            + $"container before logging other events. Error at event '{EventNameAttribute.Of(typedEvent)}'");
    }
}
