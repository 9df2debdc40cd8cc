using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Strutnova.Engine;

/// <summary>
/// A collider's shape in the world: three half-axes about a centre, rounded by a radius. Its support map is relative to the centre,
/// which keeps the tests precise far down the track.
/// </summary>
internal readonly struct ConvexVolume : ISupportMappable
{
    /// <summary>A box squashed flat must still have an inside for rays to enter.</summary>
    private const float ThinnestHalfAxis = 1e-3f;

    private readonly Vector3 x;
    private readonly Vector3 y;
    private readonly Vector3 z;
    private readonly float radius;
    private readonly bool isWedge;

    private ConvexVolume(Vector3 center, Vector3 x, Vector3 y, Vector3 z, float radius, bool isWedge)
    {
        (Center, this.x, this.y, this.z, this.radius, this.isWedge) = (center, x, y, z, radius, isWedge);
        var reach = Vector3.Abs(x) + Vector3.Abs(y) + Vector3.Abs(z) + new Vector3(radius);
        Min = center - reach;
        Max = center + reach;
    }

    public Vector3 Center { get; }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public static ConvexVolume Box(in Matrix4x4 toWorld, Vector3 center, Vector3 size) => Faceted(toWorld, center, size, isWedge: false);

    public static ConvexVolume Wedge(in Matrix4x4 toWorld, Vector3 center, Vector3 size) => Faceted(toWorld, center, size, isWedge: true);

    public static ConvexVolume Capsule(Vector3 center, Vector3 halfCore, float radius) =>
        new(center, halfCore, Vector3.Zero, Vector3.Zero, MathF.Max(MathF.Abs(radius), ThinnestHalfAxis), isWedge: false);

    /// <summary>The same shape as seen from a frame at <paramref name="origin"/> turned by <paramref name="rotation"/>.</summary>
    public ConvexVolume RelativeTo(Vector3 origin, Quaternion rotation)
    {
        var back = Quaternion.Inverse(rotation);
        return new ConvexVolume(back * (Center - origin), back * x, back * y, back * z, radius, isWedge);
    }

    /// <summary>A cheap first test against the box from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public bool IsNear(Vector3 min, Vector3 max) => Vector3.LessThanOrEqualAll(Min, max) && Vector3.LessThanOrEqualAll(min, Max);

    public bool Overlaps(in ConvexVolume other) =>
        IsNear(other.Min, other.Max) && NarrowPhase.Overlap(this, other, JQuaternion.Identity, other.Center - Center);

    /// <summary>Finds the share of a move after which this shape, centred on <paramref name="from"/>, touches the other.</summary>
    public bool Sweep(Vector3 from, Vector3 move, in ConvexVolume other, out float share, out Vector3 point, out Vector3 normal)
    {
        var touches = NarrowPhase.Sweep(
            other, this, JQuaternion.Identity, from - other.Center, move, out var onOther, out _, out var away, out share);
        point = other.Center + (Vector3)onOther;
        normal = away;
        return touches && share <= 1;
    }

    /// <summary>Where a ray from outside enters. The direction has unit length.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (radius == 0)
        {
            return ClipRay(origin - Center, direction, out distance, out normal);
        }

        var hits = NarrowPhase.RayCast(this, origin - Center, direction, out distance, out var surface);
        normal = surface;
        return hits && distance > 0;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var (alongY, alongZ) = (Vector3.Dot(towards, y), Vector3.Dot(towards, z));
        var (sideY, sideZ) = (MathF.CopySign(1, alongY), MathF.CopySign(1, alongZ));
        if (isWedge && sideY > sideZ)
        {
            // The near top edge is the one cut away; one of its two neighbours stands in.
            sideY = sideZ = MathF.CopySign(1, alongY + alongZ);
        }

        var corner = x * MathF.CopySign(1, Vector3.Dot(towards, x)) + y * sideY + z * sideZ;
        result = radius > 0 && towards.LengthSquared() > 0 ? corner + Vector3.Normalize(towards) * radius : corner;
    }

    public void GetCenter(out JVector point) => point = isWedge ? (z - y) / 3 : Vector3.Zero;

    private static ConvexVolume Faceted(in Matrix4x4 toWorld, Vector3 center, Vector3 size, bool isWedge) => new(
        Vector3.Transform(center, toWorld),
        HalfAxis(toWorld.X, size.X, Vector3.UnitX),
        HalfAxis(toWorld.Y, size.Y, Vector3.UnitY),
        HalfAxis(toWorld.Z, size.Z, Vector3.UnitZ),
        radius: 0,
        isWedge);

    private static Vector3 HalfAxis(Vector4 axis, float size, Vector3 fallback)
    {
        var half = axis.AsVector3() * (size / 2);
        return half.Length() >= ThinnestHalfAxis ? half : fallback * ThinnestHalfAxis;
    }

    /// <summary>Flat faces are solved exactly: a runner's height comes from these rays and must not tremble.</summary>
    private bool ClipRay(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        // Each face is the plane "dot(p, face) = 1" in the basis that is dual to the half-axes.
        var determinant = Vector3.Dot(x, Vector3.Cross(y, z));
        var faceX = Vector3.Cross(y, z) / determinant;
        var faceY = Vector3.Cross(z, x) / determinant;
        var faceZ = Vector3.Cross(x, y) / determinant;
        ReadOnlySpan<Vector4> faces =
        [
            new(faceX, 1), new(-faceX, 1), new(-faceY, 1), new(faceZ, 1), new(-faceZ, 1),
            isWedge ? new Vector4(faceY - faceZ, 0) : new Vector4(faceY, 1),
        ];

        var leaves = float.PositiveInfinity;
        distance = float.NegativeInfinity;
        normal = Vector3.Zero;
        foreach (var face in faces)
        {
            var outward = face.AsVector3();
            var depth = face.W - Vector3.Dot(outward, origin);
            var approach = Vector3.Dot(outward, direction);
            if (approach > 0)
            {
                leaves = MathF.Min(leaves, depth / approach);
            }
            else if (approach < 0 && depth / approach > distance)
            {
                distance = depth / approach;
                normal = Vector3.Normalize(outward);
            }
            else if (approach == 0 && depth < 0)
            {
                return false;
            }
        }

        return distance >= 0 && distance <= leaves;
    }
}
