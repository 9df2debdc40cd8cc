namespace Strutnova.Game.Framework;

/// <summary>Converts between the display's pixels and canvas units.</summary>
public sealed class ScreenHelper : Behaviour
{
    private static readonly PerLaunch<ScreenHelper> instance = new();

    public Canvas? canvasScaler;
    public RectTransform? canvasRect;

    public static ScreenHelper Instance => instance.Value;

    public int DPI => DisplayMetricsAndroid.DensityDPI;

    public int ScreenWidth => DisplayMetricsAndroid.WidthPixels;

    public int ScreenHeight => DisplayMetricsAndroid.HeightPixels;

    /// <summary>Canvas units to one pixel, so that a drag steers equally far in a window of any size.</summary>
    public float ScaleWidthRatio => CanvasSize is { } size ? size.X / ScreenWidth : 1;

    public float ScreenPixelSizeInCanvas => CanvasSize is { } size ? MathF.Min(size.Y / ScreenHeight, ScreenHeight / size.Y) : 1;

    private Vector2? CanvasSize => canvasScaler != null && canvasRect != null ? canvasRect.Size : null;

    public static float ScreenPixelsToCanvasPixels(float px) => DisplayMetricsAndroid.Density * px;

    protected override void OnCreate() => instance.Value = this;
}
