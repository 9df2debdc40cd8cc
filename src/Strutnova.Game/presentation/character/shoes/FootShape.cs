namespace Strutnova.Game.Presentation;

/// <summary>
/// The foot as it stands in a high heel, over the origin with its toes towards +z. Feet and shoes are both cut from it, so they fit.
/// A point has a place along the foot (0 at the heel, 1 at the toes) and an angle round it (0 under the sole, 180 on top).
/// </summary>
internal static class FootShape
{
    public const int Stations = 11;

    // The z of each cross-section, and the heights of the sole and of the top there.
    private static readonly Vector3[] Side =
    [
        new(-0.05f, 0.135f, 0.16f), new(-0.042f, 0.116f, 0.185f), new(-0.018f, 0.106f, 0.205f), new(0.014f, 0.086f, 0.198f),
        new(0.044f, 0.05f, 0.134f), new(0.074f, 0.029f, 0.088f), new(0.106f, 0.026f, 0.062f), new(0.137f, 0.026f, 0.05f),
        new(0.162f, 0.03f, 0.036f),
    ];

    private static readonly Func<float, float> HalfWidth = Garment.Edge(0, 0.019f, 0.027f, 0.028f, 0.031f, 0.035f, 0.034f, 0.022f, 0);

    /// <param name="lift">How far outside the skin the point is.</param>
    public static Vector3 Point(float along, float angle, float lift)
    {
        var side = Spline.At(Side, along);
        var (sin, cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
        var width = HalfWidth(along * 180);
        var y = ((side.Y + side.Z) / 2) - (cos * (((side.Z - side.Y) / 2) + lift));
        var ends = Maths.SmoothStep(0.7f, 1, along) - Maths.SmoothStep(0.2f, 0, along);
        return new Vector3(sin * (width + (lift * MathF.Min(1, width / 0.015f))), y, side.X + (1.3f * lift * ends));
    }
}
