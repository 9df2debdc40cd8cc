using System.Runtime.InteropServices;

namespace Strutnova.Desktop;

/// <summary>
/// Hands memory that the graphics driver has freed back to the system. On Linux the C allocator keeps freed blocks in the middle
/// of its heap for later, and each level's meshes leave holes of new sizes, so without this the process would only ever grow.
/// </summary>
internal static partial class NativeMemory
{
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

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padding);
}
