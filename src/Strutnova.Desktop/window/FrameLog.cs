using System.Diagnostics;
using System.Globalization;

namespace Strutnova.Desktop;

/// <summary>
/// Notes when each frame reached the screen, and how long its painting and its swap took, for measuring the real window. A player
/// has no use for it, so an environment variable switches it on rather than an option.
/// </summary>
/// <remarks>
/// The frames are kept in memory and written only when a song ends and when the window closes, so that the song being measured
/// neither allocates nor waits on the disk for them. The start of a song is written at once, in one short line, so that whoever
/// reads the file knows the run is under way.
/// </remarks>
internal sealed class FrameLog : IDisposable
{
    public const string Variable = "STRUTNOVA_FRAME_LOG";

    public const string Header = "# shown_ms paint_ms swap_ms playing steps_ms waited_ms collections allocated_bytes";
    public const string SongStarts = "# song starts";
    public const string SongEnds = "# song ends";

    /// <summary>
    /// Set to 1 beside <see cref="Variable"/>, each song's end also collects all garbage, hands the free pages of both heaps back
    /// and writes what is still held, after this: the resident and the managed megabytes, the C heaps' in use and free, and the
    /// decoded songs still held, which is the song just played and differs in length from song to song. Without the
    /// collection a reading would say more of when the collector last ran than of what the game keeps.
    /// </summary>
    public const string MemoryVariable = "STRUTNOVA_FRAME_LOG_MEMORY";

    public const string MemoryHeld = "# memory held";

    private const double Megabyte = 1024 * 1024;

    private readonly StreamWriter writer;
    private readonly Func<bool> isPlaying;
    private readonly long origin = Stopwatch.GetTimestamp();
    private readonly Frame[] frames = new Frame[1 << 16];
    private int count;
    private long paintStarted;
    private long swapStarted;
    private long stepping;
    private long waiting;
    private long allocated = GC.GetAllocatedBytesForCurrentThread();
    private bool wasPlaying;
    private bool readsMemory;

    internal FrameLog(string path, Func<bool> isPlaying)
    {
        writer = new StreamWriter(path);
        this.isPlaying = isPlaying;
        writer.WriteLine(Header);
        writer.Flush();
    }

    /// <summary>Null unless the environment names a file for it.</summary>
    public static FrameLog? FromEnvironment(Func<bool> isPlaying) =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path
            ? new FrameLog(path, isPlaying) { readsMemory = Environment.GetEnvironmentVariable(MemoryVariable) is "1" }
            : null;

    public void PaintStarts() => paintStarted = Stopwatch.GetTimestamp();

    /// <summary>Adds the time since <paramref name="started"/> to what the steps took since the frame before was shown.</summary>
    public void Stepped(long started) => stepping += Stopwatch.GetTimestamp() - started;

    /// <summary>Adds the time since <paramref name="started"/> to what the loop slept since the frame before was shown.</summary>
    public void Waited(long started) => waiting += Stopwatch.GetTimestamp() - started;

    public void SwapStarts() => swapStarted = Stopwatch.GetTimestamp();

    public void Shown()
    {
        var shown = Stopwatch.GetTimestamp();
        var playing = isPlaying();
        if (count == frames.Length)
        {
            WriteFrames();
        }

        var allocatedNow = GC.GetAllocatedBytesForCurrentThread();
        frames[count++] = new Frame(
            paintStarted, swapStarted, shown, playing, stepping, waiting, GC.CollectionCount(0), allocatedNow - allocated);
        allocated = allocatedNow;
        (stepping, waiting) = (0, 0);
        if (playing && !wasPlaying)
        {
            writer.WriteLine(SongStarts);
            writer.Flush();
        }
        else if (wasPlaying && !playing)
        {
            WriteFrames();
            writer.WriteLine(SongEnds);
            if (readsMemory)
            {
                WriteMemoryHeld();
            }

            writer.Flush();
        }

        wasPlaying = playing;
    }

    public void Dispose()
    {
        WriteFrames();
        writer.Dispose();
    }

    private void WriteMemoryHeld()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeMemory.GiveBackNow();
        var (inUse, free, _) = NativeMemory.Heaps();
        writer.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{MemoryHeld} {Environment.WorkingSet / Megabyte:0.0} {GC.GetTotalMemory(forceFullCollection: false) / Megabyte:0.0} {inUse / Megabyte:0.0} {free / Megabyte:0.0} {AudioMixer.SongBytes / Megabyte:0.0}"));
    }

    private void WriteFrames()
    {
        foreach (var frame in frames.AsSpan(0, count))
        {
            var shown = Milliseconds(origin, frame.Shown);
            var paint = Milliseconds(frame.PaintStarted, frame.SwapStarted);
            var swap = Milliseconds(frame.SwapStarted, frame.Shown);
            var playing = frame.Playing ? 1 : 0;
            var steps = Stopwatch.GetElapsedTime(0, frame.Stepping).TotalMilliseconds;
            var waited = Stopwatch.GetElapsedTime(0, frame.Waiting).TotalMilliseconds;
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{shown:0.###} {paint:0.###} {swap:0.###} {playing} {steps:0.###} {waited:0.###} {frame.Collections} {frame.Allocated}"));
        }

        count = 0;
        writer.Flush();
    }

    private static double Milliseconds(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;

    private readonly record struct Frame(
        long PaintStarted, long SwapStarted, long Shown, bool Playing, long Stepping, long Waiting, int Collections, long Allocated);
}
