using System.Text;
using System.Text.Json;

namespace Strutnova.Kit;

/// <summary>
/// The kit's own folder. A file that cannot be read or written is warned about once and treated as empty; one that does not
/// parse is set aside as ".damaged".
/// </summary>
public static class GDKFileUtils
{
    /// <summary>The kit's folder in the data folder.</summary>
    public const string Folder = "KivGDK";

    private static readonly PerLaunch<string> _basePath = new(CreateFolder);
    private static readonly PerLaunch<LaterWrites> laterWrites = new(() => App.Current.Own(new LaterWrites()));

    public static string basePath => _basePath.Value;

    public static string GetPath(string fileName) => Path.Combine(basePath, fileName);

    public static bool Exist(string fileName) => File.Exists(GetPath(fileName));

    // Counters are saved in mid-run, where waiting for the disk would cost a frame.
    public static void Save(string fileName, string? content) =>
        Write(fileName, string.IsNullOrWhiteSpace(content), path =>
            SafeFile.Write(path, Encoding.UTF8.GetBytes(content ?? ""), flush: false));

    public static void SaveAppend(string fileName, IReadOnlyCollection<string>? lines) =>
        Write(fileName, lines is null or { Count: 0 }, path =>
            File.AppendAllText(path, string.Concat((lines ?? []).Select(line => line + '\n'))));

    public static void SaveAppend(string fileName, string? content) =>
        Write(fileName, string.IsNullOrWhiteSpace(content), path => File.AppendAllText(path, content));

    public static string Load(string fileName)
    {
        var text = "";
        if (HasName(fileName) && Exist(fileName))
        {
            Try(GetPath(fileName), path => text = File.ReadAllText(path));
        }

        return text;
    }

    public static void Delete(string fileName)
    {
        if (Exist(fileName))
        {
            Try(GetPath(fileName), File.Delete);
        }
    }

    public static void ClearCacheData()
    {
        var report = new StringBuilder("[KivGDK] All cached data & stats cleared");
        if (!Directory.Exists(basePath))
        {
            report.Append($"\nCache path not exists: {basePath}");
        }
        else
        {
            Try(basePath, folder => Array.ForEach(Directory.GetFiles(folder), file => Try(file, DeleteAndNote)));
        }

        Log.Info(report.ToString());

        void DeleteAndNote(string path)
        {
            File.Delete(path);
            report.Append($"\n[deleted] - {path}");
        }
    }

    /// <summary>Lays the stored values over the record; fields that the file lacks keep theirs.</summary>
    public static T LoadJsonFromFile<T>(T? instance)
        where T : class, IJsonFile, new()
    {
        instance ??= new T();
        var name = instance.GetType().Name;
        try
        {
            RecordJson.Overwrite(Load(name), instance);
        }
        catch (JsonException error)
        {
            // The record starts afresh and its next save would overwrite the file; what it held is kept for a look.
            Logging.LogWarning($"LoadJsonFromFile error: {name}\n{error}");

            // The kit's own warnings may be switched off, so the game's log hears of it too.
            var keptAs = SafeFile.DamagedName(GetPath(name));
            Log.Warning($"[KivGDK] {name} cannot be read and is kept as {Path.GetFileName(keptAs)}: {error.Message}");
            Try(GetPath(name), path => File.Move(path, keptAs));
        }

        return instance;
    }

    public static void SaveJsonToFile(IJsonFile instance) => Save(instance.GetType().Name, RecordJson.Write(instance));

    /// <summary>
    /// Saves the record as <see cref="SaveJsonToFile"/> does, but on a worker, after the saves asked for before it. The record
    /// must be a copy that nobody changes any more: the caller gets back to its frame while it is written out.
    /// </summary>
    public static void SaveJsonToFileLater(IJsonFile copy)
    {
        var name = copy.GetType().Name;
        var path = GetPath(name);
        laterWrites.Value.Add(() =>
        {
            var content = RecordJson.Write(copy);
            if (string.IsNullOrWhiteSpace(content))
            {
                Logging.LogWarningOnce($"Content for {name} is empty");
            }

            Try(path, target => SafeFile.Write(target, Encoding.UTF8.GetBytes(content), flush: false));
        });
    }

    /// <summary>Returns once the saves of <see cref="SaveJsonToFileLater"/> asked for so far are written.</summary>
    public static void WaitForLaterSaves() => laterWrites.Value.Wait();

    private static string CreateFolder()
    {
        var folder = Path.Combine(App.Current.Options.DataFolder, Folder);
        Try(folder, path => Directory.CreateDirectory(path));
        return folder;
    }

    private static bool HasName(string fileName)
    {
        if (string.IsNullOrWhiteSpace(fileName))
        {
            Logging.LogWarningOnce("File name must be not null or empty");
            return false;
        }

        return true;
    }

    private static void Write(string fileName, bool isEmpty, Action<string> write)
    {
        if (!HasName(fileName))
        {
            return;
        }

        if (isEmpty)
        {
            Logging.LogWarningOnce($"Content for {fileName} is empty");
        }

        Try(GetPath(fileName), write);
    }

    private static void Try(string path, Action<string> operation)
    {
        try
        {
            operation(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Logging.LogWarningOnce($"{path}\n{error}");
        }
    }
}
