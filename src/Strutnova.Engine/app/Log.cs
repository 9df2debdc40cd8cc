namespace Strutnova.Engine;

/// <summary>The launch's log. Any thread may write to it.</summary>
public static class Log
{
    private const int ExcerptLength = 80;

    private static readonly PerLaunch<Action<LogEntry>?> written = new();
    private static readonly PerLaunch<bool> isEnabled = new(() => true);

    /// <summary>While off, nothing is written.</summary>
    public static ref bool IsEnabled => ref isEnabled.Value;

    /// <summary>Hears every line, on the thread that wrote it.</summary>
    public static ref Action<LogEntry>? Written => ref written.Value;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) => Write(new LogEntry(LogLevel.Error, exception.ToString(), exception));

    /// <summary>Text from outside made fit for a log line: printable, on one line, and cut short. Tabs stay, as they part cells.</summary>
    public static string Excerpt(string text, int most = ExcerptLength)
    {
        var shown = string.Concat(text.Take(most).Select(letter => IsShown(letter) ? letter : '?'));
        return text.Length > most ? $"{shown}... ({text.Length} characters)" : shown;
    }

    /// <summary>Runs a callback so that its failure is logged and costs nobody else their turn.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static bool IsShown(char letter) => letter == '\t' || !(char.IsControl(letter) || char.IsSurrogate(letter));

    private static void Write(LogEntry entry)
    {
        if (App.CurrentOrNull is { } app && IsEnabled)
        {
            app.Options.LogSink?.Invoke(entry);
            Written?.Invoke(entry);
        }
    }
}
