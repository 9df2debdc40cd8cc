namespace Strutnova.Engine;

/// <summary>One vertex of a mesh that is still being built.</summary>
internal struct ShapeVertex(Vector3 position, Vector3 normal, Vector2 uv)
{
    public static readonly BoneWeight FirstBone = new(0, 0, 0, 0, Vector4.UnitX);

    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;
    public Color32 Color = new(255, 255, 255, 255);
    public BoneWeight Weight = FirstBone;
}
