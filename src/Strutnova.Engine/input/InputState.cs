/*
 * Gathers input between steps and hands it out in BeginStep, which takes wheel and text whole, one
 * back press, and at most one change between up and down. Pointer states that a step does not use
 * stay queued for later ones.
 */
namespace Strutnova.Engine;

/// <summary>Turns the host's queued pointer states into one touch a step.</summary>
internal sealed class InputState
{
    private readonly Touch[] touch = new Touch[1];
    private int touchCount;

    public Queue<(Vector2 Position, bool IsDown)> Pointer { get; } = new();

    public int QueuedBackPresses { get; set; }

    public float QueuedWheel { get; set; }

    public string QueuedText { get; set; } = "";

    public ReadOnlySpan<Touch> Touches => touch.AsSpan(0, touchCount);

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public bool BackPressed { get; set; }

    public float Wheel { get; private set; }

    public string TypedText { get; private set; } = "";

    public void BeginStep()
    {
        BackPressed = QueuedBackPresses > 0;
        QueuedBackPresses = Math.Max(0, QueuedBackPresses - 1);
        (Wheel, QueuedWheel) = (QueuedWheel, 0);
        (TypedText, QueuedText) = (QueuedText, "");

        var (before, wasDown) = (Position, IsDown);
        while (Pointer.TryPeek(out var next) && next.IsDown == IsDown)
        {
            Position = Pointer.Dequeue().Position;
        }

        // A press, a move and a release each get a step of their own, however quickly they came.
        var dragged = IsDown && Position != before;
        // Down, move and up queued at once give Began, Moved and Ended over three steps, because a
        // drag leaves the release waiting.
        if (!dragged && Pointer.TryDequeue(out var change))
        {
            (Position, IsDown) = change;
        }

        var phase = (wasDown, IsDown) switch
        {
            (false, _) => TouchPhase.Began,
            (_, false) => TouchPhase.Ended,
            _ => dragged ? TouchPhase.Moved : TouchPhase.Stationary,
        };
        // When the pointer was up and stays up, a count of 0 hides the Began that the switch
        // yields.
        touchCount = wasDown || IsDown ? 1 : 0;
        // A new press has no delta, so the jump from the last hover position does not count as
        // movement.
        touch[0] = new Touch(0, phase, Position, wasDown ? Position - before : Vector2.Zero);
    }
}
