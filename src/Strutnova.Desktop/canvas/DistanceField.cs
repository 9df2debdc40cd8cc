namespace Strutnova.Desktop;

/// <summary>Turns a smoothed picture of a shape into each pixel's signed distance from the outline, positive inside.</summary>
internal static class DistanceField
{
    private const float Far = 1e9f;

    /// <param name="coverage">How much of each pixel the shape covers, 0 to 1.</param>
    public static float[] From(float[] coverage, int width, int height)
    {
        var outside = new float[coverage.Length];
        var inside = new float[coverage.Length];
        for (var i = 0; i < coverage.Length; i++)
        {
            // A partly covered pixel tells how far the outline is from its centre, which keeps curves free of steps.
            var depth = coverage[i] - 0.5f;
            outside[i] = coverage[i] == 0 ? Far : depth < 0 ? depth * depth : 0;
            inside[i] = coverage[i] == 1 ? Far : depth > 0 ? depth * depth : 0;
        }

        Spread(outside, width, height);
        Spread(inside, width, height);
        for (var i = 0; i < coverage.Length; i++)
        {
            inside[i] = MathF.Sqrt(inside[i]) - MathF.Sqrt(outside[i]);
        }

        return inside;
    }

    private static void Spread(float[] squares, int width, int height)
    {
        for (var x = 0; x < width; x++)
        {
            SpreadLine(squares, x, width, height);
        }

        for (var y = 0; y < height; y++)
        {
            SpreadLine(squares, y * width, 1, width);
        }
    }

    /// <summary>Replaces each value by the lowest of the parabolas that stand on the line's values.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static void SpreadLine(float[] squares, int start, int stride, int count)
    {
        Span<float> values = stackalloc float[count];
        Span<float> bounds = stackalloc float[count + 1];
        Span<int> feet = stackalloc int[count];
        var top = -1;
        for (var at = 0; at < count; at++)
        {
            values[at] = squares[start + at * stride];
            var crossing = float.MinValue;
            while (top >= 0
                && (crossing = (values[at] - values[feet[top]] + at * at - feet[top] * feet[top]) / (2 * (at - feet[top]))) <= bounds[top])
            {
                top--;
            }

            top++;
            (feet[top], bounds[top], bounds[top + 1]) = (at, crossing, float.MaxValue);
        }

        for (int at = 0, lowest = 0; at < count; at++)
        {
            while (bounds[lowest + 1] < at)
            {
                lowest++;
            }

            squares[start + at * stride] = values[feet[lowest]] + (at - feet[lowest]) * (at - feet[lowest]);
        }
    }
}
