/*
 * Checks ray casts, sphere casts and box overlaps against solids whose surfaces can be worked out
 * by hand. Place puts a collider on the Ground layer, and HeightAt drops a ray from y = 50 to find
 * the surface under a point, giving null for a miss. No test steps the app, so a query has to see
 * new, moved and disabled colliders immediately.
 */
namespace Strutnova.Tests;

public sealed class QueryTests : IDisposable
{
    private static readonly int Ground = Layers.Mask(Layers.Ground);
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ARayFollowsNestedScaleAndSeesAMoveAtOnce()
    {
        var piece = new SceneObject("Piece") { Layer = Layers.Ground };
        piece.Transform.LocalScale = new Vector3(16, 2, 200);
        // Scaled by the parent, the unit box spans x from -8 to 8, y from -2 to 0 and z from 0 to
        // 200. Only the parent was given a layer, so a hit through the Ground mask also shows that
        // the child takes it over.
        var box = piece.Child("Block", new Vector3(0, -0.5f, 0.5f)).Add<BoxCollider>();

        Assert.Equal(0, HeightAt(7.9f, 199)!.Value, tolerance: 1e-4f);
        Assert.Null(HeightAt(8.1f, 199));

        piece.Transform.Position = new Vector3(0, 6.5f, 20_000);
        Assert.Null(HeightAt(0, 199));
        Assert.Equal(6.5f, HeightAt(0, 20_100)!.Value, tolerance: 1e-4f);

        box.Enabled = false;
        Assert.Null(HeightAt(0, 20_100));
    }

    /// <summary>
    /// The wedge spans y from 0 to 6 and z from -10 to 10, so its height is (z + 10) / 20 * 6: 0.3
    /// at -9 and 4.5 at 5. Turned by 180 degrees, z = 5 falls where -5 was, which gives 1.5.
    /// </summary>
    [Theory]
    [InlineData(0, -9, 0.3f)]
    [InlineData(0, 5, 4.5f)]
    [InlineData(180, 5, 1.5f)]
    public void AWedgeRisesTowardsItsFarEnd(float turn, float z, float height)
    {
        var wedge = Place<WedgeCollider>(new Vector3(0, 3, 0));
        wedge.Size = new Vector3(4, 6, 20);
        wedge.Transform.EulerAngles = new Vector3(0, turn, 0);

        Assert.Equal(height, HeightAt(0, z)!.Value, tolerance: 1e-3f);
        Assert.True(Physics.SphereCast(new Vector3(0, 50, z), 0.1f, Vector3.Down, out var hit));
        // The tolerance is wider here because a sphere touches a slope slightly uphill of its
        // centre.
        Assert.Equal(height, hit.Point.Y, tolerance: 0.05f);
    }

    [Fact]
    public void ACastTakesTheNearestOnItsLayersAndIgnoresWhatItStartsIn()
    {
        Place<BoxCollider>(Vector3.Zero);
        var capsule = Place<CapsuleCollider>(new Vector3(0, 0, 9));
        var sphere = Place<SphereCollider>(new Vector3(0, 0, 5));
        sphere.Owner.Layer = Layers.Obstacle;

        // The ray starts inside the box, which must not count. The sphere at 5 has a radius of
        // 0.5, hence the distance of 4.5; the Ground mask skips it and leaves the capsule, which a
        // range of 8 does not reach.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out var hit));
        Assert.Same(sphere, hit.Collider);
        Assert.Equal(4.5f, hit.Distance, tolerance: 0.01f);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out hit, 100, Ground));
        Assert.Same(capsule, hit.Collider);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Forward, out _, 8, Ground));
    }

    [Fact]
    public void ASphereFindsAnEdgeThatARayMisses()
    {
        Place<BoxCollider>(new Vector3(0, -25, 0)).Size = new Vector3(10, 50, 200);

        // The box ends at x = 5. A ray at 5.3 passes it, while a sphere of radius 0.5 reaches back
        // to 4.8 and catches the edge. The hit point is the contact at height 0, not the sphere's
        // centre.
        Assert.Null(HeightAt(5.3f, 0));
        Assert.True(Physics.SphereCast(new Vector3(5.3f, 50, 0), 0.5f, Vector3.Down, out var hit, 100, Ground));
        Assert.Equal(0, hit.Point.Y, tolerance: 0.01f);
    }

    [Fact]
    public void ABoxFindsWhatItOverlapsTriggersIncluded()
    {
        // The vector of 2 holds half sizes, so the box ends at x = 2 and this sphere reaches in to
        // 1.8. The second is about 0.64 from the nearest edge, beyond its radius of 0.5, although
        // its bounds do overlap the box.
        var inside = Place<SphereCollider>(new Vector3(2.3f, 0, 0));
        inside.IsTrigger = true;
        Place<SphereCollider>(new Vector3(2.45f, 2.45f, 0));
        var found = new List<Collider>();

        Physics.OverlapBox(Vector3.Zero, new Vector3(2), found, Ground);

        Assert.Equal([inside], found);
    }

    private static T Place<T>(Vector3 position)
        where T : Collider, new()
    {
        var owner = new SceneObject("Solid") { Layer = Layers.Ground };
        owner.Transform.Position = position;
        return owner.Add<T>();
    }

    private static float? HeightAt(float x, float z) =>
        Physics.Raycast(new Vector3(x, 50, z), Vector3.Down, out var hit, 100, Ground) ? hit.Point.Y : null;
}
