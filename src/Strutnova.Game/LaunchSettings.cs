namespace Strutnova.Game;

/// <summary>What the command line, or a test, asks of one launch of the game.</summary>
public sealed record LaunchSettings
{
    private static readonly PerLaunch<LaunchSettings> current = new(() => new LaunchSettings());

    public static LaunchSettings Current { get => current.Value; set => current.Value = value; }

    /// <summary>The remote document to serve in place of the shipped one.</summary>
    public string? RemoteConfigFile { get; init; }

    public bool AutoPlay { get; init; }

    /// <summary>The notification from which the game counts as opened.</summary>
    public int? NotificationId { get; init; }

    /// <summary>Goes straight to the main scene.</summary>
    public bool SkipSplash { get; init; }
}
