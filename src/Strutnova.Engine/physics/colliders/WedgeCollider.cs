namespace Strutnova.Engine;

/// <summary>A ramp: the half of a box that rises from its near bottom edge to its far (+z) top edge.</summary>
public sealed class WedgeCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Resize(ref field, value);
    } = Vector3.One;

    private protected override ConvexVolume Describe(in Matrix4x4 localToWorld) => ConvexVolume.Wedge(localToWorld, Center, Size);
}
