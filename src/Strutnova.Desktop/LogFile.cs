namespace Strutnova.Desktop;

/// <summary>
/// Keeps this launch's log in the data folder, with the last launch's beside it, and repeats its exceptions on the terminal.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string Name = "strutnova.log";

    /// <summary>The log of the launch before, which is all that tells what a game that was killed or crashed had done.</summary>
    public const string PreviousName = "strutnova.previous.log";

    private readonly Lock gate = new();
    private StreamWriter? file;

    public LogFile(string dataFolder) =>
        (file, Trouble) = TryCreate(Path.Combine(dataFolder, Name), Path.Combine(dataFolder, PreviousName));

    /// <summary>Why there is no log, when there is none.</summary>
    public string? Trouble { get; }

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            // Only a fault reaches the terminal. Errors without one follow from a folder that cannot be written, which its one line has
            // told, and would repeat it a dozen times.
            if (entry.Exception is not null)
            {
                Console.Error.WriteLine(entry);
            }

            try
            {
                file?.WriteLine(entry);
            }
            catch (IOException)
            {
                // A full disk must not stop the game; it plays on without a log.
                file = null;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private static (StreamWriter? File, string? Trouble) TryCreate(string path, string previous)
    {
        try
        {
            if (File.Exists(path))
            {
                File.Move(path, previous, overwrite: true);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Then the last launch's log is written over, as it would be without a place to keep it.
        }

        try
        {
            return (new StreamWriter(path) { AutoFlush = true }, null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return (null, exception.Message);
        }
    }
}
