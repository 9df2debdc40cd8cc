namespace Strutnova.Engine;

/// <summary>Keeps a second game out of a data folder. The system lets go of the lock when the process dies, so none goes stale.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = ".lock";

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <summary>
    /// Makes the folder when it is missing and locks it; null when another game holds it. What an earlier game left half written
    /// is swept away, since nobody can be writing it now. A folder that cannot be written throws, as it would without a lock; one
    /// that can be written but whose lock cannot be taken throws <see cref="UnusableLockException"/>, as no game there could keep
    /// another out.
    /// </summary>
    /// <param name="writtenFolders">The subfolders that the game writes into, where scratch files of its own may be left.</param>
    public static DataFolderLock? TryAcquire(string folder, IEnumerable<string> writtenFolders) =>
        TryAcquire(folder, writtenFolders, path => new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));

    /// <param name="openForWriting">Opens the lock file to write and holds it, as the public form does.</param>
    internal static DataFolderLock? TryAcquire(string folder, IEnumerable<string> writtenFolders, Func<string, FileStream> openForWriting)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        try
        {
            var folderLock = new DataFolderLock(openForWriting(path));
            SafeFile.SweepScratch(folder, writtenFolders);
            return folderLock;
        }
        catch (IOException) when (IsHeld(path))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && CanWrite(folder, openForWriting))
        {
            // Something else stands in the lock's place, a folder of that name among others. Two games would both play on.
            throw new UnusableLockException($"{path} cannot be opened as a lock ({error.Message})", error);
        }
    }

    public void Dispose() => file.Dispose();

    // A file of a name of its own, written and removed at once, says whether anything may be written here.
    private static bool CanWrite(string folder, Func<string, FileStream> openForWriting)
    {
        var probe = Path.Combine(folder, $"{FileName}.{Guid.NewGuid():N}.probe");
        try
        {
            openForWriting(probe).Dispose();
            File.Delete(probe);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // The lock file may fail to open for other reasons, a read-only disk among them; only a game that holds it keeps us out. A
    // lock can be taken on a file opened only to read, so this asks the question even where nothing may be written.
    private static bool IsHeld(string path)
    {
        try
        {
            using var probe = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
            return false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error is IOException and not (FileNotFoundException or DirectoryNotFoundException);
        }
    }
}

/// <summary>The data folder can be written, but its lock cannot be taken, so a game there could not keep a second one out.</summary>
public sealed class UnusableLockException(string message, Exception inner) : Exception(message, inner);
