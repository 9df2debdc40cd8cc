namespace Strutnova.Game.Content;

/// <summary>One collider of an obstacle, with the number of heels it costs and how the cost is worked out.</summary>
public sealed class ObstacleItem : Component
{
    private const float Cell = Constants.Configs.STAND_HEIGHT;

    public Action<ObstacleItem>? OnHit;
    public Type type;
    public int height;
    public bool dontReizeCollider;
    public Collider? triggerCollider;
    public bool disableColliderWhenHit = true;

    /// <summary>Takes the whole stack, whatever the height.</summary>
    public bool dropAll;

    /// <summary>A runner ignores a second item of the same note, type and height.</summary>
    public bool checkTagWhenHit;
    public Obstacle? obstacleParent;

    private HitChecker? myHitChecker;

    /// <summary>The two kinds of ground cost only their height above the ground that the runner stands on.</summary>
    public enum Type
    {
        BOX,
        SPIKE,
        FLAT_GROUND,
        SOLID_GROUND,
        WALL,
    }

    public bool CanHit { get; set; }

    public Obstacle? Parent => obstacleParent;

    public HitChecker HitChecker => obstacleParent?.HitChecker ?? (myHitChecker ??= new HitChecker());

    public void Init(Obstacle? parent)
    {
        obstacleParent = parent;
        dropAll = false;
        UpdateHeight(height);
        if (!dontReizeCollider && triggerCollider is BoxCollider box)
        {
            box.Size = new Vector3(Cell, height * Cell, Cell);
            box.Center = new Vector3(0, height * Cell / 2, Cell / 2);
        }

        CanHit = true;
        HitChecker.DoReset();
    }

    public void UpdateHeight(int height)
    {
        this.height = height;
        triggerCollider?.Enabled = height > 0;
    }

    public void Deactive()
    {
        if (disableColliderWhenHit)
        {
            triggerCollider?.Enabled = false;
        }

        CanHit = false;
    }

    public void TriggerHit(SceneObject other)
    {
        Deactive();
        OnHit?.Invoke(this);
    }
}
