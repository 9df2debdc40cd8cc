namespace Strutnova.Engine;

/// <summary>
/// A file written a piece at a time beside the one that it is to replace, which it replaces only when <see cref="Keep"/> is called.
/// Disposed before that, it leaves nothing behind, and the file that was there is untouched.
/// </summary>
public sealed class ScratchFile : IDisposable
{
    private readonly FileStream stream;
    private bool kept;

    private ScratchFile(string path, string scratch, FileStream stream)
    {
        Path = path;
        Scratch = scratch;
        this.stream = stream;
    }

    /// <summary>The file that is replaced.</summary>
    public string Path { get; }

    /// <summary>Where the bytes are until then, under a name that the launch's sweep knows for the game's own.</summary>
    public string Scratch { get; }

    public long Length { get; private set; }

    /// <summary>Makes the missing folders and opens a scratch file that no other write shares.</summary>
    public static ScratchFile Beside(string path)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
        while (true)
        {
            // Any number will do, as long as no other write holds it: creating the file says whether one does.
            var scratch = SafeFile.ScratchPath(path, Random.Shared.Next(1, int.MaxValue));
            try
            {
                return new ScratchFile(path, scratch, new FileStream(scratch, FileMode.CreateNew, FileAccess.Write, FileShare.None));
            }
            catch (IOException) when (File.Exists(scratch))
            {
                // Another write's, or one that a killed game left before a sweep; another number is as good.
            }
        }
    }

    public void Write(ReadOnlySpan<byte> bytes)
    {
        stream.Write(bytes);
        Length += bytes.Length;
    }

    /// <summary>Sends what was written to the disk, which takes a while for a large file, and can be done before <see cref="Keep"/>.</summary>
    public void Flush(bool toDisk = true) => stream.Flush(flushToDisk: toDisk);

    /// <summary>Puts the file in the place of <see cref="Path"/>.</summary>
    /// <remarks>Without the flush it is quick enough for mid-run, and safe against a crash but not a power cut.</remarks>
    public void Keep(bool flush = true)
    {
        Flush(flush);
        stream.Dispose();
        File.Move(Scratch, Path, overwrite: true);
        kept = true;
    }

    public void Dispose()
    {
        if (kept)
        {
            return;
        }

        // Closing writes out what is buffered, which fails again on a full disk; what cannot be deleted now, the next sweep takes.
        Quietly(stream.Dispose);
        Quietly(() => File.Delete(Scratch));
    }

    private static void Quietly(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }
}
