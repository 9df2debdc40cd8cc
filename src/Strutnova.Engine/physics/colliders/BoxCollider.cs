namespace Strutnova.Engine;

/// <summary>A box. It stays true to its drawing under any nested scale, even one that shears it.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Resize(ref field, value);
    } = Vector3.One;

    private protected override ConvexVolume Describe(in Matrix4x4 localToWorld) => ConvexVolume.Box(localToWorld, Center, Size);
}
