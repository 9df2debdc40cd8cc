namespace Strutnova.Kit;

/// <summary>What an enumeration member stands for when it is converted. Only a text takes the place of its name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ValueAttribute : MerrinEventAttribute
{
    public ValueAttribute(string value) => sValue = value;

    public ValueAttribute(int value) => Number = value;

    public ValueAttribute(float value) => Number = value;

    public ValueAttribute(double value) => Number = value;

    public string? sValue { get; }

    public double Number { get; }
}
