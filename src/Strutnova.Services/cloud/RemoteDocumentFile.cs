using System.Collections.Concurrent;
using System.Text.Json;

namespace Strutnova.Services;

/// <summary>
/// Reads the remote document that the player named. The name may be a pipe or a device, which can block or never end, so the reading
/// stops at a size and a time; and what a pipe gave is kept, since it cannot be read a second time.
/// </summary>
public static class RemoteDocumentFile
{
    /// <summary>The largest document served: hundreds of times the shipped ones, and nothing that the game would keep whole.</summary>
    public const int MaxBytes = 1024 * 1024;

    /// <summary>A file on disk is read in milliseconds, and a pipe with a writer behind it soon after.</summary>
    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(2);

    private static readonly ConcurrentDictionary<string, string> readOnce = new();

    /// <summary>The text of the document. Throws <see cref="IOException"/>, saying why, when it cannot be had.</summary>
    public static string Read(string path)
    {
        path = Path.GetFullPath(path);
        if (readOnce.TryGetValue(path, out var kept))
        {
            return kept;
        }

        string? text = null;
        Exception? failure = null;

        // Opening a pipe blocks until someone writes to it, and nothing can interrupt that, so the reading has a thread of its own,
        // which is left behind when it takes too long.
        var reader = new Thread(() =>
        {
            try
            {
                text = ReadCapped(path);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                failure = exception;
            }
        })
        { IsBackground = true, Name = "Remote document" };
        reader.Start();
        if (!reader.Join(TimeLimit))
        {
            throw new IOException($"nothing could be read from it within {TimeLimit.TotalSeconds:0} s");
        }

        return failure switch
        {
            null => text!,
            IOException => throw failure,
            _ => throw new IOException(failure.Message, failure),
        };
    }

    /// <summary>
    /// The document's top-level values, as the service would send them. Throws, saying why, for any text but a JSON object.
    /// </summary>
    public static Dictionary<string, string> ReadValues(string path)
    {
        var text = Read(path);
        if (string.IsNullOrWhiteSpace(text))
        {
            throw new IOException("it is empty");
        }

        try
        {
            var options = new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
            using var document = JsonDocument.Parse(text, options);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new IOException($"it holds a JSON {document.RootElement.ValueKind.ToString().ToLowerInvariant()}, not an object");
            }

            return LocalRemoteConfig.Flatten(text);
        }
        catch (JsonException exception)
        {
            var place = $"line {exception.LineNumber + 1}, byte {exception.BytePositionInLine + 1}";
            throw new IOException($"it is not valid JSON ({place})", exception);
        }
    }

    private static string ReadCapped(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var bytes = new byte[MaxBytes + 1];
        var length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > MaxBytes)
        {
            throw new IOException($"the document is larger than {MaxBytes} bytes");
        }

        var text = new StreamReader(new MemoryStream(bytes, 0, length)).ReadToEnd();
        if (!file.CanSeek)
        {
            readOnce[path] = text;
        }

        return text;
    }
}
