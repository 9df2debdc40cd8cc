namespace Strutnova.Engine;

/// <summary>This step's touches and keys. The host queues them at any time; each step takes its share.</summary>
public static class Input
{
    public const char Backspace = '\b';
    public const char Enter = '\n';

    private static readonly PerLaunch<InputState> state = new(() => new InputState());

    public static ReadOnlySpan<Touch> Touches => state.Value.Touches;

    public static Vector2 PointerPosition => state.Value.Position;

    public static bool IsPointerDown => state.Value.IsDown;

    /// <summary>Notches turned in this step; positive is away from the player.</summary>
    public static float Wheel => state.Value.Wheel;

    /// <summary>The characters typed in this step, with <see cref="Backspace"/> and <see cref="Enter"/> among them.</summary>
    public static string TypedText => state.Value.TypedText;

    /// <summary>Whether the back key went down in this step and nobody has taken it yet.</summary>
    public static bool BackPressed => state.Value.BackPressed;

    /// <summary>Answers true to one caller for each press, so that one press closes one screen.</summary>
    public static bool TakeBack()
    {
        var pressed = BackPressed;
        state.Value.BackPressed = false;
        return pressed;
    }

    public static void SetPointer(Vector2 position, bool isDown) => state.Value.Pointer.Enqueue((position, isDown));

    public static void PressBack() => state.Value.QueuedBackPresses++;

    public static void Scroll(float notches) => state.Value.QueuedWheel += notches;

    public static void Type(string text) => state.Value.QueuedText += text;

    internal static void BeginStep() => state.Value.BeginStep();
}
