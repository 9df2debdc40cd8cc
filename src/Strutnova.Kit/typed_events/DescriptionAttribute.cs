namespace Strutnova.Kit;

/// <summary>Explains an event or parameter to whoever reads the data. It changes nothing.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class DescriptionAttribute(string description) : MerrinEventAttribute
{
    public string Description => description;
}
