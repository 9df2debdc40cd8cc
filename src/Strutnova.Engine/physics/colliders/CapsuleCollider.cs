/*
 * Turns radius, height and axis into a world-space core segment rounded by a radius, which the
 * base class rebuilds after a measure or the transform changes.
 */
namespace Strutnova.Engine;

/// <summary>A capsule along one of its object's axes.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Resize(ref field, value);
    } = 2;

    public Axis Axis
    {
        get;
        set => Resize(ref field, value);
    } = Axis.Y;

    private protected override ConvexVolume Describe(in Matrix4x4 localToWorld)
    {
        var axis = (int)Axis;
        var along = localToWorld[axis].AsVector3();
        var radius = Radius * MathF.Max(localToWorld[(axis + 1) % 3].Length(), localToWorld[(axis + 2) % 3].Length());
        // The caps take one radius off each half: unscaled, height 2 and radius 0.5 leave a half
        // core of 0.5. With nothing left, the shape is a sphere.
        var halfLength = along.Length() * Height / 2 - radius;
        var halfCore = halfLength > 0 ? Vector3.Normalize(along) * halfLength : Vector3.Zero;
        return ConvexVolume.Capsule(Vector3.Transform(Center, localToWorld), halfCore, radius);
    }
}
