using Strutnova.Game.Foundation;

namespace Strutnova.Game.UI;

// The screen's names for applying the graphics choice, which the boot reaches below it.
public sealed partial class Settings
{
    public static void UpdateSettings() => GraphicsQuality.UpdateSettings();

    /// <inheritdoc cref="GraphicsQuality.UpdateShadows"/>
    public static void UpdateShadows(int type) => GraphicsQuality.UpdateShadows(type);

    public static void RefreshResolution(bool high, bool force) => GraphicsQuality.RefreshResolution(high, force);

    /// <inheritdoc cref="GraphicsQuality.UpdateScreenResolution"/>
    public static void UpdateScreenResolution(int maxWidth, int defautHeight, bool force) =>
        GraphicsQuality.UpdateScreenResolution(maxWidth, defautHeight, force);
}
