namespace Strutnova.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, reads its starting value when its delay is over, eases with
/// <see cref="Ease.OutQuad"/> unless told otherwise, and dies with its target.
/// </summary>
public abstract partial class Tween : IWait
{
    public const int Forever = -1;

    private const float Tolerance = 1e-5f;

    private Curve? curve;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private Action? updated;
    private Action? completed;
    private double elapsed;
    private int loopsDone;
    private bool atEnd;

    private protected Tween(float duration, Ease ease)
    {
        Duration = Math.Max(0, duration);
        Ease = ease;
        TweenRunner.Current.Add(this);
    }

    /// <summary>Of one loop.</summary>
    public float Duration { get; private protected set; }

    public object? Target { get; private set; }

    public bool IsPaused { get; set; }

    /// <summary>Completed or killed.</summary>
    public bool IsDone { get; private set; }

    internal bool IsUnscaled { get; private set; }

    /// <summary>Played by a sequence, not by the runner.</summary>
    internal bool IsNested { get; set; }

    internal bool HasStarted { get; private set; }

    /// <summary>In the runner's list, which lets go of tweens that are done at the end of its step.</summary>
    internal bool IsListed { get; set; }

    internal float TotalDuration => delay + (Duration * Math.Max(1, loops));

    private Ease Ease { get; set; }

    // The setters answer the tween itself, so that calls chain; they make no closures, since tweens are made in mid-song.
    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>The curve's whole length is played over the duration.</summary>
    public Tween Eased(Curve shape)
    {
        curve = shape;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Loop(int count = Forever)
    {
        loops = count;
        return this;
    }

    /// <summary>Loops there and back; each way counts as one loop.</summary>
    public Tween Yoyo(int count = Forever)
    {
        (loops, yoyo) = (count, true);
        return this;
    }

    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Names what <see cref="KillAll"/> finds this tween by. A destroyed <see cref="Entity"/> ends it.</summary>
    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        updated += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Stops where it is, or with <paramref name="complete"/> jumps to its end first. An endless tween has no end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && !IsDone && loops != Forever)
        {
            Seek(TotalDuration);
        }

        IsDone = true;
    }

    internal void Advance(float seconds)
    {
        elapsed += seconds;
        Seek(elapsed);
    }

    internal void Seek(double time)
    {
        IsDone |= Target is Entity { IsDestroyed: true };
        var played = time - delay;
        var reachedEnd = loops != Forever && time >= TotalDuration - Tolerance;
        if (IsDone || (played < 0 && !HasStarted && !reachedEnd) || (reachedEnd && atEnd))
        {
            return;
        }

        if (!HasStarted)
        {
            HasStarted = true;
            Begin();
        }

        atEnd = reachedEnd;
        var position = reachedEnd ? Math.Max(1, loops) : Duration > 0 ? Math.Max(0, played) / Duration : 0;
        var loop = reachedEnd ? Math.Max(1, loops) - 1 : (int)position;
        for (loopsDone = Math.Min(loopsDone, loop); loopsDone < loop; loopsDone++)
        {
            Show(loopsDone, 1);
            Show(loopsDone + 1, 0);
        }

        Show(loop, (float)(position - loop));
        updated?.Invoke();
        if (reachedEnd && !IsDone)
        {
            IsDone = !IsNested;
            completed?.Invoke();
        }
    }

    /// <summary>Plays a tween that is done once more from its start, with the options it was given.</summary>
    private protected void Rewind(float duration)
    {
        Duration = Math.Max(0, duration);
        (elapsed, loopsDone, atEnd, HasStarted, IsDone) = (0, 0, false, false, false);
        if (!IsListed)
        {
            TweenRunner.Current.Add(this);
        }
    }

    /// <summary>Plays a tween that is done once more from its start, as if it had just been made for the same target.</summary>
    private protected void Renew(float duration, Ease ease)
    {
        (curve, delay, loops, yoyo, updated, completed) = (null, 0, 1, false, null, null);
        (IsPaused, IsUnscaled, Ease) = (false, false, ease);
        Rewind(duration);
    }

    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress);

    private void Show(int loop, float t)
    {
        if (!IsDone)
        {
            t = yoyo && loop % 2 == 1 ? 1 - t : t;
            Apply(curve?.Evaluate(t * curve.EndTime) ?? Ease.Evaluate(t));
        }
    }
}
