namespace Strutnova.Game.Run;

/// <summary>
/// The easing of her body to the height of her stack: it rises or sinks over a time that a faster song shortens, while her root
/// stays on the ground. The stack hands it the body's height each frame and sets what it answers.
/// </summary>
public sealed class StackLift
{
    /// <summary>How much sooner the body would settle in an infinitely fast song.</summary>
    private const float FastSongSeconds = 0.1f;

    private const float ShortestSeconds = 0.1f;

    private bool isUpdating;
    private float y0;
    private float totalTime = 0.25f;
    private float time;
    private Ease easeFunc = Ease.InSine;
    private int nextFrame;

    /// <summary>Whether the body is still on its way to the height.</summary>
    public bool IsUpdating => isUpdating;

    /// <summary>The body stands where it is put, and eases nowhere.</summary>
    public void Reset() => isUpdating = false;

    /// <summary>
    /// Eases from <paramref name="lift"/> over <paramref name="seconds"/>, shortened by the song's speed: <paramref name="songRatio"/>
    /// is the standard speed over the song's.
    /// </summary>
    public void Begin(Ease ease, float seconds, float speedRatio, float lift, float songRatio)
    {
        easeFunc = ease;
        totalTime = MathF.Max(ShortestSeconds, (seconds - (1 - songRatio) * FastSongSeconds) * speedRatio);
        StartFrom(lift);
    }

    /// <summary>Starts again from <paramref name="lift"/>, after the next frame, with the same ease and time.</summary>
    public void StartFrom(float lift) => (y0, time, nextFrame, isUpdating) = (lift, 0, 1, true);

    /// <summary>The root stepped up by <paramref name="diff"/>: the easing starts from the body's lowered height.</summary>
    public float Lower(float lift, float diff)
    {
        y0 = MathF.Max(0, lift - diff);
        if (!isUpdating)
        {
            StartFrom(y0);
        }

        return y0;
    }

    /// <summary>
    /// The body's height after a frame of <paramref name="delta"/> seconds, from <paramref name="lift"/> towards
    /// <paramref name="target"/> and never below <paramref name="lowest"/>; none on the frame that an easing waits before it starts.
    /// </summary>
    public float? Step(float lift, float target, float lowest, float delta)
    {
        if (nextFrame > 0)
        {
            nextFrame--;
            return null;
        }

        var progress = (time + delta) / totalTime;
        var height = progress >= 1 ? target : Maths.Lerp(y0, target, easeFunc.Evaluate(progress));
        var next = MathF.Max(lowest, lift < target ? MathF.Min(height, target) : height);

        // The easing's clock runs at twice the frame time; the durations are tuned to that.
        time += 2 * delta;
        isUpdating = next != target;
        return next;
    }
}
