namespace Strutnova.Services;

/// <summary>A cloud SDK that has nothing to install.</summary>
public sealed class LocalCloudCore() : LocalService("cloud"), ICloudCore
{
    /// <summary>What the check will find; null for a check that never ends.</summary>
    public DependencyStatus? Outcome { get; set; } = DependencyStatus.Available;

    public void CheckAndFixDependencies(Action<DependencyStatus> onChecked)
    {
        Journal.Record("check", Outcome?.ToString());
        if (Outcome is { } status)
        {
            Later(() => onChecked(status));
        }
    }
}
