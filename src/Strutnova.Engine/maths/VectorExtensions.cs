/*
 * Adds direction constants to Vector3 and small helpers to both vector types. Right is +x, up +y
 * and forward +z, and LookRotation builds its axes on that order. Both Normalized properties share
 * one length limit, and their exact zero is what LookRotation tests to notice that forward and up
 * are parallel.
 */
namespace Strutnova.Engine;

/// <summary>The world's directions, and small conveniences on the standard vectors.</summary>
public static class VectorExtensions
{
    /// <summary>
    /// Vectors this short or shorter count as having no direction, so rounding noise isn't scaled
    /// up to a unit vector.
    /// </summary>
    private const float ShortestLength = 1e-6f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Zero for a vector without a direction, where <see cref="Vector3.Normalize"/> gives NaN.</summary>
        public Vector3 Normalized => vector.Length() is > ShortestLength and var length ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector3 WithX(float x) => vector with { X = x };

        public Vector3 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => vector with { Z = z };

        /// <summary>In degrees, 0 to 180.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Maths.RadiansToDegrees;
    }

    extension(Vector2 vector)
    {
        // A NaN length fails the comparison as well and gives zero.
        public Vector2 Normalized => vector.Length() is > ShortestLength and var length ? vector / length : Vector2.Zero;

        public Vector2 WithX(float x) => vector with { X = x };

        public Vector2 WithY(float y) => vector with { Y = y };

        public Vector3 WithZ(float z) => new(vector, z);
    }
}
