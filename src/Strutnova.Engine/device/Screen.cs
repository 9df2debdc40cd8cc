namespace Strutnova.Engine;

/// <summary>The picture's size in pixels. Screen positions count from its lower left corner.</summary>
public static class Screen
{
    private static readonly PerLaunch<(int Width, int Height, float Dpi)> metrics = new(() => (540, 960, 160));
    private static readonly PerLaunch<Rect?> safeArea = new();
    private static readonly PerLaunch<bool> keepAwake = new();

    public static int Width => metrics.Value.Width;

    public static int Height => metrics.Value.Height;

    public static Vector2 Size => new(Width, Height);

    public static float Dpi => metrics.Value.Dpi;

    /// <summary>Keeps the display from dimming or locking while the game is in front. The host does it as far as its system allows.</summary>
    public static bool KeepAwake
    {
        get => keepAwake.Value;
        set => keepAwake.Value = value;
    }

    /// <summary>The part that nothing covers: all of it, unless the host says otherwise.</summary>
    public static Rect SafeArea
    {
        get => safeArea.Value ?? new Rect(0, 0, Width, Height);
        set => safeArea.Value = value;
    }

    /// <summary>Called by the host. A minimised window reports zeros, which nobody may divide by.</summary>
    public static void Resize(int width, int height, float dpi) =>
        metrics.Value = (Math.Max(1, width), Math.Max(1, height), Math.Max(1, dpi));
}
