using System.Buffers.Binary;
using Strutnova.Game.Framework;

namespace Strutnova.Game.Foundation;

/// <summary>Downloaded files in the data folder. Their names come from outside, so none is allowed to lead out of it.</summary>
internal static class DownloadCache
{
    private const string VersionSuffix = "ver";

    /// <summary>The full path for a name; null when it is empty or leaves the data folder.</summary>
    public static string? PathOf(string? name) =>
        string.IsNullOrEmpty(name) ? null : SafeFile.PathInside(FileUtilities.GetWritableFolder(), name);

    /// <summary>A cache is a convenience: when it cannot be written, the download is still good.</summary>
    public static bool TrySave(string name, byte[] bytes)
    {
        try
        {
            SafeFile.Write(PathOf(name) ?? throw new IOException("the name leads out of the data folder"), bytes);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[DownloadCache] cannot keep {name}: {error.Message}");
            return false;
        }
    }

    public static void Delete(string? path)
    {
        try
        {
            FileUtilities.DeleteFile(path, isAbsolutePath: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[DownloadCache] cannot delete {path}: {error.Message}");
        }
    }

    public static void SaveWithVersion(string name, byte[] bytes, int version)
    {
        if (TrySave(name, bytes))
        {
            SaveVersion(name, version);
        }
    }

    /// <summary>Marks the copy under <paramref name="name"/>, which is already in place, as of <paramref name="version"/>.</summary>
    public static void SaveVersion(string name, int version)
    {
        var versionBytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(versionBytes, version);
        TrySave(name + VersionSuffix, versionBytes);
    }

    /// <summary>The address of the cached copy when it has at least the wanted version; otherwise null.</summary>
    public static string? FindVersion(string name, int version, string url)
    {
        Log.Info("OnDownloadFileCheckCacheVersion check cached file");
        if (PathOf(name) is not { } path || !File.Exists(path) || !File.Exists(path + VersionSuffix))
        {
            return null;
        }

        Log.Info("OnDownloadFileCheckCacheVersion cached file exist");
        var cachedVersion = ReadVersion(path + VersionSuffix);
        Log.Info($"OnDownloadFileCheckCacheVersion cacheVerNum: {cachedVersion} vs curVerNum: {version}");
        if (cachedVersion < version)
        {
            return null;
        }

        if (new FileInfo(path).Length > 0)
        {
            return WebRequest.FileUrl(path);
        }

        Log.Error($"cached is not valid: {name} and url is: {url}");
        File.Delete(path);
        return null;
    }

    private static int ReadVersion(string path)
    {
        try
        {
            return BinaryPrimitives.ReadInt32LittleEndian(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is ArgumentOutOfRangeException or IOException)
        {
            Log.Warning("OnDownloadFileCheckCacheVersion :" + error.Message);
            return 0;
        }
    }
}
