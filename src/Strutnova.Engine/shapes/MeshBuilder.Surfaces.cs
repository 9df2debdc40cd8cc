using System.Runtime.InteropServices;

namespace Strutnova.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A smooth sheet from a function of u and v, both 0 to 1. It faces along Cross(u direction, v direction);
    /// where opposite borders meet, the seam is shaded across.
    /// </summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> point)
    {
        BeginShape();
        AddGrid(columns, rows, (column, row) => point((float)column / columns, (float)row / rows));
        return this;
    }

    /// <summary>Turns a profile of (radius, height), listed bottom to top, about y. A point given twice is a sharp edge.</summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int sides = 12)
    {
        BeginShape();
        AddGrid(sides, profile.Count - 1, (column, row) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (column % sides) / sides);
            return new Vector3(cos * profile[row].X, profile[row].Y, -sin * profile[row].X);
        });
        return this;
    }

    /// <summary>Skins closed rings of equal point count, facing outwards whichever way they run.</summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, bool caps = true)
    {
        var sides = rings[0].Length;
        var centres = rings.Select(ring => ring.Aggregate(Vector3.Add) / sides).ToArray();
        BeginShape();
        AddGrid(sides, rings.Count - 1, (column, row) => rings[row][column % sides]);
        var grid = ShapeVertices;
        var outwardness = 0f;
        for (var i = 0; i < grid.Length; i++)
        {
            outwardness += Vector3.Dot(grid[i].Normal, grid[i].Position - centres[i / (sides + 1)]);
        }

        if (outwardness < 0)
        {
            Flip();
        }

        if (caps)
        {
            AddCap(rings[0], centres[0] - centres[1]);
            AddCap(rings[^1], centres[^1] - centres[^2]);
        }

        return this;
    }

    /// <summary>
    /// Carries a section along a path without twisting it. The section's y starts out towards <paramref name="up"/>;
    /// <paramref name="scale"/> sizes it from 0 (the start) to 1 (the end).
    /// </summary>
    public MeshBuilder Sweep(
        IReadOnlyList<Vector3> path, IReadOnlyList<Vector2> section, Func<float, float>? scale = null, Vector3? up = null, bool caps = true)
    {
        var points = Outline.WithCreases(section);
        var rings = new Vector3[path.Count][];
        var top = up ?? Vector3.UnitY;
        for (var i = 0; i < path.Count; i++)
        {
            var centre = path[i];
            var forward = UnitOrUp(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            var right = Vector3.Cross(top, forward);
            right = right.LengthSquared() > 1e-6f ? Vector3.Normalize(right) : UnitOrUp(Vector3.Cross(forward, Vector3.UnitZ));
            top = Vector3.Cross(forward, right);
            var size = scale?.Invoke((float)i / (path.Count - 1)) ?? 1;
            rings[i] = Array.ConvertAll(points, point => centre + (right * point.X + top * point.Y) * size);
        }

        return Loft(rings, caps);
    }

    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6) => Tube(path, _ => radius, sides);

    /// <summary>A round sweep whose radius is a function of 0 (the start) to 1 (the end).</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 6) =>
        Sweep(path, Outline.Circle(1, sides), radius);

    private void AddCap(Vector3[] ring, Vector3 outwards)
    {
        var normal = Vector3.Zero;
        for (var i = 1; i + 1 < ring.Length; i++)
        {
            normal += Vector3.Cross(ring[i] - ring[0], ring[i + 1] - ring[0]);
        }

        if (normal.LengthSquared() > 1e-16f)
        {
            AddFace([.. ring.Distinct()], Vector3.Dot(normal, outwards) < 0 ? -normal : normal);
        }
    }

    private void AddGrid(int columns, int rows, Func<int, int, Vector3> point)
    {
        var (start, indexStart, stride) = (vertices.Count, indices.Count, columns + 1);
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                vertices.Add(new ShapeVertex(point(column, row), Vector3.Zero, new Vector2((float)column / columns, (float)row / rows)));
            }
        }

        for (var row = 0; row < rows; row++)
        {
            for (var corner = start + row * stride; corner < start + row * stride + columns; corner++)
            {
                AddTriangle(corner, corner + 1, corner + stride + 1);
                AddTriangle(corner, corner + stride + 1, corner + stride);
            }
        }

        ShadeGrid(start, indexStart, stride);
    }

    private void ShadeGrid(int start, int indexStart, int stride)
    {
        var all = CollectionsMarshal.AsSpan(vertices);
        for (var i = indexStart; i < indices.Count; i += 3)
        {
            var normal = UnitOrUp(FaceNormal(indices[i], indices[i + 1], indices[i + 2]));
            for (var k = 0; k < 3; k++)
            {
                // Weighting by the corner's angle keeps the shading independent of how quads were split.
                ref var vertex = ref all[indices[i + k]];
                var toNext = UnitOrUp(all[indices[i + (k + 1) % 3]].Position - vertex.Position);
                var toPrevious = UnitOrUp(all[indices[i + (k + 2) % 3]].Position - vertex.Position);
                vertex.Normal += normal * MathF.Acos(Math.Clamp(Vector3.Dot(toNext, toPrevious), -1, 1));
            }
        }

        var grid = all[start..];
        for (var row = 0; row < grid.Length; row += stride)
        {
            JoinRow(grid.Slice(row, stride));
        }

        for (var column = 0; column < stride; column++)
        {
            JoinIfTouching(ref grid[column], ref grid[grid.Length - stride + column]);
        }

        foreach (ref var vertex in grid)
        {
            vertex.Normal = UnitOrUp(vertex.Normal);
        }
    }

    /// <summary>Shades across a row's seam, or across the whole row when it has shrunk to a pole.</summary>
    private static void JoinRow(Span<ShapeVertex> row)
    {
        var sum = Vector3.Zero;
        foreach (var vertex in row)
        {
            if (!IsSamePoint(vertex.Position, row[0].Position))
            {
                JoinIfTouching(ref row[0], ref row[^1]);
                return;
            }

            sum += vertex.Normal;
        }

        foreach (ref var vertex in row)
        {
            vertex.Normal = sum;
        }
    }

    private static void JoinIfTouching(ref ShapeVertex a, ref ShapeVertex b)
    {
        if (Vector3.DistanceSquared(a.Position, b.Position) < 1e-9f)
        {
            a.Normal = b.Normal = a.Normal + b.Normal;
        }
    }
}
