using System.Globalization;
using System.Text;

namespace Strutnova.Services;

/// <summary>What one local service was handed, a line to each call. It keeps two files of bounded size, the older one as ".old".</summary>
public sealed class ServiceJournal : IDisposable
{
    public const int MaxBytes = 256 * 1024;

    /// <summary>The local services' folder in the data folder.</summary>
    public const string Folder = "services";

    private readonly Lock gate = new();
    private FileStream? file;
    private bool isClosed;

    public ServiceJournal(string service)
    {
        FilePath = PathOf(service + ".log");
        App.Current.Own(this);
    }

    public string FilePath { get; }

    /// <summary>Where the local services keep a file.</summary>
    public static string PathOf(string fileName) => Path.Combine(App.Current.Options.DataFolder, Folder, fileName);

    /// <summary>Any thread may call this. A journal that cannot be written is given up; the service goes on.</summary>
    public void Record(string call, params object?[] arguments)
    {
        var time = Clock.UtcNow.ToString("s", CultureInfo.InvariantCulture);
        var line = Encoding.UTF8.GetBytes($"{time}\t{call}\t{DocumentJson.Write(arguments)}\n");
        lock (gate)
        {
            try
            {
                if (!isClosed)
                {
                    Append(line);
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                isClosed = true;
                Log.Warning($"[services] cannot write {FilePath}: {error.Message}");
            }
        }
    }

    /// <summary>The newer file's calls, each as its name, a tab and its arguments in JSON.</summary>
    public List<string> Read()
    {
        if (!File.Exists(FilePath))
        {
            return [];
        }

        using var reader = new StreamReader(new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('\t', 2)[^1])];
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            file?.Dispose();
        }
    }

    private void Append(byte[] line)
    {
        file ??= Open();
        if (file.Position + line.Length > MaxBytes)
        {
            file.Dispose();
            File.Move(FilePath, FilePath + ".old", overwrite: true);
            file = Open();
        }

        file.Write(line);
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        return new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
