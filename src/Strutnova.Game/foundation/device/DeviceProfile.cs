namespace Strutnova.Game.Foundation;

/// <summary>Turns the hardware score into a performance class, and the class into graphics settings.</summary>
public static class DeviceProfile
{
    public static ProfileRange GetDeviceProfile()
    {
        HardwareInfo.Instance.CalculateHardwareScore();
        var profile = GetDeviceProfileByScore(HardwareInfo.Instance.userHardwareScore);

        // The score is made of sizes and limits, and a software renderer's are as generous as a fast card's.
        return Device.Info.DrawsInSoftware && profile > ProfileRange.Low ? ProfileRange.Low : profile;
    }

    public static ProfileRange GetDeviceProfileByScore(float score) => score switch
    {
        > 250 => ProfileRange.VeryHigh,
        > 170 => ProfileRange.High,
        > 150 => ProfileRange.Mid,
        > 120 => ProfileRange.Low,
        _ => ProfileRange.VeryLow,
    };

    /// <summary>Sets shadows, anti-aliasing and skinning for a class. Any other profile only softens the shadows.</summary>
    public static void SetQualitySetting(ProfileRange profileRange)
    {
        const int UnlimitedBones = 255;
        var quality = Quality.Current;
        quality.VSyncCount = 0;
        (quality.ShadowResolution, quality.Shadows, quality.AntiAliasing, quality.SkinWeights) = profileRange switch
        {
            ProfileRange.VeryLow => (0, ShadowMode.Disabled, 0, 1),
            ProfileRange.Low => (0, ShadowMode.Disabled, 0, 2),
            ProfileRange.Mid => (0, ShadowMode.Hard, 2, 4),
            ProfileRange.High => (1, ShadowMode.Hard, 4, 4),
            ProfileRange.VeryHigh => (3, ShadowMode.Soft, 8, UnlimitedBones),
            _ => (quality.ShadowResolution, ShadowMode.Soft, quality.AntiAliasing, quality.SkinWeights),
        };
    }

    /// <summary>Picks a new player's graphics setting, and the quality levels that "low" and "high" mean on their machine.</summary>
    public static void ChooseGraphics(ProfileRange profile, UserSettingsData settings)
    {
        var level = (int)profile;
        (var setting, settings.GraphicLowLevel, settings.GraphicHighLevel) = profile switch
        {
            ProfileRange.High or ProfileRange.VeryHigh => (GraphicSlide.STATE.high, level - 2, level),
            ProfileRange.VeryLow => (GraphicSlide.STATE.low, level, level + 2),
            _ => (GraphicSlide.STATE.low, level, level + 1),
        };
        settings.GraphicLevel = (int)setting;
    }
}
