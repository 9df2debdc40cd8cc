using Raylib_cs;

namespace Strutnova.Desktop;

/// <summary>
/// Notices a click that begins and ends between two polls, as a touchpad's tap does. Raylib keeps only the button's last state,
/// but every left-button event also overwrites its first touch, which it ORs into that state. So the touch is set before a poll:
/// if it has gone afterwards, the button was released in between.
/// </summary>
internal static class MouseButtonWatch
{
    private const uint TouchUp = 14;
    private const uint TouchDown = 15;

    public static void BeforePoll() => Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDown });

    public static (bool IsDown, bool WasReleased) AfterPoll()
    {
        var wasReleased = !Raylib.IsMouseButtonDown(MouseButton.Left);
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchUp });
        return (Raylib.IsMouseButtonDown(MouseButton.Left), wasReleased);
    }
}
