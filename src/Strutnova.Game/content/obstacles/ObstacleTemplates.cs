namespace Strutnova.Game.Content;

/// <summary>Boxes, spikes and rolling balls.</summary>
public static class ObstacleTemplates
{
    public static readonly Template<Obstacle2> Grid = new(() =>
    {
        var root = new SceneObject(Constants.ObjectDefine.OBSTACLE);
        return root.Add(new Obstacle2
        {
            columnParent = root.Child("Columns").Transform,
            columnPrefab = new(BuildColumn),
            obstacleAsset = ObstacleAsset.Shipped,
        });
    });

    /// <summary>One block of a wall, shared by every column.</summary>
    public static readonly Template Box = new(BuildBox);

    public static readonly Template<MovingBoxObstacle> MovingBox = new(() =>
    {
        var root = new SceneObject(PoolNames.MovingBoxes);
        var moving = ColliderParts.Zone(root, "Box", new Vector3(Cell * Forgiveness, Cell, Cell), CellCentre, Constants.Tags.OBSTACLE);
        (moving.Enabled, moving.Owner.Layer) = (false, Layers.Obstacle);
        TrackMeshes.MovingBox.AddTo(Prop(moving.Owner, CellCentre));
        AddShadow(moving.Owner);
        var rail = TrackMeshes.BoxRail.AddTo(Prop(root, default));
        return root.Add(new MovingBoxObstacle { target = moving.Transform, collider = moving, rail = rail.Transform });
    });

    public static readonly Template<Spike> Spike = new(() =>
    {
        var spike = new SceneObject(Constants.ObjectDefine.SPIKE).Add<Spike>();
        spike.obstacleItems.Add(LaneItem(spike.Owner, ObstacleItem.Type.SPIKE, height: 1));
        spike.itemRenderer = Prop(spike.Owner, CellCentre.WithY(0));
        TrackMeshes.Spike.AddTo(spike.itemRenderer);
        AddShadow(spike.Owner);
        return spike;
    });

    public static readonly Template<RollingBall> RollingBall = new(() =>
    {
        var root = new SceneObject(Constants.ObjectDefine.ROLLING_BALL);
        var ball = root.Add(new RollingBall { hideOnAwake = true, itemRenderer = root.Child("Ball") });
        ball.itemRenderer!.Tag = Constants.Tags.ROLLING_BALL;
        ball.itemRenderer.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        ball.obstacleCollider = ball.itemRenderer.Add(new ObstacleCollider { itemBase = ball });
        ball.rotater = TrackMeshes.RollingBall.AddTo(ball.itemRenderer).Owner.Add(new RotateInGame { Direction = Vector3.Right });
        root.Shadow(1.5f * Cell);
        return ball;
    });

    private const float Cell = Constants.Configs.STAND_HEIGHT;

    /// <summary>
    /// The share of a lane's width that hurts. With the runner's own width, all of it would leave no room in an open lane.
    /// </summary>
    private const float Forgiveness = 0.4f;

    private static Vector3 CellCentre => new(0, Cell / 2, Cell / 2);

    /// <summary>An obstacle's collider on an object of its own.</summary>
    public static ObstacleItem Item(SceneObject owner, ObstacleItem.Type type, Vector3 size, Vector3 centre)
    {
        owner.Layer = Layers.Obstacle;
        return owner.Add(
            new ObstacleItem { type = type, triggerCollider = ColliderParts.Trigger(owner, size, centre, Constants.Tags.OBSTACLE) });
    }

    public static SceneObject BoxLook(TrackStyle style)
    {
        var look = new SceneObject("BoxLook");
        Prop(look, CellCentre).Model(TrackMeshes.Box.In(style), TrackMaterials.Glossy);
        return look;
    }

    private static ObstacleColumn BuildColumn()
    {
        var root = new SceneObject("Column");
        return root.Add(new ObstacleColumn
        {
            obstacleItem = LaneItem(root, ObstacleItem.Type.BOX, height: 0),
            itemPrefab = Box,
            shadow = AddShadow(root),
        });
    }

    /// <summary>
    /// One block of a wall. Its trigger is the column's; the block itself is solid only to what falls against it, on a layer that no
    /// query of the rules looks at, so that a stumbling body and tumbling heels meet it instead of sinking into it.
    /// </summary>
    private static SceneObject BuildBox()
    {
        var box = new SceneObject("Box");
        box.Add<BoxObstacleRenderer>();
        var solid = box.Child("Solid");
        solid.Layer = Layers.IgnoreRaycast;
        solid.Add(new BoxCollider { Size = new Vector3(Cell), Center = CellCentre });
        return box;
    }

    private static ObstacleItem LaneItem(SceneObject parent, ObstacleItem.Type type, int height)
    {
        var item = Item(parent.Child("Item"), type, new Vector3(Cell), CellCentre);
        item.height = height;
        item.Transform.LocalScale = Vector3.One.WithX(Forgiveness);
        return item;
    }

    private static SceneObject AddShadow(SceneObject parent) =>
        parent.Shadow(1.5f * Cell, position: CellCentre.WithY(0)).Owner.Add(new TrackProp { GivesWay = true }).Owner;

    private static SceneObject Prop(SceneObject parent, Vector3 position) =>
        parent.Child("Prop", position).Add(new TrackProp { GivesWay = true }).Owner;
}
