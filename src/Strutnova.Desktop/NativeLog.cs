using System.Runtime.InteropServices;
using Raylib_cs;

namespace Strutnova.Desktop;

/// <summary>
/// Takes the window and sound library's own lines into the game's log. On the terminal they would be a page of warnings about
/// monitors and sound devices that a player can do nothing about.
/// </summary>
internal static unsafe class NativeLog
{
    private const string Complaint = "Strutnova needs a display with OpenGL 3.3, and could not open one.";

    // The three numbers are the window library's codes for a missing API, version and pixel format.
    private static readonly string[] fatalMessages =
        ["GLFW: Failed to initialize", "GLAD: Cannot load", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    private static Action<LogEntry>? sink;
    private static bool isInstalled;

    /// <summary>While on, a line that says the window cannot open ends the process with code 1.</summary>
    public static bool WatchesStartUp { get; set; }

    /// <summary>From now on the library's lines go to the log, and none to the terminal.</summary>
    public static void WriteTo(Action<LogEntry> log)
    {
        sink = log;
        Install();
    }

    /// <summary>Without a log to write to, only the library's warnings and errors reach the terminal, as they would by itself.</summary>
    public static void Install()
    {
        if (!isInstalled)
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetTraceLogCallback(&Take);
            isInstalled = true;
        }
    }

    private static LogLevel LevelOf(int level) => (TraceLogLevel)level switch
    {
        >= TraceLogLevel.Error => LogLevel.Error,
        TraceLogLevel.Warning => LogLevel.Warning,
        _ => LogLevel.Info,
    };

    // Raylib reports a failed start only in its log and then goes on to crash, so the log is the one place to stop it.
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void Take(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (WatchesStartUp && fatalMessages.Any(message.StartsWith))
        {
            Console.Error.WriteLine(Complaint);
            Environment.Exit(1);
        }

        if (sink is { } log)
        {
            log(new LogEntry(LevelOf(level), message));
        }
        else if (level >= (int)TraceLogLevel.Warning)
        {
            Console.Error.WriteLine(message);
        }
    }
}
