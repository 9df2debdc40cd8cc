using Strutnova.Services;

namespace Strutnova.Game.Foundation;

/// <summary>
/// What the features and the screens ask of the outside services: the leaderboard's cloud, the identity service and the consent
/// platform. Their adapters lie above them, so they plug in at start-up.
/// </summary>
public interface IOutsideServices
{
    IRealtimeDatabase Database { get; }

    IFileStorage Storage { get; }

    /// <summary>The identity service's device id; none while there is no identity service.</summary>
    string? PassportDeviceId { get; }

    /// <summary>Whether the player must be able to change her answer about consent.</summary>
    bool IsConsentRequired { get; }

    /// <summary>Calls back once the cloud's dependency check is done; at once if it is.</summary>
    void WhenCloudChecked(Action<DependencyStatus>? action);

    void ShowConsent();
}

/// <summary>The outside services that the launcher plugged in.</summary>
public static class OutsideServices
{
    private static readonly PerLaunch<IOutsideServices?> current = new();

    public static IOutsideServices Current => current.Value ?? throw new InvalidOperationException("No outside services have been plugged in.");

    public static void Use(IOutsideServices? services) => current.Value = services;
}
