namespace Strutnova.Game.Foundation;

/// <summary>
/// What the boot starts and waits for among the outside services: the cloud and its remote document, the ads, the social
/// login, tracking permission and the player-value prediction. Their adapters lie above the boot, so they plug in at start-up.
/// </summary>
public interface IServiceBoot
{
    /// <summary>Whether the cloud has answered with the remote document, or given up.</summary>
    bool IsRemoteConfigFetched { get; }

    /// <summary>Whether the locator has started an ad system.</summary>
    bool IsAdSystemReady { get; }

    /// <summary>Whether the player has answered the question about tracking.</summary>
    bool IsTrackingPermissionAnswered { get; }

    void StartCloud();

    /// <summary>The remote document read into the record; its defaults where it cannot be read.</summary>
    T ParseRemoteConfig<T>()
        where T : new();

    /// <summary>Tells the cloud who plays, and under which id the attribution service knows her.</summary>
    void IdentifyPlayer(string userId);

    /// <summary>Tells the ad mediation how the player's data may be used.</summary>
    void SetPrivacyMetaData();

    void StartAds();

    /// <summary>Sends the plain events that the ad service names to this log, once however often it is asked.</summary>
    void ForwardAdEvents(Action<string> log);

    void StartBannerExperiment();

    void StartSocial();

    void AskTrackingPermission(bool enable);

    /// <summary>Predicts the player's value from what the recorder gathered, if it runs.</summary>
    void PredictPlayerValue();
}

/// <summary>The outside services that the launcher plugged in for the boot.</summary>
public static class ServiceBoot
{
    private static readonly PerLaunch<IServiceBoot?> current = new();

    public static IServiceBoot Current => current.Value ?? throw new InvalidOperationException("No outside services have been plugged in.");

    public static void Use(IServiceBoot? boot) => current.Value = boot;
}
