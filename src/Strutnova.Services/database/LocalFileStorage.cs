namespace Strutnova.Services;

/// <summary>File storage in a folder beside the other local services' files.</summary>
public sealed class LocalFileStorage() : LocalRequestService("storage"), IFileStorage
{
    private readonly string folder = ServiceJournal.PathOf("storage");

    public Task<byte[]> GetBytesAsync(string path, long maxSize)
    {
        Journal.Record("get", path, maxSize);
        return Serve(() => new FileInfo(FileAt(path)) is var file && file.Length <= maxSize
            ? File.ReadAllBytes(file.FullName)
            : throw new IOException($"{path} is larger than {maxSize} bytes."));
    }

    /// <summary>The server side's way to publish a file.</summary>
    public void Put(string path, byte[] bytes) => SafeFile.Write(FileAt(path), bytes, flush: false);

    private string FileAt(string path) => SafeFile.PathInside(folder, path) ?? throw new IOException($"{path} lies outside the storage.");
}
