/*
 * Reports nothing but a null, so an empty text or a zero passes.
 */
using System.Reflection;

namespace Strutnova.Kit;

/// <summary>The field holds a value.</summary>
public sealed class NotNullAttribute : ValidateLogEventAttribute
{
    public override void Validate(object parent, FieldInfo fieldInfo, object? param) =>
        Report(parent, fieldInfo, param == null ? $"Field '{fieldInfo.Name}' must not be null" : null);
}
