namespace Strutnova.Services;

/// <summary>Whether the cloud SDK can be used on this device.</summary>
public enum DependencyStatus
{
    Available = 0,
    Unavailable = 5,
}
