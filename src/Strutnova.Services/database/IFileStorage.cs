namespace Strutnova.Services;

/// <summary>Files that a server has published. Its tasks may end on any thread.</summary>
public interface IFileStorage
{
    /// <summary>Fails for a file that is missing or larger than <paramref name="maxSize"/> bytes.</summary>
    Task<byte[]> GetBytesAsync(string path, long maxSize);
}
