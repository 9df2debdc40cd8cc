using Raylib_cs;

namespace Strutnova.Desktop;

/// <summary>Opens Raylib's one window, or explains in a line why it cannot.</summary>
internal static class GraphicsContext
{
    public const string Title = "Strutnova";

    /// <summary>Ends the process with code 1 when there is no display or no OpenGL 3.3.</summary>
    public static void Open(int width, int height, ConfigFlags flags)
    {
        NativeLog.Install();
        NativeLog.WatchesStartUp = true;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, Title);
        NativeLog.WatchesStartUp = false;
        Raylib.SetExitKey(KeyboardKey.Null);
    }
}
