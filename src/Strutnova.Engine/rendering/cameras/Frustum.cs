/*
 * Turns a view-projection matrix into six inward-facing planes and tests boxes against them, a
 * point being a box of zero size.
 */
using System.Runtime.CompilerServices;

namespace Strutnova.Engine;

/// <summary>The six planes around what a camera sees.</summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        var w = columns.GetRow(3);
        for (var axis = 0; axis < 3; axis++)
        {
            // Clip space keeps -w <= x <= w, so w + x and w - x are both non-negative inside; y
            // and z work alike.
            planes[axis * 2] = w + columns.GetRow(axis);
            planes[axis * 2 + 1] = w - columns.GetRow(axis);
        }
    }

    public bool Contains(Vector3 point) => Intersects(new Bounds(point, Vector3.Zero));

    /// <summary>False only when the box lies wholly outside one of the planes.</summary>
    public bool Intersects(Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1);
        var half = new Vector4(bounds.Extents, 0);
        foreach (var plane in planes)
        {
            // The second term is the box's reach towards the inside. For plane (1, 0, 0, 1),
            // centre x -3 and half-width 1 give -2 + 1 = -1: outside.
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) < 0)
            {
                return false;
            }
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
