namespace Strutnova.Services;

/// <summary>A parameter of a cloud analytics event. The service knows whole numbers, real numbers and texts, and nothing else.</summary>
public readonly record struct CloudParameter
{
    public CloudParameter(string name, long value) => (Name, Value) = (name, value);

    public CloudParameter(string name, double value) => (Name, Value) = (name, value);

    public CloudParameter(string name, string value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}
