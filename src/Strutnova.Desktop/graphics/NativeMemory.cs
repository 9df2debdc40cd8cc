using System.Runtime.InteropServices;

namespace Strutnova.Desktop;

/// <summary>
/// Hands memory that the graphics driver has freed back to the system. On Linux the C allocator keeps freed blocks in the middle
/// of its heap for later, and each level's meshes leave holes of new sizes, so without this the process would only ever grow.
/// </summary>
internal static partial class NativeMemory
{
    private const string ArenasVariable = "MALLOC_ARENA_MAX";

    // glibc's mallopt parameter for the most arenas it keeps.
    private const int ArenaMax = -8;

    // Two heaps for the whole process: the main thread, the mix, the device, the workers and the driver share them.
    private const int Arenas = 2;

    private const string MappedVariable = "MALLOC_MMAP_THRESHOLD_";

    // glibc's mallopt parameter for the size from which a block has a mapping of its own.
    private const int MappedFrom = -3;

    // The allocator's first choice, kept: left to itself it raises the size to that of the largest mapped block freed so far.
    private const int MappedBytes = 128 * 1024;

    private static int busy;
    private static bool unsupported = !OperatingSystem.IsLinux();

    /// <summary>Returns at once: the walk over the heap takes milliseconds, which a frame cannot spare.</summary>
    public static void GiveBack()
    {
        if (!unsupported && Interlocked.Exchange(ref busy, 1) == 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(
                _ =>
                {
                    GiveBackNow();
                    Volatile.Write(ref busy, 0);
                },
                null);
        }
    }

    /// <summary>
    /// The C allocator's settings for a new start of the game, unless whoever started it chose them. By default the allocator gives
    /// a thread that allocates while another does a heap of its own, up to eight for each core, and hands back only the top of
    /// one: over twenty levels the game grew by 40 to 60 MB that no collection or trim gave back, while its managed heap stayed the
    /// same; with two heaps it stayed within a few megabytes from the fourth level on. The runtime's own threads have taken their
    /// heaps before any code of ours runs, so this is set for the start and not from inside it.
    /// </summary>
    public static IEnumerable<string> Variables(IDictionary environment) =>
        OperatingSystem.IsLinux() && !environment.Contains(ArenasVariable) ? [$"{ArenasVariable}={Arenas}"] : [];

    /// <summary>
    /// Where the game was not started again, keeps the heaps that are not yet made to the same two. And on every start, gives each
    /// large block a mapping of its own for good: the allocator would otherwise, once a level's first large picture or buffer was
    /// freed, serve blocks up to that size from its heaps, where a level's freed buffers leave holes that the next level's, of
    /// other sizes, do not fill. Over six levels, what the process held beside its managed heap grew by 8 to 11 MB so; with a
    /// mapping of its own, a freed block goes back to the system at once, and that part stayed within 3 MB of the first level's.
    /// </summary>
    public static void LimitHeaps()
    {
        try
        {
            if (!unsupported && Environment.GetEnvironmentVariable(ArenasVariable) is null)
            {
                _ = SetOption(ArenaMax, Arenas);
            }

            if (!unsupported && Environment.GetEnvironmentVariable(MappedVariable) is null)
            {
                _ = SetOption(MappedFrom, MappedBytes);
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            unsupported = true;
        }
    }

    public static void GiveBackNow()
    {
        try
        {
            if (!unsupported)
            {
                Trim(0);
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than glibc gives memory back on its own terms.
            unsupported = true;
        }
    }

    /// <summary>
    /// The C heaps' bytes in use (blocks mapped apart among them) and free, and of those mapped apart alone, for a reading of
    /// memory; zeros where the C library cannot tell.
    /// </summary>
    public static (long InUse, long Free, long Mapped) Heaps()
    {
        try
        {
            if (!unsupported)
            {
                var info = Info();
                return ((long)(info.InUse + info.Mapped), (long)info.Free, (long)info.Mapped);
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            unsupported = true;
        }

        return (0, 0, 0);
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial HeapInfo Info();

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padding);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapInfo
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint MappedChunks;
        public readonly nuint Mapped;
        public readonly nuint MostUsed;
        public readonly nuint FastFree;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint TopFree;
    }
}
