namespace Strutnova.Game.Foundation;

/// <summary>Applies the graphics choice to the engine. The boot calls this before any screen exists, and the settings screen after.</summary>
public static class GraphicsQuality
{
    private const int LowestQuality = 1;
    private const int HighestQuality = 5;
    private const int HeightTolerance = 3;
    private const int UnlimitedBones = 255;

    private static UserSettingsData Stored => UserDataService.Instance.UserData.SettingsData;

    public static void UpdateSettings()
    {
        var quality = Quality.Current;
        quality.VSyncCount = 0;
        quality.Level = GraphicsSetting.Level.Value switch
        {
            GraphicSlide.STATE.low => Math.Clamp(Stored.GraphicLowLevel, LowestQuality, HighestQuality),
            GraphicSlide.STATE.medium or GraphicSlide.STATE.high => Math.Clamp(Stored.GraphicHighLevel, LowestQuality, HighestQuality),
            _ => UserDataService.Instance.currentQuality,
        };
        if (quality.Level is < LowestQuality or > HighestQuality)
        {
            return;
        }

        (quality.ShadowResolution, var shadows, quality.AntiAliasing, quality.SkinWeights) = quality.Level switch
        {
            1 or 2 => (0, 0, 2, 2),
            3 or 4 => (1, 1, 4, 4),
            _ => (3, 2, 8, UnlimitedBones),
        };
        UpdateShadows(shadows);
    }

    /// <param name="type">0 for none, 1 for hard and 2 for soft shadows.</param>
    public static void UpdateShadows(int type)
    {
        Quality.Current.Shadows = (ShadowMode)type;
    }

    public static void RefreshResolution(bool high, bool force) => UpdateScreenResolution(high ? 1080 : 720, high ? 1920 : 1280, force);

    /// <summary>Caps the size at which the world is drawn. The window and the screens keep their own pixels.</summary>
    public static void UpdateScreenResolution(int maxWidth, int defautHeight, bool force)
    {
        if (Screen.Width > maxWidth || force)
        {
            var height = Maths.RoundToInt((float)maxWidth * Screen.Height / Screen.Width);
            Quality.Current.WorldResolution = (maxWidth, Math.Abs(height - defautHeight) <= HeightTolerance ? defautHeight : height);
        }
    }
}
