/*
 * Builds shapes with MeshBuilder and checks the finished meshes. Each entry of Solids is built,
 * moved off the origin and measured by summing signed tetrahedra, which gives the listed volume
 * only if the surface is closed and its faces point outwards. A second test pins down which
 * vertices a modifier touches, before and after All.
 */
namespace Strutnova.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// Runs clockwise and has an area of 3, so the extrusion 2 deep holds 6 and the sweep 3 long
    /// holds 9.
    /// </summary>
    private static readonly Vector2[] LetterL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes of round shapes are those of their flat-sided meshes: a cylinder with 32 sides holds
    /// about 6.24, not 6.28.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Shape, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(1, 2, 3), 6),
        ["rounded box"] = (mesh => mesh.RoundedBox(new Vector3(1, 2, 3), 0.1f, 2), 5.93f),
        ["sphere"] = (mesh => mesh.Sphere(1, 32, 24), 4.15f),
        ["cylinder"] = (mesh => mesh.Cylinder(1, 2, 32), 6.25f),
        ["cone"] = (mesh => mesh.Cone(1, 3, 32), 3.12f),
        ["torus"] = (mesh => mesh.Torus(2, 0.5f, 32, 24), 9.7f),
        ["concave clockwise extrusion"] = (mesh => mesh.Extrude(LetterL, 2), 6),
        ["bevelled extrusion"] = (mesh => mesh.Extrude(LetterL, 2, 0.05f), 5.98f),
        ["upright tube"] = (mesh => mesh.Tube([Vector3.Zero, Vector3.UnitY, 2 * Vector3.UnitY], 1, 32), 6.25f),
        ["sweep"] = (mesh => mesh.Sweep([Vector3.Zero, -3 * Vector3.UnitZ], LetterL), 9),
        ["mirrored pair"] = (mesh => mesh.Box(1, 1, 1).Rotate(10, 20, 30).Move(2, 0, 0).Mirror().Faceted(), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        // Far from the origin, a hole or a reversed face throws the signed volume well off.
        var mesh = Solids[name].Shape(new MeshBuilder()).Move(5, 7, 9).Build();
        var volume = 0f;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var face = Vector3.Cross(b - a, c - a);
            // Adds the signed tetrahedron between the face and the origin. For the box, the two
            // sides 1 apart with area 6 leave 6 / 3 = 2 between them, and the three pairs make 6.
            volume += Vector3.Dot(a, face) / 6;
            // Being strict, this also fails a triangle without area, whose cross product is zero.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(face, mesh.Normals[corner]) > 0));
        }

        Assert.Equal(Solids[name].Volume, volume, tolerance: 0.05f);
    }

    [Fact]
    public void ModifiersActOnTheLastShapeUntilAllAreChosen()
    {
        // The first Move and Skin reach only the second quad, whose vertices start at index 4;
        // after All, the last Move lifts both. The corner (-1, -1) thus ends at (-1, 4) in the
        // first and (9, 4) in the second.
        var mesh = new MeshBuilder().Quad(2, 2).Quad(2, 2).Move(10, 0, 0).Skin(3).All().Move(0, 5, 0).Build();

        Assert.Equal(new Vector3(-1, 4, 0), mesh.Positions[0]);
        Assert.Equal(new Vector3(9, 4, 0), mesh.Positions[4]);
        Assert.Equal([0, 3], new[] { mesh.BoneWeights![0].Bone0, mesh.BoneWeights[4].Bone0 });
        Assert.Equal(new Vector2(0, 1), mesh.Uvs![0]);
    }
}
