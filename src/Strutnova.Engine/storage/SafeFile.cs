using System.Text;

namespace Strutnova.Engine;

/// <summary>Writes files so that a crash or a full disk leaves either the old contents or the new, never a mix.</summary>
public static class SafeFile
{
    private const string ScratchEnding = ".tmp";

    /// <summary>Writes beside <paramref name="path"/>, flushes to the disk and renames over it. Missing folders are made.</summary>
    /// <remarks>Without the flush it is quick enough for mid-run, and safe against a crash but not a power cut.</remarks>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool flush = true)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // Each thread has its own scratch name, so two writers of one file cannot interleave.
        var scratch = $"{path}.{Environment.CurrentManagedThreadId}{ScratchEnding}";
        try
        {
            using (var stream = new FileStream(scratch, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: flush);
            }

            File.Move(scratch, path, overwrite: true);
        }
        catch
        {
            if (File.Exists(scratch))
            {
                File.Delete(scratch);
            }

            throw;
        }
    }

    /// <summary>Deletes the scratch files of writes that a killed process never finished, anywhere in the folder.</summary>
    /// <remarks>Only while nobody writes there: a scratch file that is being written would go too.</remarks>
    public static void SweepScratch(string folder)
    {
        // Leftovers only cost room, so a folder that resists is left as it is, and the game's own writes will say what is wrong.
        try
        {
            var options = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true };
            foreach (var scratch in Directory.EnumerateFiles(folder, "*" + ScratchEnding, options))
            {
                if (int.TryParse(Path.GetExtension(Path.GetFileNameWithoutExtension(scratch)).TrimStart('.'), out _))
                {
                    File.Delete(scratch);
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }

    public static void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>A name for keeping an unreadable file for inspection, which no earlier casualty has taken.</summary>
    public static string DamagedName(string path)
    {
        var candidate = path + ".damaged";
        for (var number = 2; File.Exists(candidate); number++)
        {
            candidate = $"{path}.damaged-{number}";
        }

        return candidate;
    }

    /// <summary>The full path of <paramref name="relativePath"/> under <paramref name="folder"/>; null when it leads outside.</summary>
    public static string? PathInside(string folder, string relativePath)
    {
        if (relativePath.Contains('\0'))
        {
            return null;
        }

        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var full = Path.GetFullPath(Path.Combine(root, relativePath));
        return full.StartsWith(root, StringComparison.Ordinal) ? full : null;
    }
}
