using System.Runtime.InteropServices;

namespace Strutnova.Desktop;

/// <summary>
/// Lets the threads that feed the sound run before ordinary work, where the system allows it: a busy machine otherwise shares
/// its cores out evenly, and the sound runs dry while they wait their turn.
/// </summary>
internal static partial class SoundPriority
{
    // As much as a sound server takes for itself, and no more: the threads are short and sleep between bursts.
    private const int Niceness = -11;
    private const int OfAProcess = 0;

    /// <summary>Raises the calling thread, and says whether the system let it.</summary>
    public static bool RaiseThisThread()
    {
        try
        {
            if (OperatingSystem.IsLinux())
            {
                // On Linux the niceness belongs to the thread whose id is given, so the rest of the game is left as it was.
                return SetPriority(OfAProcess, GetThreadId(), Niceness) == 0;
            }

            Thread.CurrentThread.Priority = ThreadPriority.Highest;
            return true;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException or ThreadStateException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int GetThreadId();
}
