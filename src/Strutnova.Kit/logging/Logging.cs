using System.Collections.Concurrent;
using EngineLog = Strutnova.Engine.Log;

namespace Strutnova.Kit;

/// <summary>The kit's levelled log. Any thread may write to it.</summary>
public static class Logging
{
    private const string Prefix = "KivGDK ";

    private static readonly PerLaunch<Action<string>?> hook = new(() => null);
    private static readonly PerLaunch<ConcurrentDictionary<string, bool>> nonFatalDict = new(() => new());
    private static readonly PerLaunch<ConcurrentDictionary<string, bool>> logWarningDict = new(() => new());

    /// <summary>Hears each distinct error once, on the main thread, whatever the log level.</summary>
    public static ref Action<string>? logNonfatalErrorHook => ref hook.Value;

    public static void Log(string? message)
    {
        if (KivGDK.logLevel >= LogLevel.Verbose)
        {
            EngineLog.Info(Prefix + message);
        }
    }

    /// <summary>The same as a plain line; the text is only put together when it will be written.</summary>
    public static void Log(ref VerboseLine message)
    {
        if (message.IsKept)
        {
            EngineLog.Info(Prefix + message.ToStringAndClear());
        }
    }

    public static void LogWarning(string message)
    {
        if (KivGDK.logLevel >= LogLevel.Warning)
        {
            EngineLog.Warning(Prefix + message);
        }
    }

    public static void LogWarningOnce(string message, string? key = null)
    {
        if (KivGDK.logLevel >= LogLevel.Warning && logWarningDict.Value.TryAdd(string.IsNullOrEmpty(key) ? message : key, true))
        {
            EngineLog.Warning(Prefix + message);
        }
    }

    public static void LogError(string message)
    {
        if (KivGDK.logLevel >= LogLevel.Error)
        {
            EngineLog.Error(Prefix + message);
        }

        if (logNonfatalErrorHook is { } report && nonFatalDict.Value.TryAdd(message, true))
        {
            GDKUtils.DoOnMainThread(() => report(message));
        }
    }
}
