namespace Strutnova.Desktop;

/// <summary>The largest portrait picture that fits in the middle of a window, in pixels.</summary>
internal readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public const int UsualWidth = 540;
    public const int UsualHeight = 960;

    private const float UsualDpi = 160;

    /// <summary>The picture stands for the same pane of glass at any size, so a drag across it always steers as far.</summary>
    public float Dpi => UsualDpi * Width / UsualWidth;

    public static Viewport Within(int windowWidth, int windowHeight)
    {
        var scale = Math.Min((float)windowWidth / UsualWidth, (float)windowHeight / UsualHeight);
        var (width, height) = (Math.Max(1, Maths.RoundToInt(UsualWidth * scale)), Math.Max(1, Maths.RoundToInt(UsualHeight * scale)));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>From window pixels, counted from the top left, to the game's, counted from the bottom left.</summary>
    public Vector2 ToScreen(Vector2 windowPoint) => new(windowPoint.X - X, Height - (windowPoint.Y - Y));
}
