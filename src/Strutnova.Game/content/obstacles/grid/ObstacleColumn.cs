using Cell = Strutnova.Game.Content.QarnEditor.ObjectDefine;

namespace Strutnova.Game.Content;

/// <summary>What stands in one lane and row of a grid obstacle: boxes, moving boxes and pick-ups.</summary>
public sealed class ObstacleColumn : Behaviour
{
    /// <summary>A cell that places nothing. It makes an open lane a column of height 0, which auto-play and the rival steer for.</summary>
    public const string OpenCell = "Empty";

    private const float RivalHeelDelay = 0.1f;
    private const float WideProbeRadius = 1;

    /// <summary>The most boxes that a level of the catalogue has standing at once.</summary>
    private const int BoxesStocked = 27;

    /// <summary>
    /// Boxes let go by any column, for the next column that needs one. Kept by each column alone, a wall taller than any its
    /// column had before made new boxes while shorter walls' boxes stood idle.
    /// </summary>
    private static readonly PerLaunch<Stack<SceneObject>> SpareBoxes = new(() => new());

    /// <summary>A hidden place for the boxes made ahead, under the pools so that they go with the scene.</summary>
    private static readonly PerLaunch<SceneObject?> Shelf = new();

    public ObstacleItem obstacleItem = null!;
    public Template itemPrefab = null!;
    public SceneObject shadow = null!;

    private readonly Dictionary<string, List<SceneObject>> activeObjects = [];
    private readonly Action<ItemBase> onHeelDestroy;
    private bool needUpdatePos;
    private float checkDelay = GroundProbe.RetrySeconds;

    public ObstacleColumn() => onHeelDestroy = OnHeelDestroy;

    public int x { get; set; }

    public int z { get; set; }

    private static Transform View => TrackPorts.Clock!.View;

    public void Init(List<ObjectDefine>? objects)
    {
        ResetItems();
        var height = 0;
        foreach (var cell in objects ?? [])
        {
            if (GetItem(cell.define) is not { } placed)
            {
                continue;
            }

            placed.Get<BoxObstacleRenderer>()?.Init();
            placed.Transform.SetParent(Transform, keepWorldPose: false);
            placed.Transform.LocalPosition = Vector3.Up * cell.y * Constants.Configs.STAND_HEIGHT;
            placed.SetActive(true);
            if (cell.define != Cell.DIAMOND)
            {
                AddActiveObject(cell.define.Contains(Cell.MOVING_OBSTACLE) ? Cell.MOVING_OBSTACLE : cell.define, placed);
            }

            height = cell.define == Cell.OBSTACLE ? Math.Max(height, cell.y + 1) : height;
        }

        obstacleItem.UpdateHeight(height);
        shadow.SetActive(height > 0);
        needUpdatePos = objects is { Count: > 0 };
        checkDelay = GroundProbe.RetrySeconds;
    }

    public SceneObject? GetItem(string define) => define switch
    {
        Cell.DIAMOND => GetDiamond(),
        Cell.HEEL => GetHeel(),
        Cell.OBSTACLE => GetSpareBox() ?? itemPrefab.Instantiate(Transform),
        _ => define.Contains(Cell.MOVING_OBSTACLE) ? GetMovingBox(define) : null,
    };

    /// <summary>
    /// Makes boxes in the run's theme while the run is set up, so that a tall wall in mid-song finds them made. Boxes kept from
    /// an earlier run take the theme now as well, not when first placed.
    /// </summary>
    public static void StockSpareBoxes(Template box)
    {
        var spare = SpareBoxes.Value;
        var kept = spare.Where(made => !made.IsDestroyed).Reverse().ToList();
        spare.Clear();
        foreach (var made in kept)
        {
            made.Get<BoxObstacleRenderer>()?.Init();
            spare.Push(made);
        }

        if (Shelf.Value is not { IsDestroyed: false } shelf)
        {
            Shelf.Value = shelf = new SceneObject("SpareBoxes", PoolManager.Root).SetActive(false);
        }

        while (spare.Count < BoxesStocked)
        {
            var made = box.Instantiate(shelf.Transform);
            made.Get<BoxObstacleRenderer>()?.Init();
            spare.Push(made.SetActive(false));
        }
    }

