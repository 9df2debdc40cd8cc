/*
 * Finds the fields of an event class by reflection and reads them for each logged event. Of keeps
 * one list per type; Collect builds it by asking Of for the base class first, until MerrinEvent
 * ends the recursion with an empty list. Read then takes one field through its validators, its
 * converters and its naming attribute.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Strutnova.Kit;

/// <summary>One field of a typed event with its attributes, looked up once so that logging in mid-run stays cheap.</summary>
internal sealed class EventField(FieldInfo field)
{
    private static readonly ConcurrentDictionary<Type, EventField[]> byType = new();

    private readonly ValidateLogEventAttribute[] validators = [.. field.GetCustomAttributes<ValidateLogEventAttribute>()];
    private readonly ConverterLogEventAttribute[] converters = [.. field.GetCustomAttributes<ConverterLogEventAttribute>()];
    private readonly NamingLogEventAttribute? naming = field.GetCustomAttributes<NamingLogEventAttribute>().FirstOrDefault();

    /// <summary>In the order of declaration, the fields of a base class first.</summary>
    public static EventField[] Of(Type eventType) => eventType == typeof(MerrinEvent) ? [] : byType.GetOrAdd(eventType, Collect);

    public (string Key, object? Value) Read(MerrinEvent parent)
    {
        var value = field.GetValue(parent);
        // Validators see the field's own value, before any conversion; one that throws ends the
        // read.
        foreach (var validator in validators)
        {
            validator.Validate(parent, field, value);
        }

        // Each converter receives the result of the one before it.
        foreach (var converter in converters)
        {
            value = converter.Convert(parent, field, value);
        }

        return (naming?.GetName(parent, field) ?? field.Name, value);
    }

    /// <summary>
    /// DeclaredOnly keeps inherited fields from being listed twice, and the sort is needed because
    /// GetFields promises no order.
    /// </summary>
    private static EventField[] Collect(Type eventType) =>
    [
        .. Of(eventType.BaseType!),
        .. eventType.GetFields(GDKReflection.InstanceFields | BindingFlags.DeclaredOnly)
            .Where(declared => !declared.IsDefined(typeof(IgnoreAttribute)))
            .OrderBy(declared => declared.MetadataToken)
            .Select(declared => new EventField(declared)),
    ];
}
