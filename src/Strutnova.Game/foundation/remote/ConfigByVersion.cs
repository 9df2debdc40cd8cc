namespace Strutnova.Game.Foundation;

/// <summary>A remote value that differs by app version. It is resolved once and then remembered.</summary>
public class ConfigByVersion<T>
{
    public List<Config>? configs = [];

    private bool isDirty = true;
    private T? currentValue;

    /// <summary>The value of the highest entry not above <paramref name="version"/>, or of the lowest when all are above it.</summary>
    public T? GetValueGreaterEqualTo(string version)
    {
        if (isDirty)
        {
            SetValue(Resolve(version));
        }

        return currentValue;
    }

    public void SetValue(T? value)
    {
        currentValue = value;
        isDirty = false;
    }

    private T? Resolve(string version)
    {
        if (configs is not { Count: > 0 })
        {
            return default;
        }

        var appVersion = Version.Parse(version);
        if (configs.Count == 1)
        {
            return configs[0].value;
        }

        configs.Sort((a, b) => Version.Parse(a.version).CompareTo(Version.Parse(b.version)));
        return (configs.FindLast(entry => Version.Parse(entry.version) <= appVersion) ?? configs[0]).value;
    }

    /// <summary>The value from one version on.</summary>
    public sealed class Config
    {
        public string version = "";
        public T? value;
    }
}
