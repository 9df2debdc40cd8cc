namespace Strutnova.Engine;

/// <summary>
/// Builds one mesh from many shapes. Each shape starts white and at the origin; the modifiers that follow it
/// (<c>Paint</c>, <c>Move</c>, <c>Mirror</c>...) act on that shape alone.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<ShapeVertex> vertices = [];
    private readonly List<int> indices = [];
    private int firstVertex;
    private int firstIndex;
    private bool isSkinned;

    public int TriangleCount => indices.Count / 3;

    /// <summary>Appends a copy of everything in another builder, as one shape.</summary>
    public MeshBuilder Add(MeshBuilder other)
    {
        BeginShape();
        vertices.AddRange(other.vertices);
        AddIndices(other.indices, firstVertex);
        isSkinned |= other.isSkinned;
        return this;
    }

    /// <summary>Appends a copy of a finished mesh, as one shape.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        BeginShape();
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            vertices.Add(new ShapeVertex(mesh.Positions[i], mesh.Normals[i], mesh.Uvs?[i] ?? default)
            {
                Color = mesh.Colors[i],
                Weight = mesh.BoneWeights?[i] ?? ShapeVertex.FirstBone,
            });
        }

        AddIndices(mesh.Indices, firstVertex);
        isSkinned |= mesh.BoneWeights is not null;
        return this;
    }

    /// <summary>Makes the modifiers that follow act on every shape so far.</summary>
    public MeshBuilder All()
    {
        firstVertex = 0;
        firstIndex = 0;
        return this;
    }

    public Mesh Build()
    {
        var positions = new Vector3[vertices.Count];
        var normals = new Vector3[vertices.Count];
        var colors = new Color32[vertices.Count];
        var uvs = new Vector2[vertices.Count];
        var weights = isSkinned ? new BoneWeight[vertices.Count] : null;
        for (var i = 0; i < vertices.Count; i++)
        {
            var vertex = vertices[i];
            positions[i] = vertex.Position;
            normals[i] = vertex.Normal;
            colors[i] = vertex.Color;
            uvs[i] = vertex.Uv;
            weights?[i] = vertex.Weight;
        }

        return new Mesh(positions, normals, colors, [.. indices], uvs, weights);
    }

    private static Vector3 UnitOrUp(Vector3 direction) =>
        direction.LengthSquared() > 1e-24f ? Vector3.Normalize(direction) : Vector3.UnitY;

    private void BeginShape()
    {
        firstVertex = vertices.Count;
        firstIndex = indices.Count;
    }

    private void AddIndices(IReadOnlyList<int> source, int offset)
    {
        for (var i = 0; i < source.Count; i++)
        {
            indices.Add(source[i] + offset);
        }
    }

    private Vector3 FaceNormal(int a, int b, int c) =>
        Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);

    /// <summary>Triangles without area, as at a pole or a crease, are left out.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        var (p, q, r) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        if (!IsSamePoint(p, q) && !IsSamePoint(q, r) && !IsSamePoint(r, p))
        {
            indices.Add(a);
            indices.Add(b);
            indices.Add(c);
        }
    }

    private static bool IsSamePoint(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-12f;

    /// <summary>A flat polygon whose front looks along <paramref name="normal"/>, whichever way its corners run.</summary>
    private void AddFace(IReadOnlyList<Vector3> corners, Vector3 normal)
    {
        normal = UnitOrUp(normal);
        var across = Vector3.Normalize(Vector3.Cross(MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ, normal));
        var along = Vector3.Cross(normal, across);
        var flat = corners.Select(corner => new Vector2(Vector3.Dot(corner, across), Vector3.Dot(corner, along))).ToArray();
        var min = flat.Aggregate(Vector2.Min);
        var size = Vector2.Max(flat.Aggregate(Vector2.Max) - min, new Vector2(1e-6f));
        var start = vertices.Count;
        for (var i = 0; i < flat.Length; i++)
        {
            vertices.Add(new ShapeVertex(corners[i], normal, Vector2.One - (flat[i] - min) / size));
        }

        var triangles = Triangulation.Of(flat);
        for (var i = 0; i < triangles.Count; i += 3)
        {
            AddTriangle(start + triangles[i], start + triangles[i + 1], start + triangles[i + 2]);
        }
    }
}
