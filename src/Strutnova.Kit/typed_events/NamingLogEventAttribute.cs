using System.Reflection;

namespace Strutnova.Kit;

/// <summary>Chooses the key of a parameter; without an answer the field's name is used.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class NamingLogEventAttribute : MerrinEventAttribute
{
    public abstract string? GetName(object parent, FieldInfo fieldInfo);
}
