namespace Strutnova.Game.Foundation;

/// <summary>What the settings screen stores.</summary>
public sealed class UserSettingsData
{
    public bool SoundStatus = true;
    public bool MusicStatus = true;
    public bool VibrationStatus = true;

    /// <summary>0 low, 1 medium, 2 high; -1 until the boot has chosen one for the device.</summary>
    public int GraphicLevel = -1;

    /// <summary>The quality level, 1 to 5, of the low setting.</summary>
    public int GraphicLowLevel;

    /// <summary>The quality level, 1 to 5, of the medium and high settings.</summary>
    public int GraphicHighLevel;
}
