namespace Strutnova.Engine;

/// <summary>Smooth curves through given points (Catmull-Rom), for the paths and profiles of shapes.</summary>
public static class Spline
{
    /// <summary>The point at <paramref name="t"/>, 0 to 1, with the given points evenly spaced in t.</summary>
    public static Vector3 At(ReadOnlySpan<Vector3> points, float t)
    {
        var scaled = Math.Clamp(t, 0, 1) * (points.Length - 1);
        var i = Math.Min((int)scaled, points.Length - 2);
        var s = scaled - i;
        var (b, c) = (points[i], points[i + 1]);
        var a = i > 0 ? points[i - 1] : 2 * b - c;
        var d = i + 2 < points.Length ? points[i + 2] : 2 * c - b;
        return b + s / 2 * (c - a + s * (2 * a - 5 * b + 4 * c - d + s * (3 * (b - c) + d - a)));
    }

    /// <summary><paramref name="count"/> points along the curve, both ends included.</summary>
    public static Vector3[] Through(int count, params Vector3[] points) =>
        [.. Enumerable.Range(0, count).Select(i => At(points, (float)i / (count - 1)))];

    public static Vector2[] Through(int count, params Vector2[] points) =>
        Array.ConvertAll(Through(count, Array.ConvertAll(points, point => new Vector3(point, 0))), point => new Vector2(point.X, point.Y));
}
