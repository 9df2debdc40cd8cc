using System.Reflection;

namespace Strutnova.Kit;

/// <summary>Supplies the value that is sent in place of a field's own.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class ConverterLogEventAttribute : MerrinEventAttribute
{
    public abstract object? Convert(object parent, FieldInfo fieldInfo, object? param);
}
