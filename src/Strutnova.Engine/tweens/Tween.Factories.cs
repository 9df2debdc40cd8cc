/*
 * Builds tweens from delegates. Value goes through To, and To and After go through Drive, which
 * wraps a reader and a writer in a ValueTween. The base constructor adds that to the current
 * runner, so it plays without a further call.
 */
namespace Strutnova.Engine;

public abstract partial class Tween
{
    public static Tween Value(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    /// <summary>
    /// At t == 1 the end is set as given, so that rounding in the interpolation cannot miss it.
    /// </summary>
    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        Drive(get, (from, t) => set(t == 1 ? end : float.Lerp(from, end, t)), duration);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        Drive(get, (from, t) => set(Vector2.Lerp(from, end, t)), duration);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        Drive(get, (from, t) => set(Vector3.Lerp(from, end, t)), duration);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        Drive(get, (from, t) => set(Color.Lerp(from, end, t)), duration);

    /// <summary>The general form: reads a starting value once, then is handed it with the eased progress.</summary>
    public static Tween Drive<T>(Func<T> read, Action<T, float> apply, float duration) => new ValueTween<T>(read, apply, duration);

    /// <summary>
    /// Moves nothing: the duration is the wait. Even with zero seconds the callback runs at a later
    /// seek, not inside this call.
    /// </summary>
    public static Tween After(float seconds, Action callback) => Drive(() => 0, (_, _) => { }, seconds).OnComplete(callback);

    public static TweenSequence Sequence() => new();

    public static void KillAll(object target, bool complete = false) => TweenRunner.Current.KillAll(target, complete);

    public static bool IsTweening(object target) => TweenRunner.Current.Has(target);

    private sealed class ValueTween<T>(Func<T> read, Action<T, float> apply, float duration) : Tween(duration, Ease.OutQuad)
    {
        /// <summary>
        /// Seek calls Begin before the first Apply, so the default is never handed on; later loops
        /// start from the same value.
        /// </summary>
        private T from = default!;

        private protected override void Begin() => from = read();

        private protected override void Apply(float progress) => apply(from, progress);
    }
}
