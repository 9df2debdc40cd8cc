namespace Strutnova.Services;

/// <summary>Remembers the privacy flags that it was handed.</summary>
public sealed class LocalAdPrivacy : IAdPrivacy
{
    public Dictionary<string, object> Flags { get; } = [];

    public void Commit(string key, object value) => Flags[key] = value;
}
