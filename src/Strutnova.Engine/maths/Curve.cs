/*
 * Evaluates a cubic curve through keys that each hold a time, a value and a slope. Evaluate finds
 * the two keys around the time and blends their values, then adds a term for their slopes. Nothing
 * sorts the keys, so callers must pass them in time order.
 */
namespace Strutnova.Engine;

/// <summary>A smooth function through keys in time order, level beyond its ends.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public IReadOnlyList<Key> Keys => keys;

    public float EndTime => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = (endValue - startValue) / (endTime - startTime);
        return new Curve(new Key(startTime, startValue, slope), new Key(endTime, endValue, slope));
    }

    /// <summary>Comes to rest at each point.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => new([.. points.Select(p => new Key(p.Time, p.Value))]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0;
        }

        var next = 0;
        // Of keys with equal times the last wins, which also keeps the span below above zero.
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(0, next - 1)].Value;
        }

        var (a, b) = (keys[next - 1], keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        // Zero at both keys, so only the slopes change. From 0 to 1 with both slopes 1, t = 0.25
        // gives 0.15625 + 0.09375 = 0.25, a straight line.
        var bend = span * t * (1 - t) * ((a.Slope * (1 - t)) - (b.Slope * t));
        return float.Lerp(a.Value, b.Value, t * t * (3 - (2 * t))) + bend;
    }

    public readonly record struct Key(float Time, float Value, float Slope = 0);
}