    public void AddActiveObject(string define, SceneObject target) => AddOnce(activeObjects, define, target);

    /// <summary>Hides everything. Boxes are kept for the next column that needs one; the rest goes back to its pool by being hidden.</summary>
    public void ResetItems()
    {
        Tween.KillAll(this);
        foreach (var (define, objects) in activeObjects)
        {
            foreach (var placed in objects)
            {
                placed.SetActive(false);
                if (define == Cell.OBSTACLE)
                {
                    Spare(placed);
                }
            }

            objects.Clear();
        }
    }

    public void OnHeelDestroy(ItemBase item)
    {
        activeObjects.GetValueOrDefault(Cell.HEEL)?.Remove(item.Owner);
    }

    public bool GetGround(Vector3 pos, out Vector3 groundPoint)
    {
        var height = GroundProbe.HeightAt(pos) ?? GroundProbe.HeightAt(pos, WideProbeRadius);
        groundPoint = pos.WithY(height ?? pos.Y);
        return height is not null;
    }

    protected override void OnFrame()
    {
        if (!needUpdatePos || (checkDelay -= Clock.Delta) > 0)
        {
            return;
        }

        checkDelay = GroundProbe.RetrySeconds;
        if (GetGround(Transform.Position + GroundProbe.Nudge, out var ground))
        {
            Transform.Position = ground;
            needUpdatePos = false;
        }
    }

    private static SceneObject? GetDiamond()
    {
        var diamond = PoolManager.Get<Collectable>(Constants.ObjectDefine.DIAMOND);
        diamond?.Init(View);
        return diamond?.Owner;
    }

    private SceneObject? GetHeel()
    {
        var shoeId = TrackPorts.Player!.ShoeId;
        var pool = TrackPorts.Options.IsActiveBall ? PoolNames.Balls : PoolNames.Heels;
        if (string.IsNullOrEmpty(shoeId) || PoolManager.Get<Collectable>(pool, shoeId) is not { } heel)
        {
            return null;
        }

        heel.Init(View);
        heel.ForceLane(x);
        heel.NotifyOnDestroy(onHeelDestroy);
        ObjectGenerator.Instance.AddActiveItem(heel, shoeId);

        // By then the obstacle has been moved to its place.
        Tween.After(RivalHeelDelay, () => ObjectGenerator.Instance.CheckAndCreateItemForNPC(heel, nextToLane: true)).Unscaled().For(this);
        return heel.Owner;
    }

    // A track torn down for a run in another theme lets its boxes go after the shelf was filled: they take the new theme now,
    // while the run is set up, and not when a wall in mid-song is built of them.
    private static void Spare(SceneObject box)
    {
        if (TrackPorts.Theme is not null)
        {
            box.Get<BoxObstacleRenderer>()?.Init();
        }

        SpareBoxes.Value.Push(box);
    }

    // Boxes go with their wall when the track is torn down, so those are passed over.
    private static SceneObject? GetSpareBox()
    {
        var spare = SpareBoxes.Value;
        while (spare.TryPop(out var box))
        {
            if (!box.IsDestroyed)
            {
                return box;
            }
        }

        return null;
    }

    private SceneObject? GetMovingBox(string define)
    {
        int Number(int part) => ObjectCode.Integer(ObjectCode.Part(define, part)) ?? 0;

        var box = PoolManager.Get<MovingBoxObstacle>(PoolNames.MovingBoxes);
        box?.Init(range: Number(2), speed: Number(3), (MovingBoxObstacle.Direction)Number(1), obstacleItem.Parent);
        return box?.Owner;
    }

    private static void AddOnce(Dictionary<string, List<SceneObject>> lists, string define, SceneObject target)
    {
        if (!lists.TryGetValue(define, out var list))
        {
            lists[define] = list = [];
        }

        if (!list.Contains(target))
        {
            list.Add(target);
        }
    }
}
