namespace Strutnova.Engine;

/// <summary>Everything a launch takes from the world outside.</summary>
public sealed record AppOptions
{
    public required string DataFolder { get; init; }

    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public string Version { get; init; } = "1.0.0";

    /// <summary>The scenes by build index; the first opens at the start.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public Action? BeforeFirstScene { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int? RandomSeed { get; init; }

    /// <summary>
    /// Answers all web requests; without one they go out over real HTTP. It must not follow redirects itself: the requests follow
    /// those that stay where they were asked.
    /// </summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    /// <summary>How long a host may send nothing, neither headers nor body, before its request fails, by <see cref="Time"/>.</summary>
    public TimeSpan WebSilence { get; init; } = TimeSpan.FromSeconds(30);

    public DeviceInfo Device { get; init; } = new();

    /// <summary>Receives every log line, from any thread.</summary>
    public Action<LogEntry>? LogSink { get; init; }

    /// <summary>
    /// Saved keys whose text must pass a check before the preferences in which it stands are kept as the last good copy, by the
    /// key. Without a check a key counts as good when the file parses.
    /// </summary>
    public IReadOnlyDictionary<string, Func<string, bool>> PreferenceChecks { get; init; } = new Dictionary<string, Func<string, bool>>();

    /// <summary>Shows an address in the system's browser.</summary>
    public Action<string>? OpenAddress { get; init; }

    /// <summary>
    /// Makes each step wait for <see cref="Background"/> work. A hand-driven clock outruns any worker, so without this a
    /// headless run would time out or not depending on the machine's load.
    /// </summary>
    public bool AwaitBackgroundWork { get; init; }
}
