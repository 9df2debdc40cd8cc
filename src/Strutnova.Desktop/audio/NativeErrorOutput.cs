using System.Runtime.InteropServices;

namespace Strutnova.Desktop;

/// <summary>
/// Sets aside what native code writes straight to the process's error output. The sound library's search for a device prints some
/// thirty lines there on a machine that has none, past any log callback.
/// </summary>
internal static partial class NativeErrorOutput
{
    private const int ErrorOutput = 2;

    /// <summary>Runs the call, and gives the lines that it wrote to the error output instead of showing them.</summary>
    public static string[] Capture(Action call)
    {
        // The terminal's writer takes a copy of the error output when it is first used, so the game's own lines still reach the
        // terminal while native ones are set aside.
        _ = Console.Error;
        using var aside = OperatingSystem.IsWindows() ? null : TryMakeScratchFile();
        var saved = aside is null ? -1 : Dup(ErrorOutput);
        if (aside is null || saved < 0 || Dup2((int)aside.SafeFileHandle.DangerousGetHandle(), ErrorOutput) < 0)
        {
            if (saved >= 0)
            {
                Close(saved);
            }

            call();
            return [];
        }

        try
        {
            call();
        }
        finally
        {
            Dup2(saved, ErrorOutput);
            Close(saved);
        }

        aside.Position = 0;
        return new StreamReader(aside).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }

    // Without a place to put them, the lines are shown as they would be.
    private static FileStream? TryMakeScratchFile()
    {
        try
        {
            var path = Path.GetTempFileName();
            return new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, 4096, FileOptions.DeleteOnClose);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int from, int to);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
