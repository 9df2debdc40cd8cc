namespace Strutnova.Game.Run;

/// <summary>What the run asks of the screens around it. Those lie above it, so they plug in when the run's scene is built.</summary>
public interface IRunFlow
{
    /// <summary>How many songs must have been played before the first interstitial.</summary>
    int SongStartFS { get; }

    bool IsTutorialSong { get; }

    void CheckAndHideLoading();

    void PlayNextLevelSong(bool showAds);
}

/// <summary>The flow that the run's scene plugged in; none outside it.</summary>
public static class RunFlow
{
    private static readonly PerLaunch<IRunFlow?> current = new();

    public static void Use(IRunFlow? flow) => current.Value = flow;

    public static int SongStartFS => current.Value?.SongStartFS ?? 0;

    public static bool IsTutorialSong => current.Value?.IsTutorialSong ?? false;

    public static void CheckAndHideLoading() => current.Value?.CheckAndHideLoading();

    public static void PlayNextLevelSong(bool showAds) => current.Value?.PlayNextLevelSong(showAds);
}
