using System.Reflection;

namespace Strutnova.Kit;

/// <summary>Gives a parameter a fixed key.</summary>
public sealed class NameAttribute(string? name) : NamingLogEventAttribute
{
    public override string? GetName(object parent, FieldInfo fieldInfo) => name;
}
