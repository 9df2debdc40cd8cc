namespace Strutnova.Game.Foundation;

/// <summary>The column header under which <see cref="TinyReader"/> also finds a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TinyName(string name) : Attribute
{
    public string name { get; } = name;
}
