namespace Strutnova.Game.Framework;

/// <summary>The display's metrics in the phone's terms. On a desktop the display is the game's picture in its window.</summary>
public static class DisplayMetricsAndroid
{
    public const float BaselineDpi = 160;

    public static float Density => Screen.Dpi / BaselineDpi;

    public static int DensityDPI => Maths.RoundToInt(Screen.Dpi);

    public static int HeightPixels => Screen.Height;

    public static int WidthPixels => Screen.Width;

    public static float ScaledDensity => Density;

    public static float XDPI => Screen.Dpi;

    public static float YDPI => Screen.Dpi;
}
