/*
 * Blends points pairwise with Maths.Lerp until one is left, in the same way for plain numbers, 2D
 * and 3D points. Each cubic overload joins two quadratics over neighbouring points, so a change to
 * a quadratic changes its cubic too.
 */
namespace Strutnova.Game.Content;

/// <summary>Quadratic and cubic Bézier curves. The parameter is held between 0 and 1.</summary>
public static class MathfUtils
{
    public static float Bezier(float a, float b, float c, float t) => Maths.Lerp(Maths.Lerp(a, b, t), Maths.Lerp(b, c, t), t);

    /// <summary>
    /// For 0, 0, 1, 1 at t = 0.5 the two quadratics give 0.25 and 0.75, and the result is 0.5.
    /// </summary>
    public static float Bezier(float a, float b, float c, float d, float t) =>
        Maths.Lerp(Bezier(a, b, c, t), Bezier(b, c, d, t), t);

    public static Vector2 Bezier2D(Vector2 a, Vector2 b, Vector2 c, float t) => Maths.Lerp(Maths.Lerp(a, b, t), Maths.Lerp(b, c, t), t);

    public static Vector2 Bezier2D(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        Maths.Lerp(Bezier2D(a, b, c, t), Bezier2D(b, c, d, t), t);

    public static Vector3 Bezier3D(Vector3 a, Vector3 b, Vector3 c, float t) => Maths.Lerp(Maths.Lerp(a, b, t), Maths.Lerp(b, c, t), t);

    public static Vector3 Bezier3D(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        Maths.Lerp(Bezier3D(a, b, c, t), Bezier3D(b, c, d, t), t);
}
