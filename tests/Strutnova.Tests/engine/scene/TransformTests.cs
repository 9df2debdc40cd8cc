/*
 * Checks how a transform's world pose, its local pose and its parent fit together, how a turn
 * reads back as angles, and that the local matrix matches a reference product bit for bit. Tests
 * that need scene objects open a TestApp before making them and dispose of it at the end. Results
 * within rounding go through Near; the matrix test compares raw bits instead.
 */
namespace Strutnova.Tests;

public class TransformTests
{
    [Fact]
    public void ReparentingKeepsTheWorldPoseOrTheLocalOne()
    {
        using var app = new TestApp();
        var parent = new SceneObject("parent").Transform;
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new Vector3(10, 0, 0), new Vector3(0, 90, 0), new Vector3(2, 3, 4));
        var (kept, carried) = (new SceneObject("kept").Transform, new SceneObject("carried").Transform);
        kept.Position = carried.Position = Vector3.Forward;

        kept.SetParent(parent);
        carried.SetParent(parent, keepWorldPose: false);

        Near(Vector3.Forward, kept.Position);
        Near(Vector3.Forward, kept.Forward);
        Near(Vector3.One, kept.WorldScale);
        // The carried child keeps its local pose, one unit forward. The parent's Z scale makes
        // that 4 units, its quarter turn points them along +X, and its position adds 10, so 14.
        Near(new Vector3(14, 0, 0), carried.Position);
        Near(Vector3.Right, carried.Forward);

        parent.Position = Vector3.Zero;
        Near(new Vector3(4, 0, 0), carried.Position);
    }

    /// <summary>
    /// At a pitch of 90, yaw and roll turn about the same axis, so only their combination can be
    /// recovered; that case wants it all in Y with Z at zero. The 350 and 340 show that angles come
    /// back unsigned, not as -10 and -20.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 200, 45)]
    [InlineData(350, 0, 340)]
    [InlineData(90, 40, 0)]
    public void EulerAnglesReadBack(float x, float y, float z) => Near(new Vector3(x, y, z), Quaternion.Euler(x, y, z).EulerAngles, 0.05f);

    [Fact]
    public void PlacingUnderAFlattenedParentStaysFinite()
    {
        using var app = new TestApp();
        var child = new SceneObject("parent").Child("child").Transform;
        // Placing the child must undo the parent's scale, and dividing by zero here would give an
        // infinity or NaN, which Length would carry into the check.
        child.Parent!.LocalScale = Vector3.Zero;
        child.Position = Vector3.One;
        Assert.True(float.IsFinite(child.LocalPosition.Length()));
    }

    /// <summary>The pose's matrix is built without a scale matrix, and must still be that product to the bit, zeros' signs included.</summary>
    [Fact]
    public void LocalMatrixIsTheScaledTurnToTheBit()
    {
        using var app = new TestApp();
        var transform = new SceneObject("posed").Transform;
        // The fixed seed gives the same 2000 poses in each run, so a failure can be repeated.
        var random = new Random(7);
        float[] specials = [0, -0f, 1, -1, 0.5f, -2, 1e-30f, -1e-30f];
        float Pick() => random.Next(3) == 0 ? specials[random.Next(specials.Length)] : (random.NextSingle() * 4) - 2;
        for (var i = 0; i < 2000; i++)
        {
            // A quarter of the turns are left at any length. For the rest, 0.1 on W keeps four
            // picked zeros from being normalised into NaN.
            var turn = random.Next(4) == 0 ? new Quaternion(Pick(), Pick(), Pick(), Pick()) : Quaternion.Normalize(new Quaternion(Pick(), Pick(), Pick(), Pick() + 0.1f));
            var scale = new Vector3(Pick(), Pick(), Pick());
            var position = new Vector3(Pick(), Pick(), Pick());
            (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (position, turn, scale);

            var expected = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(turn);
            expected.Translation = position;
            var actual = transform.LocalToWorld;
            for (var cell = 0; cell < 16; cell++)
            {
                var (want, got) = (expected[cell / 4, cell % 4], actual[cell / 4, cell % 4]);
                // Bits are compared because == takes 0 and -0 for equal and would miss a lost
                // sign.
                Assert.True(
                    BitConverter.SingleToInt32Bits(want) == BitConverter.SingleToInt32Bits(got),
                    $"cell {cell} of {turn} scaled {scale}: {got} is not {want}");
            }
        }
    }

    /// <summary>
    /// A NaN distance is not below any tolerance, so it fails as well.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"{actual} is not {expected}");
}
