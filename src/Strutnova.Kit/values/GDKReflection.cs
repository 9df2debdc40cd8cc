using System.Reflection;

namespace Strutnova.Kit;

/// <summary>Reads a field by its name, which is how an adapter is found in the configuration asset.</summary>
public static class GDKReflection
{
    public const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static T? GetFieldValue<T>(object? source, string fieldName, BindingFlags flags = InstanceFields)
    {
        if (source == null)
        {
            return default;
        }

        var field = source.GetType().GetField(fieldName, flags);
        if (field == null)
        {
            Logging.LogWarning($"fieldName <{fieldName}> not found in {source.GetType().Name}?");
            return default;
        }

        return field.GetValue(source) is { } value ? (T)value : default;
    }
}
