using System.Reflection;

namespace Strutnova.Kit;

/// <summary>Sends the whole seconds since the last event of this class.</summary>
public sealed class TimeDiffLastFireAttribute : ConverterLogEventAttribute
{
    public override object Convert(object parent, FieldInfo fieldInfo, object? param) =>
        AutomaticValues.SecondsSinceLastFire(parent.GetType().FullName!);
}
