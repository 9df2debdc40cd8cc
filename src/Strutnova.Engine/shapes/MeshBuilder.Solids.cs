namespace Strutnova.Engine;

public sealed partial class MeshBuilder
{
    public MeshBuilder Box(float x, float y, float z) => Box(new Vector3(x, y, z));

    public MeshBuilder Box(Vector3 size)
    {
        BeginShape();
        foreach (var normal in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
        {
            var u = new Vector3(normal.Y, normal.Z, normal.X);
            var v = Vector3.Cross(normal, u);
            Vector3[] corners = [normal - u - v, normal + u - v, normal + u + v, normal - u + v];
            AddFace([.. corners.Select(corner => corner * size / 2)], normal);
        }

        return this;
    }

    /// <summary>A box with softened edges: 44 triangles with one step, 100 with two.</summary>
    public MeshBuilder RoundedBox(Vector3 size, float radius, int steps = 1)
    {
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(radius);
        var perCorner = steps + 1;

        // A sphere whose eight parts are pulled apart to the corners of the core.
        (Vector3 Corner, Vector3 Normal) At(int column, int row)
        {
            var quarter = column / perCorner % 4;
            var isTop = row >= perCorner;
            var around = (quarter + (float)(column % perCorner) / steps) * MathF.PI / 2;
            var rise = ((float)(row % perCorner) / steps - (isTop ? 0 : 1)) * MathF.PI / 2;
            var normal = new Vector3(MathF.Cos(around) * MathF.Cos(rise), MathF.Sin(rise), -MathF.Sin(around) * MathF.Cos(rise));
            return (core * new Vector3(quarter is 0 or 3 ? 1 : -1, isTop ? 1 : -1, quarter < 2 ? -1 : 1), normal);
        }

        BeginShape();
        var (columns, rows) = (4 * perCorner, 2 * perCorner - 1);
        AddGrid(columns, rows, (column, row) => At(column, row).Corner + At(column, row).Normal * radius);
        var grid = ShapeVertices;
        for (var i = 0; i < grid.Length; i++)
        {
            grid[i].Normal = At(i % (columns + 1), i / (columns + 1)).Normal;
        }

        foreach (var side in (float[])[-1, 1])
        {
            var y = side * size.Y / 2;
            AddFace([new(core.X, y, core.Z), new(-core.X, y, core.Z), new(-core.X, y, -core.Z), new(core.X, y, -core.Z)], new(0, side, 0));
        }

        return this;
    }

    public MeshBuilder Sphere(float radius, int sides = 12, int rings = 8) => Ellipsoid(new Vector3(radius), sides, rings);

    public MeshBuilder Ellipsoid(Vector3 radii, int sides = 12, int rings = 8)
    {
        var profile = Enumerable.Range(0, rings + 1).Select(ring => MathF.PI * ring / rings);
        return Lathe([.. profile.Select(angle => new Vector2(MathF.Max(0, MathF.Sin(angle)), -MathF.Cos(angle)))], sides).Scale(radii);
    }

    /// <summary>Upright and centred, with flat ends.</summary>
    public MeshBuilder Cylinder(float radius, float height, int sides = 12) => Cone(radius, height, sides, radius);

    /// <summary>Upright and centred; a top radius cuts the tip off.</summary>
    public MeshBuilder Cone(float radius, float height, int sides = 12, float topRadius = 0)
    {
        Vector2 bottom = new(radius, -height / 2), top = new(topRadius, height / 2);
        return Lathe([new(0, bottom.Y), bottom, bottom, top, top, new(0, top.Y)], sides);
    }

    /// <summary>A ring lying flat around the y axis.</summary>
    public MeshBuilder Torus(float radius, float tubeRadius, int sides = 16, int tubeSides = 6) =>
        Lathe([.. Outline.Circle(tubeRadius, tubeSides).Append(new(tubeRadius, 0)).Select(point => point + new Vector2(radius, 0))], sides);

    /// <summary>Lies flat and faces up; an inner radius makes it a ring.</summary>
    public MeshBuilder Disc(float radius, int sides = 16, float innerRadius = 0) =>
        Lathe([new(radius, 0), new(innerRadius, 0)], sides)
            .MapUv(point => new Vector2(point.X, -point.Z) / (2 * radius) + new Vector2(0.5f));

    /// <summary>Upright and centred, facing the camera (-z), with the texture's top left at its top left.</summary>
    public MeshBuilder Quad(float width, float height) => Polygon(Outline.Rectangle(width, height));

    /// <summary>Four corners in order; it faces along Cross(b - a, d - a).</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        BeginShape();
        AddGrid(1, 1, (column, row) => row == 0 ? (column == 0 ? a : b) : (column == 0 ? d : c));
        return this;
    }

    /// <summary>Faces along Cross(b - a, c - a).</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        BeginShape();
        AddFace([a, b, c], Vector3.Cross(b - a, c - a));
        return this;
    }

    /// <summary>A flat outline in the x-y plane, facing the camera (-z).</summary>
    public MeshBuilder Polygon(IReadOnlyList<Vector2> outline)
    {
        BeginShape();
        AddFace([.. outline.Select(point => new Vector3(point, 0))], -Vector3.UnitZ);
        return this;
    }

    /// <summary>An outline in the x-y plane given depth along z, centred; a bevel softens both rims.</summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0)
    {
        var wall = Outline.WithCreases(Outline.Anticlockwise(outline));
        var rim = Outline.Inset(wall, bevel);
        var half = depth / 2;
        (Vector2[] Points, float Z)[] layers = bevel > 0
            ? [(rim, -half), (wall, bevel - half), (wall, half - bevel), (rim, half)]
            : [(wall, -half), (wall, half)];
        BeginShape();
        AddGrid(wall.Length, layers.Length - 1, (column, row) => new Vector3(layers[row].Points[column % wall.Length], layers[row].Z));
        AddFace([.. rim.Distinct().Select(point => new Vector3(point, -half))], -Vector3.UnitZ);
        AddFace([.. rim.Distinct().Select(point => new Vector3(point, half))], Vector3.UnitZ);
        return this;
    }
}
