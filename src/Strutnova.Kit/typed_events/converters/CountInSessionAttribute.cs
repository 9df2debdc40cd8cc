using System.Reflection;

namespace Strutnova.Kit;

/// <summary>Sends how often this class of event has been logged in this launch, counting this time.</summary>
public sealed class CountInSessionAttribute : ConverterLogEventAttribute
{
    private static readonly PerLaunch<Dictionary<Type, int>> counts = new(() => []);

    public override object Convert(object parent, FieldInfo fieldInfo, object? param) =>
        counts.Value[parent.GetType()] = counts.Value.GetValueOrDefault(parent.GetType()) + 1;
}
