namespace Strutnova.Game.Foundation;

/// <summary>What the boot asks of the screens. They lie above it, so the launcher plugs them in before the first scene.</summary>
public interface IScreens
{
    /// <summary>Opens the launch's loading screen, which follows <paramref name="progress"/> from 0 to 1.</summary>
    void ShowFirstLoading(Func<float> progress);

    void HideFirstLoading();

    /// <summary>Opens the home screen of the song-list flow.</summary>
    void ShowMainMenu();

    /// <summary>Puts the loading screen up over an interstitial that opens the game, and keeps it up until <see cref="ReleaseLoading"/>.
    /// The home screen's greeting waits for another session.</summary>
    void HoldLoading();

    /// <summary>Lets the loading screen go as soon as the run is ready, or at once if it is.</summary>
    void ReleaseLoading();

    void CloseAll();

    /// <summary>How many rating prompts have been shown.</summary>
    int RatingPromptsShown { get; }

    /// <summary>Whether the player has answered the rating prompt for good.</summary>
    bool RatingDone { get; }

    /// <summary>The songs played when the last rating prompt was queued by the level flow.</summary>
    int SongsAtLastRatingPrompt { get; set; }

    void QueueRatingPrompt();
}

/// <summary>The screens that the launcher plugged in.</summary>
public static class BootScreens
{
    private static readonly PerLaunch<IScreens?> current = new();

    public static void Use(IScreens screens) => current.Value = screens;

    public static IScreens Current => current.Value ?? throw new InvalidOperationException("No screens were plugged in before the boot.");
}
