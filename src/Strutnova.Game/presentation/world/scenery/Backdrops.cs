namespace Strutnova.Game.Presentation.Scenery;

/// <summary>What stays with the camera: the floor of the world, and the things on its horizon.</summary>
internal static class Backdrops
{
    /// <summary>How far away the horizon's things stand: beyond the fog, and within the camera's reach.</summary>
    public const float Distance = 800;

    /// <summary>For things on the horizon, which are painted with their haze already on them.</summary>
    public static readonly Material Painted = new() { Shading = Shading.Unlit, Fogged = false, Order = 2 };

    /// <summary>For a floor of plain colour. It is drawn after what stands on it, which hides most of it.</summary>
    public static readonly Material Plain = new() { Shading = Shading.Unlit, Order = 1 };

    /// <summary>Crossing waves that tile, for <see cref="Shading.Water"/>.</summary>
    public static readonly Texture Ripples = Glows.Paint(point =>
    {
        var (x, y) = (point.X * MathF.PI, point.Y * MathF.PI);
        var swell = MathF.Sin(3 * y + 1.3f * MathF.Sin(x + 1) + 0.6f * MathF.Sin(2 * x - y));
        return 0.5f + 0.2f * swell + 0.13f * MathF.Sin(2 * x + y + 1.4f * MathF.Sin(2 * y + 2)) + 0.07f * MathF.Sin(5 * y - 3 * x);
    });

    private const float FloorReach = 720;
    private const float ColorReach = 110;
    private const int MirrorPixels = 256;

    /// <summary>A floor that is one colour under the runway and another far to the sides.</summary>
    public static Mesh FloorMesh(Color middle, Color sides)
    {
        float[] across = [-FloorReach, -ColorReach, 0, ColorReach, FloorReach];
        return new MeshBuilder()
            .Surface(4, 4, (u, v) => new Vector3(across[Maths.RoundToInt(v * 4)], 0, (u * 2 - 1) * FloorReach))
            .Paint(point => point.X == 0 ? middle : sides)
            .Build();
    }

    /// <param name="mirroring">How strongly it mirrors the scenery and the runway, unless the graphics setting is low.</param>
    public static Template Floor(Mesh mesh, Material look, float mirroring = 0, float height = Landscape.Level) => new(() =>
    {
        var root = Following("Background", Vector3.Forward, Layers.Water);
        var floor = root.Model(mesh, look, Vector3.Up * height);
        if (mirroring > 0)
        {
            Mirrors.Attach(floor, new PlanarReflection
            {
                ReflectionTexResolution = MirrorPixels,
                ReflectionAlpha = mirroring,
                BlurredReflection = look.Shading != Shading.Water,
                LayersToReflect = Layers.Mask(Layers.Scenery),
            });
        }

        return root;
    });

    public static Template Horizon(Action<SceneObject> furnish) => new(() =>
    {
        var root = Following("Skybox", new Vector3(1, 0, 1), Layers.TransparentFX);
        furnish(root);
        return root;
    });

    /// <summary>Stands the last shape on the horizon, facing the viewer, so many degrees to the right of straight ahead.</summary>
    public static MeshBuilder OnHorizon(this MeshBuilder mesh, float bearing, float height = Landscape.Level, float distance = Distance) =>
        mesh.Move(0, height, distance).Rotate(0, bearing, 0);

    /// <summary>Flat clouds all round the sky, the most of them ahead.</summary>
    public static MeshBuilder Clouds(this MeshBuilder mesh, Color top, Color underside)
    {
        (float Bearing, float Height, float Size)[] clouds =
        [
            (-14, 150, 1.15f), (13, 95, 0.9f), (5, 225, 0.7f), (-5, 62, 0.55f), (22, 190, 1), (-25, 70, 0.9f), (48, 130, 1.3f),
            (-55, 120, 1.3f), (95, 110, 1.4f), (-100, 140, 1.2f), (140, 130, 1.3f), (166, 80, 1), (184, 190, 1.1f), (205, 100, 1.2f),
        ];
        (float X, float Radius)[] puffs = [(-44, 14), (-24, 23), (2, 32), (29, 22), (48, 13)];
        foreach (var (bearing, height, size) in clouds)
        {
            foreach (var (x, radius) in puffs)
            {
                mesh.Polygon([.. Outline.Circle(radius, 20).Select(point => point.WithY(MathF.Max(point.Y + radius * 0.45f, 0)))])
                    .Paint(point => Color.Lerp(underside, top, point.Y / 20))
                    .Move(x, 0, radius * 0.1f)
                    .Scale(size)
                    .OnHorizon(bearing, height, Distance + 40);
            }
        }

        return mesh;
    }

    /// <summary>A skyline all round, of the given height at each bearing, that rises out of the haze.</summary>
    public static MeshBuilder Ridge(this MeshBuilder mesh, Func<float, float> heightAt, Color crest, Color haze, float distance = Distance)
    {
        const int Steps = 180;
        var highest = Enumerable.Range(0, 360).Max(bearing => heightAt(bearing));
        return mesh
            .Surface(1, Steps, (u, v) => Quaternion.Euler(0, v * 360, 0) * new Vector3(0, u * MathF.Max(0, heightAt(v * 360)), distance))
            .Paint(point => Color.Lerp(haze, crest, 1.6f * point.Y / highest))
            .Move(0, Landscape.Level, 0);
    }

    /// <summary>A wave that comes round so many times in a full turn of bearings.</summary>
    public static float Wave(float bearing, int times, float phase = 0) => MathF.Sin(bearing * Maths.DegreesToRadians * times + phase);

    /// <summary>A sun that swells a little on each beat.</summary>
    public static void Sun(SceneObject sky, Mesh disc, Vector3 direction) =>
        sky.Model(disc, Painted, direction.Normalized * (Distance + 90)).Owner.Add(new BeatSyncScale { beatScale = new Vector3(1.06f) });

    private static SceneObject Following(string name, Vector3 axes, int layer)
    {
        var root = new SceneObject(name) { Layer = layer };
        root.Add(new ObjectFollower { followDirection = axes, updateOffset = false });
        return root;
    }
}
