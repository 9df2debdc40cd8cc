/*
 * Builds the prefabs for platforms, slopes, stairs and turntables out of scene objects, colliders
 * and meshes. Ground blocks and ramp colliders are made one unit in size, and the components give
 * them their real size later through LocalScale. Heights and lengths from the level therefore play
 * no part here; what is fixed is how the parts hang together.
 */
namespace Strutnova.Game.Content;

/// <summary>What raises or lowers the ground in a lane, and the turntable.</summary>
public static class TerrainTemplates
{
    public static readonly Template<SinglePlatform> Platform =
        new(() => BuildPlatform<SinglePlatform>(Constants.ObjectDefine.SINGLE_PLATFORM, ObstacleItem.Type.FLAT_GROUND));

    public static readonly Template<SingleSolidPlatform> SolidPlatform =
        new(() => BuildPlatform<SingleSolidPlatform>(Constants.ObjectDefine.SINGLE_SOLID_PLATFORM, ObstacleItem.Type.SOLID_GROUND));

    public static readonly Template<Slope> Slope = new(() =>
    {
        var root = new SceneObject(Constants.ObjectDefine.SLOPE);
        // Slope stretches this child, and the two wedges with it. The arrow hangs from the root
        // instead, so the stretching leaves its shape alone.
        var look = root.Child("Ramp");
        return root.Add(new Slope
        {
            itemRenderer = look,
            itemOnSlopeMask = Layers.Mask(Layers.Default),
            arrow = root.Model(TrackMeshes.Arrow, TrackMaterials.Floor, name: "Arrow").Transform,
            upSlope = AddRamp(look, "Up", turn: 0),
            downSlope = AddRamp(look, "Down", turn: 180),
        });
    });

    public static readonly Template<Stair> Stair = new(() =>
    {
        var root = new SceneObject(Constants.ObjectDefine.STAIR);
        return root.Add(new Stair { StairCase = root.Child("Steps").Transform, StepPrefab = new(BuildStep) });
    });

    public static readonly Template<SpinTable> SpinTable = new(() =>
    {
        // Used twice: the mesh is lifted by it and the floor box is twice as high, 0.24, so a
        // change here alters both together.
        const float top = 0.12f;
        var root = new SceneObject(Constants.ObjectDefine.SPIN_TABLE);
        var turning = root.Child("Table");
        TrackMeshes.SpinTable.AddTo(turning, Vector3.Up * top, TrackMaterials.Floor);
        var table = root.Add(new SpinTable
        {
            container = turning.Transform,
            rotate = turning.Add(new RotateInGame { StartOnAwake = false }),
            ground = ColliderParts.Floor(root, new Vector3(12, 2 * top, 12)),
            obstacle = StepFace.AddTo(root, Constants.Configs.GROUND_WIDTH),
        });
        table.obstacleCollider = table.obstacle.obstacleItems[0].Transform;
        return table;
    });

    private static T BuildPlatform<T>(string name, ObstacleItem.Type type)
        where T : LanePlatformBase, new()
    {
        var platform = new SceneObject(name).Add<T>();
        // Ground and obstacle both hang below this child, so switching it off, as
        // SingleSolidPlatform does for a length of 0, takes both out of play with the look.
        platform.itemRenderer = platform.Owner.Child("Platform");
        platform.ground = AddBlock(platform.itemRenderer);
        platform.obstacle = StepFace.AddTo(platform.itemRenderer, StepFace.LaneWidth, type);

        // Platforms side by side are one step.
        platform.obstacle.obstacleItems[0].checkTagWhenHit = true;
        return platform;
    }

    /// <summary>
    /// Block and obstacle are siblings, so scaling the block in StairStep.Init does not stretch the
    /// obstacle with it.
    /// </summary>
    private static StairStep BuildStep()
    {
        var root = new SceneObject("Step");
        var obstacle = StepFace.AddTo(root, StepFace.LaneWidth, ObstacleItem.Type.SOLID_GROUND);
        obstacle.obstacleItems[0].checkTagWhenHit = true;
        return root.Add(new StairStep { Ground = AddBlock(root), Obstacle = obstacle });
    }

    private static GroundHeight AddBlock(SceneObject parent)
    {
        var block = ColliderParts.Floor(parent, Vector3.One, name: "Block");
        block.Owner.Add<BlockRenderer>();
        return block;
    }

    private static GroundHeight AddRamp(SceneObject parent, string name, float turn)
    {
        var ramp = parent.Child(name);
        // A turn of 180 makes the same wedge fall along the track instead of rise. Its centre lies
        // on the upright axis, so it stays in the same place.
        ramp.Transform.LocalEulerAngles = Vector3.Up * turn;
        ramp.Add(new WedgeCollider { Size = Vector3.One, Center = Vector3.Up / 2 });
        TrackMeshes.Ramp.AddTo(ramp, material: TrackMaterials.Floor);
        return ColliderParts.MarkAsGround(ramp, Constants.Tags.SLOPE);
    }
}
