using System.Text.Encodings.Web;
using System.Text.Json;

namespace Strutnova.Engine;

/// <summary>
/// The preferences on disk: one JSON object of texts and numbers, and a spare copy of the last one that was written, read back,
/// parsed and found good.
/// </summary>
/// <remarks>
/// What cannot be read costs only itself: a value of another kind, or one that could not be written back, is taken from the spare,
/// and a file that cannot be read at all, or is not there, gives way to the spare whole. The spare is only ever replaced by a
/// copy of the main file that reached the disk, so a launch that started from it cannot write a poorer one over it first.
/// </remarks>
/// <param name="checks">What a key's text must pass for the file to be good, by the key.</param>
internal sealed class PreferenceFile(string folder, IReadOnlyDictionary<string, Func<string, bool>> checks)
{
    public const string Name = "preferences.json";
    public const string SpareName = "preferences.last-good.json";

    // Keys named in the log when a file holds values that cannot be read; a spoiled file may have any number of them.
    private const int KeysNamed = 5;

    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string path = Path.Combine(folder, Name);
    private readonly string sparePath = Path.Combine(folder, SpareName);
    private readonly Lock writing = new();
    private volatile int writtenRevision;
    private volatile string? failure;
    private bool hasReportedBadValue;

    public int WrittenRevision => writtenRevision;

    /// <summary>Why the latest write failed; null when it did not.</summary>
    public string? Failure => failure;

    /// <summary>The values of the spare copy as this launch found it, less those that could not be read; empty without one.</summary>
    public IReadOnlyDictionary<string, object> LastGood { get; private set; } = new Dictionary<string, object>();

    public Dictionary<string, object> Load()
    {
        // The spare is rewritten at the next save, so one that could not be read is kept aside first, even when it is not needed.
        // A damaged file matches no revision, so the next save mends it even if nothing has changed.
        var spare = Read(sparePath);
        if (spare.IsDamaged)
        {
            KeepAside(sparePath, $"{SpareName} {spare.Fault}");
        }

        LastGood = spare.Values;
        var main = Read(path);
        if (main.IsMissing)
        {
            if (spare.IsMissing)
            {
                return [];
            }

            Log.Error($"[Preferences] {Name} is missing, so the last good copy is used");
            writtenRevision = -1;
            return new Dictionary<string, object>(spare.Values);
        }

        if (!main.IsDamaged)
        {
            return main.Values;
        }

        var values = main.Values;
        var fromSpare = main.Unread.Where(spare.Values.ContainsKey).ToList();
        if (!main.IsWhole)
        {
            fromSpare.AddRange(spare.Values.Keys.Where(key => !values.ContainsKey(key) && !main.Unread.Contains(key)));
        }

        foreach (var key in fromSpare)
        {
            values[key] = spare.Values[key];
        }

        var used = (values.Count, fromSpare.Count) switch
        {
            (0, 0) => "nothing of it can be used",
            (_, 0) => "the rest of it is used",
            _ when values.Count == fromSpare.Count => "the last good copy is used",
            _ => $"the rest of it is used, with {Named(fromSpare)} from the last good copy",
        };
        KeepAside(path, $"{Name} {main.Fault}", $", and {used}");
        return values;
    }

    /// <summary>Safe from any thread. A snapshot that a newer one has overtaken is dropped.</summary>
    /// <remarks>Never throws: why a write failed is in <see cref="Failure"/>, for the caller to report and to try again.</remarks>
    public void Write(Dictionary<string, object> values, int revision)
    {
        lock (writing)
        {
            if (revision <= writtenRevision)
            {
                return;
            }

            Attempt(() =>
            {
                var bytes = JsonSerializer.SerializeToUtf8Bytes(values, Readable);
                SafeFile.Write(path, bytes);
                KeepIfGood(bytes);
                writtenRevision = revision;
            });
        }
    }

    // The spare is only worth having when it differs from a spoiled file: what reached the disk, parsed and passed each key's
    // check. Until a value that failed has been mended, the spare keeps the copy before it.
    private void KeepIfGood(byte[] bytes)
    {
        var written = File.ReadAllBytes(path);
        var contents = Parse(written);
        if (!written.AsSpan().SequenceEqual(bytes) || contents is null || contents.IsDamaged)
        {
            throw new IOException($"{Name} did not read back as it was written");
        }

        var spoiled = checks
            .FirstOrDefault(check => contents.Values.TryGetValue(check.Key, out var value) && !(value is string text && check.Value(text))).Key;
        if (spoiled is null)
        {
            SafeFile.Write(sparePath, written);
        }
        else if (!hasReportedBadValue)
        {
            hasReportedBadValue = true;
            Log.Warning($"[Preferences] {spoiled} cannot be read, so {SpareName} keeps the copy before it");
        }
    }

