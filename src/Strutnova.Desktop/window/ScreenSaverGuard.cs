using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Strutnova.Desktop;

/// <summary>
/// Holds off the screen saver and the display's sleep while the game asks for it and its window is in front: a run can last longer
/// than a short idle time-out without the mouse moving. Where the system offers no way to do it, nothing happens.
/// </summary>
internal sealed partial class ScreenSaverGuard : IDisposable
{
    // Well below the shortest time-out that a system offers.
    private const double NudgeSeconds = 30;

    private const uint SystemRequired = 0x1;
    private const uint DisplayRequired = 0x2;

    private readonly Stopwatch sinceNudge = new();
    private nint display;
    private bool isUnavailable = !OperatingSystem.IsLinux() && !OperatingSystem.IsWindows();

    /// <summary>Called every frame; it asks the system at most every <see cref="NudgeSeconds"/>.</summary>
    public void Update(bool isWanted)
    {
        if (!isWanted || isUnavailable || (sinceNudge.IsRunning && sinceNudge.Elapsed.TotalSeconds < NudgeSeconds))
        {
            return;
        }

        sinceNudge.Restart();
        try
        {
            Nudge();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            isUnavailable = true;
            Log.Info("[window] the screen saver cannot be held off here: " + error.Message);
        }
    }

    public void Dispose()
    {
        if (display != 0)
        {
            _ = XCloseDisplay(display);
            display = 0;
        }
    }

    [LibraryImport("kernel32")]
    private static partial uint SetThreadExecutionState(uint flags);

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XResetScreenSaver(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    private void Nudge()
    {
        if (OperatingSystem.IsWindows())
        {
            // Without the continuous flag this only restarts the idle timers, so nothing is left set when the game ends.
            _ = SetThreadExecutionState(SystemRequired | DisplayRequired);
            return;
        }

        if (display == 0)
        {
            // A second connection to the same server: the window's own belongs to the graphics library.
            display = XOpenDisplay(0);
            if (display == 0)
            {
                isUnavailable = true;
                return;
            }
        }

        _ = XResetScreenSaver(display);
        _ = XFlush(display);
    }
}
