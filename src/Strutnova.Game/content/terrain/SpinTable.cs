namespace Strutnova.Game.Content;

/// <summary>A turntable that carries the pick-ups and obstacles of its own note.</summary>
public sealed class SpinTable : ItemBase
{
    private const float DefaultSpeed = 45;

    /// <summary>Time for its load to be spawned into the lanes that the level meant, counted in the run's play.</summary>
    private const float LoadingSeconds = 1;

    public Transform container = null!;
    public RotateInGame rotate = null!;
    public GroundHeight ground = null!;
    public Obstacle obstacle = null!;
    public Transform obstacleCollider = null!;

    private readonly List<ItemBase> itemsOnTable = [];

    public void InitWithData(string? speed)
    {
        rotate.speed = ObjectCode.Number(speed) ?? DefaultSpeed;
        rotate.Transform.LocalRotation = Quaternion.Identity;
        rotate.EnableAfter(LoadingSeconds);
    }

    public void AddToSpinTable(ItemBase item)
    {
        itemsOnTable.Add(item);
        item.Transform.SetParent(container);
    }

    public void StartSpin() => rotate.Enable();

    protected override void DoInit()
    {
        // Its own top would be the first thing that its ground probe finds.
        ground.Owner.SetActive(false);
        ground.Height = levelNote.height;
        obstacle.Owner.SetActive(true);
        obstacle.Init();
        obstacle.UpdateHeight(levelNote.height, dropAll: false);
        obstacle.levelNote = levelNote;
    }

    protected override void OnPlaceOnGround() => ground.Owner.SetActive(true);

    protected override void ItemDeactiveTrigger()
    {
        // One that was collected may already be in use somewhere else.
        foreach (var item in itemsOnTable.Where(item => item.Transform.Parent == container))
        {
            item.Transform.SetParent(PoolManager.Root);
            item.Transform.LocalRotation = Quaternion.Identity;
        }

        itemsOnTable.Clear();
    }
}
