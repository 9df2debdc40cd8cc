namespace Strutnova.Kit;

/// <summary>Whether an adapter's settings are fit to ship.</summary>
public enum ConfigStatus
{
    Ok = 0,
    Invalid = 1,
    Warning = 2,
}
