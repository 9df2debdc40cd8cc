/*
 * Reads, writes, lists and deletes files, and encodes text with the game's key. Most paths pass
 * through Resolve, which puts relative ones under the writable folder and leaves absolute ones
 * alone. Writes go through SafeFile. EncodeData and DecodeData only transform text, so callers
 * combine them with saving and loading themselves.
 */
using System.Security.Cryptography;

namespace Strutnova.Game.Framework;

/// <summary>File operations rooted in the writable folder. An empty path answers null or false; disk errors throw.</summary>
public static class FileUtilities
{
    public const bool IS_ENCYPT_GAME = true;

    private const string SettingsPath = "settings/cipher";

    /// <summary>
    /// Read from the resources at each use, not cached. A missing key throws rather than letting
    /// text go out unencrypted.
    /// </summary>
    private static string ENCYPT_GAME_KEY =>
        DocumentJson.Read<Dictionary<string, string>>(Resources.LoadText(SettingsPath))?.GetValueOrDefault("key")
        ?? throw new InvalidOperationException($"{SettingsPath} holds no key.");

    public static string GetWritableFolder() => App.Current.Options.DataFolder;

    public static string GetWritablePath(string relativeFilePath) => $"{GetWritableFolder()}/{relativeFilePath}";

    public static byte[]? LoadFile(string? filePath, bool isAbsolutePath = false) =>
        ExistingFile(filePath, isAbsolutePath) is { } path ? File.ReadAllBytes(path) : null;

    public static string[]? LoadTextFile(string? filePath, bool isAbsolutePath = false) =>
        ExistingFile(filePath, isAbsolutePath) is { } path ? File.ReadAllLines(path) : null;

    public static string[]? GetFiles(string? directoryPath, bool isAbsolutePath = false) =>
        Resolve(directoryPath, isAbsolutePath) is { } path && Directory.Exists(path) ? Directory.GetFiles(path) : null;

    /// <summary>Also makes the file's folder, ready for the download that usually follows.</summary>
    public static bool IsFileExist(string? filePath, bool isAbsolutePath = false)
    {
        // An empty path has no folder to make, so it ends here.
        if (Resolve(filePath, isAbsolutePath) is not { } path)
        {
            return false;
        }

        try
        {
            // Made absolute first, because a bare file name has no folder part and CreateDirectory
            // rejects an empty one.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The answer is still no, and whoever goes on to write there reports the folder.
        }

        return File.Exists(path);
    }

    /// <summary>Answers the full path.</summary>
    public static string? SaveFile(byte[] bytes, string? filePath, bool isAbsolutePath = false, bool isSaveResource = false) =>
        SaveFileOtherThread(bytes, Resolve(filePath, isAbsolutePath));

    public static string? SaveTextFile(string strings, string? filePath, bool isAbsolutePath = false, bool isSaveResource = false)
    {
        // The resource copy is written first, so if that throws, the writable copy is not written.
        if (isSaveResource && !string.IsNullOrEmpty(filePath))
        {
            SaveFileToResource(strings, filePath);
        }

        return SaveFile(System.Text.Encoding.UTF8.GetBytes(strings), filePath, isAbsolutePath);
    }

    public static void SaveFileToResource(string data, string path) =>
        SafeFile.WriteText($"{App.Current.Options.AssetFolder}/Resources/{path}", data);

    /// <summary>Takes an absolute path and asks nothing of the engine, so any thread may call it.</summary>
    public static string? SaveFileOtherThread(byte[] bytes, string? filePath)
    {
        // The path is used as given and never resolved, because finding the writable folder would
        // mean asking the engine.
        if (string.IsNullOrEmpty(filePath))
        {
            return null;
        }

        SafeFile.Write(filePath, bytes);
        return filePath;
    }

    public static bool DeleteFile(string? filePath, bool isAbsolutePath = false)
    {
        // False means that there was nothing to delete; a file that exists but cannot be deleted
        // throws.
        if (ExistingFile(filePath, isAbsolutePath) is not { } path)
        {
            return false;
        }

        File.Delete(path);
        return true;
    }

    public static void CreateDirectory(string folder, bool replace = false)
    {
        var path = GetWritablePath(folder);
        // Replacing empties the folder with all its subfolders; without it, existing contents
        // stay.
        if (replace && Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }

        Directory.CreateDirectory(path);
    }

    /// <summary>
    /// Each call uses a fresh random vector, so the same text encodes differently every time and
    /// encoded texts cannot be compared for equality.
    /// </summary>
    public static string EncodeData(string rawText) => IS_ENCYPT_GAME ? Encryption.Encrypt(rawText, ENCYPT_GAME_KEY) : rawText;

    /// <summary>Text that cannot be decrypted is taken to be plain and comes back as it is.</summary>
    public static string DecodeData(string encodeText)
    {
        try
        {
            // Text that is not Base64 raises FormatException. Plain text that happens to be
            // Base64, such as "abcd", decodes to 3 bytes, too short to hold a vector, and raises
            // CryptographicException. Both come back unchanged, while a missing key still throws.
            return IS_ENCYPT_GAME ? Encryption.Decrypt(encodeText, ENCYPT_GAME_KEY) : encodeText;
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return encodeText;
        }
    }

    /// <summary>
    /// Null is the one sign for no path, which the callers test before touching the disk.
    /// </summary>
    private static string? Resolve(string? path, bool isAbsolutePath) =>
        string.IsNullOrEmpty(path) ? null : isAbsolutePath ? path : GetWritablePath(path);

    /// <summary>
    /// Answers the resolved path only if a file is there, so a missing file and an empty path look
    /// the same to callers. A folder does not count as a file.
    /// </summary>
    private static string? ExistingFile(string? filePath, bool isAbsolutePath) =>
        Resolve(filePath, isAbsolutePath) is { } path && File.Exists(path) ? path : null;
}
