/*
 * Holds a launch's tweens and advances them in the Tweens phase. The Tween constructor calls Add,
 * and Step hands each tween its seconds. Kill only marks a tween as done; Step drops it after its
 * loop, so indices stay valid while callbacks run.
 */
namespace Strutnova.Engine;

/// <summary>Plays one launch's tweens.</summary>
internal sealed class TweenRunner
{
    private static readonly PerLaunch<TweenRunner> current = new(() => new TweenRunner());

    private readonly List<Tween> tweens = [];

    private TweenRunner() => App.Current.AddHook(FramePhase.Tweens, Step);

    public static TweenRunner Current => current.Value;

    public void Add(Tween tween)
    {
        tween.IsListed = true;
        tweens.Add(tween);
    }

    public bool Has(object target)
    {
        foreach (var tween in tweens)
        {
            if (Matches(tween, target))
            {
                return true;
            }
        }

        return false;
    }

    public void KillAll(object target, bool complete)
    {
        // Completing a tween runs callbacks that may add others; the count taken first spares
        // those.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (Matches(tweens[i], target))
            {
                tweens[i].Kill(complete);
            }
        }
    }

    private static bool Matches(Tween tween, object target) => tween is { IsDone: false, IsNested: false } && target.Equals(tween.Target);

    private void Step()
    {
        var app = App.Current;
        // Tweens added by a callback lie past this count and first advance in the next step.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            var seconds = tween.IsUnscaled ? Clock.StepSeconds : app.Clock.Delta;
            // A tween is listed before a sequence nests it, so it is skipped here or both would
            // play it.
            if (tween.IsDone || tween.IsNested || tween.IsPaused || seconds == 0 || IsFrozen(app, tween))
            {
                continue;
            }

            try
            {
                tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                // Killed so that it does not throw again at every step.
                tween.Kill();
            }
        }

        var kept = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.IsDone || tween.IsNested)
            {
                // Rewind adds a tween only when this is false, so one replayed before this pass is
                // not listed twice.
                tween.IsListed = false;
                continue;
            }

            tweens[kept++] = tween;
        }

        tweens.RemoveRange(kept, tweens.Count - kept);
    }

    private static bool IsFrozen(App app, Tween tween) => app.IsFrozen(tween.Target as SceneObject ?? (tween.Target as Component)?.Owner);
}
