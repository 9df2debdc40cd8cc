/*
 * Covers what reaches the screen: the sorted draw list, the order in which cameras render, the
 * mapping between screen and world, camera blending and particle lifetimes. Each test makes its
 * own app and disposes it on leaving, and builds its own scene and camera. Most read positions or
 * states after letting time pass, while the render order is read from a device that draws nothing
 * and only notes the calls it gets.
 */
namespace Strutnova.Tests;

public class RenderingTests
{
    [Fact]
    public void TheDrawListCullsAndSortsWithoutAllocating()
    {
        using var app = new TestApp();
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.CullingMask = ~Layers.Mask(Layers.Water);
        var root = new SceneObject("Root");
        var glass = Material.Faded(Color.White);
        MeshRenderer At(string name, float x, float z, Material? look = null) => root.Model(Quads.Upright, look, new(x, 0, z), name: name);
        At("near glass", 0, 5, glass);
        At("far", 0, 50);
        At("far glass", 0, 60, glass);
        At("near", 0, 10);
        At("behind", 0, -10);
        At("aside", 40, 10);
        At("masked", 0, 10).Owner.Layer = Layers.Water;
        At("hidden", 0, 10).Owner.SetActive(false);
        At("too far", 0, 90).DrawDistance = 80;
        var (coming, behindIt, farOff) = (new Texture(1, 1), new Texture(1, 1), new Texture(1, 1));
        At("coming", 0, 120, new Material(Color.White) { Texture = coming }).DrawDistance = 100;
        At("behind coming", 0, -120, new Material(Color.White) { Texture = behindIt }).DrawDistance = 100;
        At("far off", 0, 250, new Material(Color.White) { Texture = farOff }).DrawDistance = 100;

        var list = new DrawList();
        // The first build is not measured, so the list can make its room here and be reused by the
        // builds that follow.
        list.Build(camera);

        Assert.Equal(0, Allocations.LeastOf(() => list.Build(camera)));
        // Solid objects come first, from near to far, which lets near ones hide what is behind
        // them. Faded ones follow from far to near, because blending needs whatever lies behind to
        // be drawn already.
        Assert.Equal(["near", "far", "far glass", "near glass"], Enumerable.Range(0, list.Count).Select(i => list[i].Renderer.Owner.Name));
        // Upcoming holds the texture of an object in view but a little past its draw distance: 120
        // against 100. The one at 250 is too far beyond, and the one at -120 is behind the camera.
        Assert.Equal([coming], list.Upcoming);
    }

    [Fact]
    public void ACoveredScreenIsOnlyGotReadyAndItsMirrorsAreNotDrawn()
    {
        using var app = new TestApp();
        var device = new NotingDevice();
        RenderWorld.Current.Device = device;
        new SceneObject("Screen").Add<Camera>();
        var portrait = new SceneObject("Portrait").Add<Camera>();
        (portrait.Target, portrait.CullingMask) = (new RenderTexture(8, 8), 0);
        var floor = new SceneObject("Root").Model(Quads.Upright, null, new(0, 0, 10), name: "floor");
        var mirrored = 0;
        floor.WillDraw = _ => mirrored++;

        // A hidden screen is prepared with its list but not drawn, so the floor's callback stays
        // silent. The portrait has a target of its own and is drawn regardless, ahead of the
        // screen camera although that was made first.
        RenderWorld.Current.RenderCameras(screenIsHidden: true);
        Assert.Equal(["draw Portrait", "prepare Screen floor"], device.Calls);
        Assert.Equal(0, mirrored);

        device.Calls.Clear();
        RenderWorld.Current.RenderCameras();
        Assert.Equal(["draw Portrait", "draw Screen"], device.Calls);
        // One call and not two, since the portrait's empty culling mask leaves the floor out.
        Assert.Equal(1, mirrored);
    }

    [Fact]
    public void ScreenPointsLeadBackToTheWorld()
    {
        using var app = new TestApp();
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.SetPose(new Vector3(1, 12, -25), Quaternion.Euler(12, 5, 0));
        var point = new Vector3(6, 2, 10);

        var seen = camera.WorldToScreen(point);

        // Seen from the camera the point lies slightly right of and below the centre, so a smaller
        // Y means lower on the screen. The way back only works if the screen point also carries
        // its depth.
        Assert.True(seen.X > Screen.Width / 2f && seen.Y < Screen.Height / 2f);
        Assert.True(Vector3.Distance(point, camera.ScreenToWorld(seen)) < 0.01f);
    }

    [Fact]
    public void TheDirectorBlendsToTheHighestPriorityAndHoldsWithoutACamera()
    {
        using var app = new TestApp();
        var director = new SceneObject("Camera").Add<Camera>().Owner.Add<CameraDirector>();
        director.Blends["A", "B"] = 1;
        var (a, b) = (new SceneObject("A").Add<VirtualCamera>(), new SceneObject("B").Add<VirtualCamera>());
        b.Transform.Position = new Vector3(10, 0, 0);
        a.Priority = 1;
        // This step makes A the live camera; without it there would be nothing to blend from when
        // B takes over.
        app.Step();

        b.Priority = 2;
        app.Run(0.5f);
        // Half of the one-second blend has passed, so the director is midway between 0 and 10.
        Assert.Equal(5, director.Transform.Position.X, 0.1f);

        app.Run(1);
        a.Enabled = b.Enabled = false;
        // With both cameras off, the director must stay at 10 and not return to the origin.
        app.Run(1);
        Assert.Equal(10, director.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void ParticlesPlayWithTheirChildrenAndDieOut()
    {
        using var app = new TestApp();
        var parent = new SceneObject("Effect").Particles(ParticleStyles.Twinkles);
        var child = parent.Owner.Particles(ParticleStyles.Sparks);

        parent.Play();
        app.Run(2);
        // Only the parent was told to play, and the child runs with it. After two seconds the
        // parent has died out by itself, but stopping it must still end the child.
        Assert.Equal((false, true), (parent.IsPlaying, child.IsPlaying));

        parent.Stop();
        app.Run(1);
        Assert.False(child.IsPlaying);
    }

    private sealed class NotingDevice : IDrawDevice
    {
        public List<string> Calls { get; } = [];

        public void Draw(Camera camera, DrawList list) => Calls.Add("draw " + camera.Owner.Name);

        /// <summary>
        /// Also notes the names in the list, in list order, so a test can see what would have been
        /// drawn.
        /// </summary>
        public void Prepare(Camera camera, DrawList list) =>
            Calls.Add(string.Join(' ', ["prepare", camera.Owner.Name, .. Enumerable.Range(0, list.Count).Select(i => list[i].Renderer.Owner.Name)]));
    }
}
