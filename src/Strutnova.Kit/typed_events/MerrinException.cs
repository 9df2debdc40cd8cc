using System.Reflection;

namespace Strutnova.Kit;

/// <summary>A typed event was declared or filled wrongly. In a player this is reported and the game goes on.</summary>
public class MerrinException : Exception
{
    public MerrinException()
    {
    }

    public MerrinException(string message)
        : base(message)
    {
    }

    public static void ThrowIfEditor(string message) => Logging.LogError(message);

    public static void ThrowErrorOnField(object parent, FieldInfo fieldInfo, string message)
    {
        var eventName = EventNameAttribute.Of(parent) ?? parent.GetType().Name;
        var parameter = fieldInfo.GetCustomAttribute<NameAttribute>()?.GetName(parent, fieldInfo) ?? fieldInfo.Name;
        ThrowIfEditor($"Error at event '{eventName}' parameter '{parameter}': {message}");
    }
}
