using System.Runtime.InteropServices;

namespace Strutnova.Engine;

public sealed partial class MeshBuilder
{
    private const float WeldGrid = 4096;

    private Span<ShapeVertex> ShapeVertices => CollectionsMarshal.AsSpan(vertices)[firstVertex..];

    private Span<int> ShapeIndices => CollectionsMarshal.AsSpan(indices)[firstIndex..];

    public MeshBuilder Move(float x, float y, float z) => Move(new Vector3(x, y, z));

    public MeshBuilder Move(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns the shape about the origin, by Euler angles in degrees.</summary>
    public MeshBuilder Rotate(float x, float y, float z) => Rotate(Quaternion.Euler(x, y, z));

    public MeshBuilder Rotate(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    public MeshBuilder Scale(float factor) => Scale(new Vector3(factor));

    public MeshBuilder Scale(float x, float y, float z) => Scale(new Vector3(x, y, z));

    public MeshBuilder Scale(Vector3 factors) => Transform(Matrix4x4.CreateScale(factors));

    public MeshBuilder Transform(Matrix4x4 matrix)
    {
        var normalMatrix = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        foreach (ref var vertex in ShapeVertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = UnitOrUp(Vector3.TransformNormal(vertex.Normal, normalMatrix));
        }

        if (matrix.GetDeterminant() < 0)
        {
            ReverseWinding();
        }

        return this;
    }

    /// <summary>Moves every vertex by a function of its position, and shades the result smoothly.</summary>
    public MeshBuilder Deform(Func<Vector3, Vector3> move)
    {
        foreach (ref var vertex in ShapeVertices)
        {
            vertex.Position = move(vertex.Position);
        }

        return Smooth();
    }

    /// <summary>Adds the shape's reflection across x = 0; modifiers then act on the pair.</summary>
    public MeshBuilder Mirror() => WithCopy(() => Scale(-1, 1, 1));

    /// <summary>Makes a thin shape visible from behind as well.</summary>
    public MeshBuilder TwoSided() => WithCopy(() => Flip());

    /// <summary>Turns the shape inside out.</summary>
    public MeshBuilder Flip()
    {
        foreach (ref var vertex in ShapeVertices)
        {
            vertex.Normal = -vertex.Normal;
        }

        ReverseWinding();
        return this;
    }

    public MeshBuilder Paint(Color color) => Paint(_ => color);

    /// <summary>Colours each vertex by where it is now.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> byPosition) => Paint((position, _) => byPosition(position));

    /// <summary>Colours each vertex by its position and its normal.</summary>
    public MeshBuilder Paint(Func<Vector3, Vector3, Color> byPositionAndNormal)
    {
        foreach (ref var vertex in ShapeVertices)
        {
            vertex.Color = byPositionAndNormal(vertex.Position, vertex.Normal);
        }

        return this;
    }

    /// <summary>Colours each vertex by its texture coordinates: on round shapes u runs around and v along.</summary>
    public MeshBuilder PaintUv(Func<Vector2, Color> byUv)
    {
        foreach (ref var vertex in ShapeVertices)
        {
            vertex.Color = byUv(vertex.Uv);
        }

        return this;
    }

    /// <summary>Gives each triangle one colour, by its centre: stripes and patches with sharp edges.</summary>
    public MeshBuilder PaintFaces(Func<Vector3, Color> byCentre)
    {
        Unshare();
        for (var corners = ShapeVertices; corners.Length > 0; corners = corners[3..])
        {
            Color32 color = byCentre((corners[0].Position + corners[1].Position + corners[2].Position) / 3);
            corners[0].Color = corners[1].Color = corners[2].Color = color;
        }

        return this;
    }

    /// <summary>
    /// Replaces each normal by a function of the position, the normal and the texture coordinates, to blend shapes together.
    /// </summary>
    public MeshBuilder Reshade(Func<Vector3, Vector3, Vector2, Vector3> normalAt)
    {
        foreach (ref var vertex in ShapeVertices)
        {
            vertex.Normal = UnitOrUp(normalAt(vertex.Position, vertex.Normal, vertex.Uv));
        }

        return this;
    }

    public MeshBuilder MapUv(Func<Vector3, Vector2> byPosition)
    {
        foreach (ref var vertex in ShapeVertices)
        {
            vertex.Uv = byPosition(vertex.Position);
        }

        return this;
    }

    /// <summary>Binds the shape rigidly to one bone slot.</summary>
    public MeshBuilder Skin(int bone) => Skin(_ => new BoneWeight((byte)bone, 0, 0, 0, Vector4.UnitX));

    public MeshBuilder Skin(Func<Vector3, BoneWeight> byPosition)
    {
        isSkinned = true;
        foreach (ref var vertex in ShapeVertices)
        {
            vertex.Weight = byPosition(vertex.Position);
        }

        return this;
    }

    /// <summary>Shades each triangle flat, like a cut gem.</summary>
    public MeshBuilder Faceted()
    {
        Unshare();
        for (var corners = ShapeVertices; corners.Length > 0; corners = corners[3..])
        {
            var normal = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            corners[0].Normal = corners[1].Normal = corners[2].Normal = UnitOrUp(normal);
        }

        return this;
    }

    /// <summary>Shades across every edge: vertices at one place get one normal.</summary>
    public MeshBuilder Smooth()
    {
        var sums = new Dictionary<Vector3, Vector3>();
        for (var corners = ShapeIndices; corners.Length > 0; corners = corners[3..])
        {
            var normal = FaceNormal(corners[0], corners[1], corners[2]);
            foreach (var corner in corners[..3])
            {
                CollectionsMarshal.GetValueRefOrAddDefault(sums, WeldKey(vertices[corner].Position), out _) += normal;
            }
        }

        foreach (ref var vertex in ShapeVertices)
        {
            vertex.Normal = UnitOrUp(sums.GetValueOrDefault(WeldKey(vertex.Position)));
        }

        return this;
    }

    // Adding zero turns -0 into 0, so that both sides of a mirror plane meet in one key.
    private static Vector3 WeldKey(Vector3 position) => Vector3.Round(position * WeldGrid) + Vector3.Zero;

    private MeshBuilder WithCopy(Action changeCopy)
    {
        var (vertexStart, indexStart) = (firstVertex, firstIndex);
        var (copiedVertices, copiedIndices) = (ShapeVertices.ToArray(), ShapeIndices.ToArray());
        BeginShape();
        vertices.AddRange(copiedVertices);
        AddIndices(copiedIndices, copiedVertices.Length);
        changeCopy();
        (firstVertex, firstIndex) = (vertexStart, indexStart);
        return this;
    }

    private void ReverseWinding()
    {
        for (var corners = ShapeIndices; corners.Length > 0; corners = corners[3..])
        {
            (corners[1], corners[2]) = (corners[2], corners[1]);
        }
    }

    /// <summary>Gives every triangle of the shape three vertices of its own, in order.</summary>
    private void Unshare()
    {
        var shared = ShapeVertices.ToArray();
        CollectionsMarshal.SetCount(vertices, firstVertex);
        foreach (ref var index in ShapeIndices)
        {
            vertices.Add(shared[index - firstVertex]);
            index = vertices.Count - 1;
        }
    }
}
