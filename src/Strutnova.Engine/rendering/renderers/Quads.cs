namespace Strutnova.Engine;

/// <summary>The unit squares that sprites and shadows are drawn on.</summary>
public static class Quads
{
    /// <summary>In the x-y plane, facing the viewer, with the top of its texture at the top.</summary>
    public static readonly Mesh Upright = Square(Vector3.UnitY, -Vector3.UnitZ);

    /// <summary>In the x-z plane, facing up.</summary>
    public static readonly Mesh Flat = Square(Vector3.UnitZ, Vector3.UnitY);

    private static Mesh Square(Vector3 up, Vector3 normal) => new(
        positions: [(Vector3.Left - up) / 2, (Vector3.Left + up) / 2, (Vector3.Right + up) / 2, (Vector3.Right - up) / 2],
        normals: [normal, normal, normal, normal],
        colors: [Color.White, Color.White, Color.White, Color.White],
        indices: [0, 1, 2, 0, 2, 3],
        uvs: [new(0, 1), new(0, 0), new(1, 0), new(1, 1)]);
}
