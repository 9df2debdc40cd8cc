using System.Reflection;

namespace Strutnova.Kit;

/// <summary>The name under which a typed event is sent.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class EventNameAttribute(string name) : MerrinEventAttribute
{
    public string Name => name;

    public static string? Of(object typedEvent) => typedEvent.GetType().GetCustomAttribute<EventNameAttribute>()?.Name;
}
