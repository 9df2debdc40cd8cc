using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

/// <summary>
/// One flight off a jump pad, timed by the run's steps: a curve from the take-off height to the landing height, bent towards a
/// peak that it never quite reaches. It knows nothing of the runner; her movement asks it for her height while she is in the air.
/// </summary>
public sealed class JumpArc
{
    private float startHeight;
    private float endHeight;
    private float peakHeight;
    private float duration;
    private float elapsed;

    public void Begin(float time, float start, float end, float peak)
    {
        Reset();
        (duration, startHeight, endHeight, peakHeight) = (time, start, end, peak);
    }

    public void Reset() => elapsed = 0;

    /// <summary>
    /// Moves the flight on by <paramref name="delta"/> seconds and gives her height; false once the flight has taken its time,
    /// when the height is the landing's.
    /// </summary>
    public bool Advance(float delta, out float height)
    {
        elapsed += delta;
        var inTheAir = elapsed < duration;
        height = inTheAir ? MathfUtils.Bezier(startHeight, peakHeight, endHeight, elapsed / duration) : endHeight;
        return inTheAir;
    }
}
