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
        Near(new Vector3(14, 0, 0), carried.Position);
        Near(Vector3.Right, carried.Forward);

        parent.Position = Vector3.Zero;
        Near(new Vector3(4, 0, 0), carried.Position);
    }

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
        child.Parent!.LocalScale = Vector3.Zero;
        child.Position = Vector3.One;
        Assert.True(float.IsFinite(child.LocalPosition.Length()));
    }

    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"{actual} is not {expected}");
}
