namespace Strutnova.Services;

/// <summary>The mediation's banner. A loaded one stays out of sight until it is displayed.</summary>
public interface IBannerAds
{
    event Action? Loaded;

    event Action<SdkError>? LoadFailed;

    event Action? Clicked;

    /// <summary>A click has opened the ad's full content.</summary>
    event Action? ScreenPresented;

    void Load(AdSize size, bool atBottom);

    void Display();

    void Hide();

    void Destroy();
}
