namespace Strutnova.Services;

/// <summary>One of the mediation's two formats that cover the game.</summary>
public interface IFullScreenAds
{
    event Action? Ready;

    event Action<SdkError>? LoadFailed;

    event Action? Opened;

    event Action? ShowSucceeded;

    event Action<SdkError>? ShowFailed;

    event Action? Clicked;

    /// <summary>For a video watched to its end; it comes before <see cref="Closed"/>.</summary>
    event Action? Rewarded;

    event Action? Closed;

    bool IsReady { get; }

    void Load();

    void Show(string? placementName = null);
}
