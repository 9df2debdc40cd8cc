using Strutnova.Game;

namespace Strutnova.Workbench;

/// <summary>How a <see cref="TestGame"/> differs from a stranger's first launch.</summary>
public sealed record GameSetup
{
    /// <summary>The name of the document that the game ships with, whole.</summary>
    public const string AsShipped = "default";

    /// <summary>
    /// The name of a shipped remote document, such as "plain", or a document's JSON text. Null is the default one without onboarding,
    /// missions, challenges and the rewards after a run, whose screens would hold any journey that is about something else.
    /// </summary>
    public string? Remote { get; init; }

    public LaunchSettings Settings { get; init; } = new() { SkipSplash = true };

    /// <summary>Interstitials stay away unless a test asks for them, since one would hold any journey that does not close it.</summary>
    public bool Interstitials { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Runs once, before the first launch.</summary>
    public Action<string>? PrepareDataFolder { get; init; }

    /// <summary>Runs inside every launch, before any of the game's objects exist.</summary>
    public Action? BeforeFirstScene { get; init; }

    /// <summary>Has the last word on every launch's options.</summary>
    public Func<AppOptions, AppOptions>? Configure { get; init; }
}
