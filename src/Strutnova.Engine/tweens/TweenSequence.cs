namespace Strutnova.Engine;

/// <summary>Tweens, pauses and callbacks on one time line. Set a tween up before it is added.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float lastStart;
    private float position;

    internal TweenSequence()
        : base(0, Ease.Linear)
    {
    }

    public TweenSequence Then(Tween tween) => At(lastStart = Duration, tween);

    public TweenSequence Then(Action callback) => Then(After(0, callback));

    /// <summary>Starts together with what <c>Then</c> added last.</summary>
    public TweenSequence With(Tween tween) => At(lastStart, tween);

    public TweenSequence Pause(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public TweenSequence At(float seconds, Tween tween)
    {
        tween.IsNested = true;
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= seconds) + 1, (seconds, tween));
        Duration = Math.Max(Duration, seconds + tween.TotalDuration);
        return this;
    }

    private protected override void Apply(float progress)
    {
        var time = progress * Duration;
        var backwards = time < position;
        position = time;

        // Going back, later tweens are undone first, so that the earliest has the last word on a shared value.
        for (var i = 0; i < entries.Count && !IsDone; i++)
        {
            var (start, tween) = entries[backwards ? entries.Count - 1 - i : i];
            if (backwards && tween.HasStarted)
            {
                tween.Seek(time > 0 ? time - start : -1);
            }
            else if (time >= start)
            {
                tween.Seek(time - start);
            }
        }
    }
}
