namespace Strutnova.Engine;

/// <summary>A sphere. Under a non-uniform scale it stays round and takes the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    private protected override ConvexVolume Describe(in Matrix4x4 localToWorld)
    {
        var scale = MathF.Max(localToWorld.X.Length(), MathF.Max(localToWorld.Y.Length(), localToWorld.Z.Length()));
        return ConvexVolume.Capsule(Vector3.Transform(Center, localToWorld), Vector3.Zero, Radius * scale);
    }
}
