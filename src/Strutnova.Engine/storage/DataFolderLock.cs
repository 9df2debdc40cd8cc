namespace Strutnova.Engine;

/// <summary>Keeps a second game out of a data folder. The system lets go of the lock when the process dies, so none goes stale.</summary>
public sealed class DataFolderLock : IDisposable
{
    private const string FileName = ".lock";

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <summary>
    /// Makes the folder when it is missing and locks it; null when another game holds it. What an earlier game left half written
    /// is swept away, since nobody can be writing it now.
    /// </summary>
    public static DataFolderLock? TryAcquire(string folder)
    {
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        try
        {
            var folderLock = new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            SafeFile.SweepScratch(folder);
            return folderLock;
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();
}
