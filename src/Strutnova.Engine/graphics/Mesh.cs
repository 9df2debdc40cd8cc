namespace Strutnova.Engine;

/// <summary>Triangles, shared by all who draw them. A triangle (a, b, c) faces along Cross(b - a, c - a).</summary>
public sealed class Mesh(
    Vector3[] positions, Vector3[] normals, Color32[] colors, int[] indices, Vector2[]? uvs = null, BoneWeight[]? boneWeights = null)
{
    public Vector3[] Positions => positions;

    public Vector3[] Normals => normals;

    /// <summary>Multiplied with the material's colour.</summary>
    public Color32[] Colors => colors;

    public int[] Indices => indices;

    public Vector2[]? Uvs => uvs;

    public BoneWeight[]? BoneWeights => boneWeights;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = Bounds.Around(positions);

    /// <summary>Counts the changes to a mesh that one renderer owns and refills. Shared meshes never change.</summary>
    public int Version { get; private set; }

    internal void MarkChanged() => Version++;
}
