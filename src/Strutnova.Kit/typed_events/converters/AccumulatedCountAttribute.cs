using System.Reflection;

namespace Strutnova.Kit;

/// <summary>Sends how often the event has been delivered on this device, counting this time.</summary>
public sealed class AccumulatedCountAttribute : ConverterLogEventAttribute
{
    public override object Convert(object parent, FieldInfo fieldInfo, object? param) =>
        KivGDK.Analytics.GetAccumulatedCount(EventNameAttribute.Of(parent) ?? "", withinSession: false) + 1;
}