    private void KeepAside(string file, string fault, string then = "")
    {
        var keptAs = SafeFile.DamagedName(file);
        if (File.Exists(file))
        {
            Attempt(() => File.Copy(file, keptAs));
            Log.Error($"[Preferences] {fault}; it is kept as {Path.GetFileName(keptAs)}{then}");
        }
        else
        {
            Log.Error($"[Preferences] {fault}{then}");
        }

        writtenRevision = -1;
    }

    // Whatever goes wrong on the way to the disk, the values stay in memory and the caller hears of it, rather than a thread.
    private void Attempt(Action diskWork)
    {
        try
        {
            diskWork();
            failure = null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException
            or InvalidOperationException)
        {
            failure = error.Message;
        }
    }

    private static Contents Read(string file)
    {
        if (!File.Exists(file))
        {
            return Directory.Exists(file) ? Contents.Unreadable("it is a folder") : Contents.Missing;
        }

        try
        {
            return Parse(File.ReadAllBytes(file)) ?? Contents.Damaged("it holds no object of values");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Contents.Unreadable(error.Message.TrimEnd('.'));
        }
    }

    /// <summary>The values of a preferences file, as far as they go; null when it is no JSON object.</summary>
    private static Contents? Parse(ReadOnlySpan<byte> bytes)
    {
        var contents = new Contents();
        if (bytes.StartsWith("\uFEFF"u8))
        {
            bytes = bytes[3..];
        }

        // A value nested deeper than the reader's usual limit is one bad value, not a bad file.
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { MaxDepth = int.MaxValue });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return null;
            }

            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                reader.Read();
                if (ValueOf(ref reader, bytes.Length) is { } value)
                {
                    contents.Values[key] = value;
                    contents.Unread.Remove(key);
                }
                else
                {
                    contents.Values.Remove(key);
                    contents.Unread.Add(key);
                }
            }

            contents.IsWhole = true;

            // Whatever follows the end is not the game's, and the next save leaves it out.
            contents.HasTrailing = reader.Read();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            contents.HasTrailing = contents.IsWhole;
        }

        return contents;
    }

    // A text or a finite number, which is all the store writes; null for anything else, which is skipped over.
    private static object? ValueOf(ref Utf8JsonReader reader, int length)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.String:
                try
                {
                    return reader.GetString();
                }
                catch (InvalidOperationException)
                {
                    // Not UTF-8.
                    return null;
                }

            case JsonTokenType.Number:
                // A number that the text ends in may have lost its last digits, and one beyond range cannot be written back.
                return reader.BytesConsumed < length && reader.TryGetDouble(out var number) && double.IsFinite(number) ? number : null;
            case JsonTokenType.StartObject or JsonTokenType.StartArray:
                reader.Skip();
                return null;
            default:
                return null;
        }
    }

    private static string Named(IReadOnlyCollection<string> keys)
    {
        var named = string.Join(", ", keys.Take(KeysNamed).Select(key => Log.Excerpt(key, 40)));
        return keys.Count > KeysNamed ? $"{named} and {keys.Count - KeysNamed} more" : named;
    }

    /// <summary>What a preferences file held, and what it did not.</summary>
    private sealed class Contents
    {
        public static Contents Missing => new() { IsMissing = true, IsWhole = true };

        private string? fault;

        public Dictionary<string, object> Values { get; } = [];

        /// <summary>Keys whose values are of a kind that the store never writes, or could not be written back.</summary>
        public List<string> Unread { get; } = [];

        public bool IsMissing { get; private init; }

        /// <summary>The object was read to its end; a file cut short is not.</summary>
        public bool IsWhole { get; set; }

        public bool HasTrailing { get; set; }

        public bool IsDamaged => !IsMissing && (fault != null || Unread.Count > 0 || !IsWhole || HasTrailing);

        /// <summary>What is wrong with it, to follow its name in the log.</summary>
        public string Fault => (fault, Unread.Count, IsWhole, HasTrailing) switch
        {
            ({ } reason, _, _, _) => reason,
            (_, > 0, _, _) => $"is damaged: {Named(Unread)} cannot be read" + (IsWhole ? "" : ", and it ends early"),
            (_, _, false, _) => Values.Count == 0 ? "is damaged" : "is damaged: it ends early",
            (_, _, _, true) => "is damaged: something follows its end",
            _ => "is as it should be",
        };

        /// <summary>A file that could not be opened or read, or is no file.</summary>
        public static Contents Unreadable(string reason) => new() { fault = $"cannot be read: {reason}" };

        /// <summary>A file that was read, and holds nothing of the preferences.</summary>
        public static Contents Damaged(string reason) => new() { fault = $"is damaged: {reason}" };
    }
}
