/*
 * Stores a box as centre and full size and works out half size and corners anew on each read.
 * Boxes made from corners, points or two other boxes go through FromCorners, while Transformed
 * computes centre and size directly. Contains and Overlaps compare centre distances with half
 * sizes, so touching counts and a negative size breaks them.
 */
namespace Strutnova.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds FromCorners(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // Starting from the first point keeps the origin out of the box; no points give a
        // zero-sized box at the origin.
        var min = points.IsEmpty ? Vector3.Zero : points[0];
        var max = min;
        foreach (var point in points)
        {
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return FromCorners(min, max);
    }

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Extents);

    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Vector3.Abs(other.Center - Center), Extents + other.Extents);

    public Bounds Including(Bounds other) => FromCorners(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box along the axes that holds this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        (Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Size.X)
            + (Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Size.Y)
            + (Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Size.Z));
}
