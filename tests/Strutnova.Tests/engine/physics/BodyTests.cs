/*
 * Runs rigid bodies through the simulation and checks where they come to rest, how pushes change
 * their speed and whether joints hold. Every test starts from the same wide floor on the Ground
 * layer, adds unit crates above it and lets the app run for a fixed time. Results are compared
 * within tolerances, since the solver settles near a value and not exactly on it.
 */
namespace Strutnova.Tests;

public sealed class BodyTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly BoxCollider floor = new SceneObject("Floor") { Layer = Layers.Ground }.Add<BoxCollider>();

    public BodyTests()
    {
        floor.Size = new Vector3(40, 50, 200);
        // Half of the height of 50 is 25, so this centre puts the top of the floor at y = 0 and a
        // crate at rest has its centre at 0.5.
        floor.Center = new Vector3(0, -25, 0);
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void ABodyLandsReportsItAndFallsOnWhenItsLayerStopsColliding()
    {
        var body = Crate(new Vector3(0, 5, 0));
        var landings = body.Owner.Add<Landings>();
        app.Run(3);
        Assert.Equal(0.5f, body.Transform.Position.Y, tolerance: 0.05f);
        Assert.Same(floor, landings.First);

        Physics.SetLayersCollide(Layers.Default, Layers.Ground, collide: false);
        // At x = 3 the crate is still over the floor, which reaches to 20, so only the layer rule
        // can let it through.
        body.Transform.Position = new Vector3(3, 5, 0);
        app.Run(2);
        Assert.InRange(body.Transform.Position.Y, -20, -5);
        Assert.Equal(3, body.Transform.Position.X, tolerance: 0.1f);
    }

    /// <summary>
    /// With a mass of 4, an impulse of 12 gives 12 / 4 = 3 at once. An acceleration gives 12 / 60 =
    /// 0.2 in one step of a sixtieth of a second, and a force 12 / 4 / 60 = 0.05. Two steps are
    /// run, so a push that lasted beyond its first step would show as a doubled speed.
    /// </summary>
    [Theory]
    [InlineData(ForceKind.Impulse, 3)]
    [InlineData(ForceKind.Acceleration, 0.2f)]
    [InlineData(ForceKind.Force, 0.05f)]
    public void APushIsMeasuredByItsKind(ForceKind kind, float speed)
    {
        var body = Crate(new Vector3(0, 9, 0));
        (body.Mass, body.UsesGravity) = (4, false);
        body.AddForce(Vector3.Back * 12, kind);
        app.Step(2);
        Assert.Equal(-speed, body.Velocity.Z, tolerance: speed / 50);
    }

    [Fact]
    public void NestedLimbsStayJoinedAndStopWhenMadeKinematic()
    {
        List<RigidBody> limbs = [Crate(new Vector3(0, 8, 0))];
        limbs[0].Transform.EulerAngles = new Vector3(20, 0, 30);
        for (var i = 0; i < 3; i++)
        {
            // Each limb is a child of the one before it, 1.2 below, so the anchor at 0.6 lies
            // halfway between the two. The last joint is fixed, which is why limb 3 alone is
            // checked for its rotation.
            var limb = Crate(Vector3.Down * 1.2f, limbs[^1].Transform);
            Joint joint = i == 2 ? new FixedJoint() : new SwingJoint { Anchor = Vector3.Up * 0.6f, SideSwingLimit = 5 };
            limb.Owner.Add(joint).ConnectedBody = limbs[^1];
            limbs.Add(limb);
        }

        app.Run(4);
        Assert.All(limbs, limb => Assert.InRange(limb.Transform.Position.Y, 0.4f, 1.5f));
        Assert.All(limbs[1..], limb => Assert.InRange(limb.Transform.LocalPosition.Length(), 1.05f, 1.3f));
        Assert.InRange(limbs[3].Transform.LocalRotation.AngleTo(Quaternion.Identity), 0, 5);

        limbs.ForEach(limb => limb.IsKinematic = true);
        // A kinematic body must stay exactly where it is put, with neither gravity nor the joints
        // pulling it away.
        limbs[0].Transform.Position = Vector3.Up * 10;
        app.Run(1);
        Assert.Equal(10, limbs[0].Transform.Position.Y);
    }

    /// <summary>
    /// The position is local to the parent, and is a world position when there is none.
    /// </summary>
    private static RigidBody Crate(Vector3 position, Transform? parent = null)
    {
        var crate = new SceneObject("Crate", parent);
        crate.Transform.LocalPosition = position;
        crate.Add<BoxCollider>();
        return crate.Add<RigidBody>();
    }

    private sealed class Landings : Behaviour, ICollisionEnter
    {
        public Collider? First { get; private set; }

        /// <summary>
        /// Keeps the first contact and ignores later ones.
        /// </summary>
        public void OnCollisionEnter(Collider other) => First ??= other;
    }
}
