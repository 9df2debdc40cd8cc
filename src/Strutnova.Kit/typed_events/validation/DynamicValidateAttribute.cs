using System.Reflection;

namespace Strutnova.Kit;

/// <summary>Hands the value to a method of the event's class. If that throws, the event is not sent and its logger hears why.</summary>
public sealed class DynamicValidateAttribute(string functionName) : ValidateLogEventAttribute
{
    public override void Validate(object parent, FieldInfo fieldInfo, object? param)
    {
        try
        {
            var method = parent.GetType().GetMethod(functionName, GDKReflection.InstanceFields | BindingFlags.Static);
            method?.Invoke(parent, BindingFlags.DoNotWrapExceptions, binder: null, [param], culture: null);
        }
        catch (Exception error)
        {
            throw new ArgumentException($"Field {fieldInfo.Name} is in-valid with error {error.Message}", error);
        }
    }
}
