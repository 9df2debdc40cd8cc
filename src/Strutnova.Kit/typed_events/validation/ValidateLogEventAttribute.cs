using System.Reflection;

namespace Strutnova.Kit;

/// <summary>Tests the value of a field. A fault is reported and the event is sent all the same.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class ValidateLogEventAttribute : MerrinEventAttribute
{
    public abstract void Validate(object parent, FieldInfo fieldInfo, object? param);

    protected static void Report(object parent, FieldInfo fieldInfo, string? fault)
    {
        if (fault != null)
        {
            MerrinException.ThrowErrorOnField(parent, fieldInfo, fault);
        }
    }
}
