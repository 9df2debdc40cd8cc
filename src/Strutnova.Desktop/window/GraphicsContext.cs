using System.Runtime.InteropServices;
using Raylib_cs;

namespace Strutnova.Desktop;

/// <summary>Opens Raylib's one window, or explains in a line why it cannot.</summary>
internal static unsafe class GraphicsContext
{
    public const string Title = "Strutnova";

    private const string Complaint = "Strutnova needs a display with OpenGL 3.3, and could not open one.";

    /// <summary>Ends the process with code 1 when there is no display or no OpenGL 3.3.</summary>
    public static void Open(int width, int height, ConfigFlags flags)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&WatchStartUp);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetTraceLogCallback(null);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    // Raylib reports a failed start only in its log and then goes on to crash, so the log is the one place to stop it.
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void WatchStartUp(int level, sbyte* format, sbyte* arguments)
    {
        var text = new string(format);
        if (text.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal)
            || text.StartsWith("GLAD: Cannot load OpenGL", StringComparison.Ordinal))
        {
            Console.Error.WriteLine(Complaint);
            Environment.Exit(1);
        }
    }
}
