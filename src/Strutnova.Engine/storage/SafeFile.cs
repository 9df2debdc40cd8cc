using System.Text;

namespace Strutnova.Engine;

/// <summary>Writes files so that a crash or a full disk leaves either the old contents or the new, never a mix.</summary>
public static class SafeFile
{
    // A mark of the game's own, so that a sweep can never take another program's temporary file for one of ours.
    private const string ScratchEnding = ".strutnova.tmp";

    /// <summary>Writes beside <paramref name="path"/>, flushes to the disk and renames over it. Missing folders are made.</summary>
    /// <remarks>Without the flush it is quick enough for mid-run, and safe against a crash but not a power cut.</remarks>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool flush = true)
    {
        // Each write has a scratch file of its own, so two writers of one file cannot interleave.
        using var scratch = ScratchFile.Beside(path);
        scratch.Write(bytes);
        scratch.Keep(flush);
    }

    /// <summary>Where <see cref="Write"/> and <see cref="ScratchFile"/> put the bytes for <paramref name="path"/> before they are renamed over it.</summary>
    public static string ScratchPath(string path, int writer) => $"{path}.{writer}{ScratchEnding}";

    /// <summary>
    /// Deletes the scratch files of writes that a killed process never finished: those directly in <paramref name="folder"/>, and
    /// those anywhere under the subfolders named in <paramref name="writtenFolders"/>, which are where the game writes.
    /// </summary>
    /// <remarks>
    /// Only while nobody writes there: a scratch file that is being written would go too. A link is never followed, since what
    /// it leads to belongs to somebody else.
    /// </remarks>
    public static void SweepScratch(string folder, IEnumerable<string> writtenFolders)
    {
        // Leftovers only cost room, so a folder that resists is left as it is, and the game's own writes will say what is wrong.
        var root = new DirectoryInfo(folder);
        Sweep(root, recursive: false);
        foreach (var name in writtenFolders)
        {
            Sweep(new DirectoryInfo(Path.Combine(root.FullName, name)), recursive: true);
        }
    }

    private static void Sweep(DirectoryInfo folder, bool recursive)
    {
        try
        {
            if (!folder.Exists || folder.LinkTarget is not null)
            {
                return;
            }

            foreach (var entry in folder.EnumerateFileSystemInfos())
            {
                if (entry.LinkTarget is not null)
                {
                    continue;
                }

                if (entry is DirectoryInfo subfolder)
                {
                    if (recursive)
                    {
                        Sweep(subfolder, recursive);
                    }
                }
                else if (IsScratch(entry.Name))
                {
                    entry.Delete();
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }

    // NAME.<writer>.strutnova.tmp, as ScratchPath makes them.
    private static bool IsScratch(string name) =>
        name.EndsWith(ScratchEnding, StringComparison.Ordinal)
        && Path.GetExtension(name[..^ScratchEnding.Length]) is [_, _, ..] writer
        && writer[1..].All(char.IsAsciiDigit);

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
