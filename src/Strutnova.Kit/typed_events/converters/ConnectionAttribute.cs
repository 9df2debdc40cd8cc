/*
 * Ignores the field's own value and reads AutomaticValues.Connection at each conversion.
 */
using System.Reflection;

namespace Strutnova.Kit;

/// <summary>Sends "online" or "offline".</summary>
public sealed class ConnectionAttribute : ConverterLogEventAttribute
{
    public override object Convert(object parent, FieldInfo fieldInfo, object? param) => AutomaticValues.Connection;
}
