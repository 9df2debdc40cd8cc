namespace Strutnova.Game.Content;

/// <summary>Something that costs heels to pass. Its items share one hit checker, so a runner pays once whichever she touches.</summary>
public class Obstacle : ItemBase
{
    private const float DiamondProbeDelay = 1;

    public float length = 1;
    public List<Transform> lines = [];
    public List<ObstacleColumn> columns = [];

    /// <summary>Adds a diamond in a lane that has no column.</summary>
    public bool spawnDiamond;
    public bool disableOthersWhenHit = true;
    public List<ObstacleItem> obstacleItems = [];

    /// <summary>The pick-ups that came with this obstacle and leave with it.</summary>
    internal readonly List<ItemBase> childItems = [];

    private readonly List<Vector3> perfectPositions = [];
    private Vector3 perfectPosition;

    private readonly Action<ObstacleItem> onItemHit;
    private readonly Action<ItemBase> onChildItemDestroy;

    public Obstacle() => (onItemHit, onChildItemDestroy) = (OnItemHit, OnChildItemDestroy);

    public HitChecker HitChecker { get; } = new();

    public virtual void Init()
    {
        foreach (var item in obstacleItems)
        {
            item.Init(this);
            // Its own parts, heard for as long as it lives, through every turn out of the pool.
            SubscribeUntilDestroyed(item, onItemHit, static (part, handler) => part.OnHit += handler, static (part, handler) => part.OnHit -= handler);
        }

        if (spawnDiamond)
        {
            AddDiamond();
        }

        FindPerfectPositions();
        HitChecker.DoReset();
    }

    public void UpdateHeight(int height, bool dropAll)
    {
        foreach (var item in obstacleItems)
        {
            item.UpdateHeight(height);
            item.dropAll = dropAll;
        }
    }

    public override Vector3 GetPerfectPosition() => perfectPosition;

    public override List<Vector3> GetPerfectPositions() => perfectPositions;

    public override bool IsOutOfCamera() => CameraHasPassed(Transform.Position.Z + length);

    public override void Deactive()
    {
        // Destroyed and not just hidden, so that the generator forgets them too.
        while (childItems is [.., var child])
        {
            OnChildItemDestroy(child);
            if (child.Owner.ActiveSelf)
            {
                child.Transform.SetParent(PoolManager.Root);
                child.DoDestroy();
            }
        }

        base.Deactive();
    }

    public void OnItemHit(ObstacleItem item)
    {
        if (disableOthersWhenHit)
        {
            obstacleItems.ForEach(other => other.Deactive());
        }
    }

    /// <summary>Lets go of a pick-up, which may be handed out again at once.</summary>
    public void OnChildItemDestroy(ItemBase item)
    {
        childItems.Remove(item);
    }

    protected override void DoInit() => Init();

    protected override void OnPlaceOnGround() => childItems.ForEach(child => child.Transform.SetParent(PoolManager.Root));

    protected void Adopt(ItemBase child)
    {
        child.NotifyOnDestroy(onChildItemDestroy);
        childItems.Add(child);
    }

    private void AddDiamond()
    {
        var freeLanes = Enumerable.Range(Lanes.First, Lanes.Count).Except(columns.Select(column => column.x)).ToList();
        if (freeLanes.Count == 0 || PoolManager.Get<ItemBase>(Constants.ObjectDefine.DIAMOND) is not { } diamond)
        {
            return;
        }

        diamond.Owner.Name = "d1_" + Owner.Name;
        diamond.Init(target);
        diamond.CheckGroundIn(DiamondProbeDelay);
        diamond.Transform.SetParent(Transform);
        diamond.Transform.LocalPosition = Vector3.Right * Lanes.X(Rng.Run.Pick(freeLanes));
        Adopt(diamond);
    }

    /// <summary>The way through is the diamond when there is one, and otherwise wherever the obstacle is lowest.</summary>
    private void FindPerfectPositions()
    {
        perfectPositions.Clear();
        if (childItems is [Diamond diamond, ..])
        {
            perfectPositions.Add(perfectPosition = diamond.Transform.Position);
        }
        else if (obstacleItems.Count == 0)
        {
            perfectPositions.Add(perfectPosition = Transform.Position);
        }
        else
        {
            var lowest = obstacleItems.Min(item => item.height);
            perfectPositions.AddRange(obstacleItems.Where(item => item.height == lowest).Select(item => item.Transform.Position));
            var middle = obstacleItems.ElementAtOrDefault(Lanes.Middle);
            perfectPosition = middle?.height == lowest ? middle.Transform.Position : perfectPositions[0];
        }
    }
}
