/*
 * Counts a timer down by the frame's delta, with zero meaning stopped, so starting it with zero or
 * less raises nothing.
 */
namespace Strutnova.Game.Foundation;

/// <summary>A countdown that raises <see cref="OnTimeOut"/> once. Disabling the object cancels it.</summary>
public sealed class TimeEventTrigger : Behaviour
{
    public float time;
    public bool countOnStart;
    public Action? OnTimeOut;

    private float timer;

    public void StartTimer() => timer = time;

    /// <summary>
    /// The new length also replaces time, so a later StartTimer() reuses it.
    /// </summary>
    public void StartTimer(float t) => time = timer = t;

    protected override void OnEnable() => timer = countOnStart ? time : 0;

    protected override void OnDisable() => timer = 0;

    protected override void OnFrame()
    {
        if (timer <= 0)
        {
            return;
        }

        timer -= Clock.Delta;
        if (timer <= 0)
        {
            // Cleared before the call, so that a listener may start the timer again without losing
            // the new countdown.
            timer = 0;
            OnTimeOut?.Invoke();
        }
    }
}
