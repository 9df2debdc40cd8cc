using System.Runtime.InteropServices;
using Raylib_cs;

namespace Strutnova.Desktop;

/// <summary>Opens Raylib's one window, or explains in a line why it cannot.</summary>
internal static unsafe class GraphicsContext
{
    public const string Title = "Strutnova";

    private const string Complaint = "Strutnova needs a display with OpenGL 3.3, and could not open one.";

    // The three numbers are the window library's codes for a missing API, version and pixel format.
    private static readonly string[] fatalMessages =
        ["GLFW: Failed to initialize", "GLAD: Cannot load", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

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
        if (fatalMessages.Any(Logging.GetLogMessage((nint)format, (nint)arguments).StartsWith))
        {
            Console.Error.WriteLine(Complaint);
            Environment.Exit(1);
        }
    }
}
