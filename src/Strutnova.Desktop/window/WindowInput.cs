/*
 * Turns what Raylib gathered in the last poll into calls on the frame driver and on Input. Read
 * maps the mouse into the viewport's own pixels, reports the pointer, then passes on the wheel and
 * the keys. It relies on MouseButtonWatch.BeforePoll having run ahead of that poll, and wasDown
 * carries the button's state to the next call.
 */
using Raylib_cs;

namespace Strutnova.Desktop;

/// <summary>Hands the mouse and the keys to the game: the left button is the finger, and Escape the back key.</summary>
internal sealed class WindowInput(FrameDriver driver)
{
    private bool wasDown;

    /// <summary>Call once after each poll of the window's events.</summary>
    public void Read(double clockSeconds, Viewport viewport)
    {
        // The mouse comes in window points but the viewport is in rendered pixels: 1080 pixels
        // across 540 points gives 2.
        var pixelsPerPoint = (float)Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth());
        var position = viewport.ToScreen(Raylib.GetMousePosition() * pixelsPerPoint);
        var (isDown, wasReleased) = MouseButtonWatch.AfterPoll();
        // The button was up last time yet a release was seen, so a whole click fell between polls.
        // Its press is reported first, or the game would see only an unchanged, raised button.
        if (wasReleased && !wasDown)
        {
            driver.ReportPointer(clockSeconds, position, isDown: true);
        }

        driver.ReportPointer(clockSeconds, position, isDown);
        wasDown = isDown;
        Input.Scroll(Raylib.GetMouseWheelMove());
        ReadKeys();
    }

    private static void ReadKeys()
    {
        for (var character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
        {
            Input.Type(char.ConvertFromUtf32(character));
        }

        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            switch (key)
            {
                case KeyboardKey.Escape:
                    Input.PressBack();
                    break;
                case KeyboardKey.Backspace:
                    Input.Type($"{Input.Backspace}");
                    break;
                case KeyboardKey.Enter or KeyboardKey.KpEnter:
                    Input.Type($"{Input.Enter}");
                    break;
            }
        }

        // The key queue holds first presses only, so a held Backspace is asked for separately.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            Input.Type($"{Input.Backspace}");
        }
    }
}
