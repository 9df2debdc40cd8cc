namespace Strutnova.Game.Content;

/// <summary>A box that swings along a rail, between its cell and a number of lanes to the side or heels up.</summary>
public sealed class MovingBoxObstacle : Behaviour
{
    private const float Cell = Constants.Configs.STAND_HEIGHT;

    public Transform target = null!;

    /// <summary>Two units long along its own y.</summary>
    public Transform? rail;
    public Collider collider = null!;
    public Obstacle? obstacleParent;

    private int range;
    private int speed;
    private Vector3 movingDirection;
    private HitChecker? myHitChecker;
    private float lifeTime;
    private Vector3 originPosition;

    public enum Direction
    {
        HORIZONTAL,
        VERTICAL,
    }

    public Obstacle? Parent => obstacleParent;

    public int Height => Maths.CeilToInt((Transform.LocalPosition.Y + 0.5f) / Cell);

    public HitChecker HitChecker => obstacleParent?.HitChecker ?? (myHitChecker ??= new HitChecker());

    public void Init(int range, int speed, Direction direction, Obstacle? parent)
    {
        this.range = Math.Abs(Math.Max(range, -int.MaxValue));
        this.speed = speed;
        movingDirection = direction == Direction.VERTICAL ? Vector3.Up : range < 0 ? Vector3.Left : Vector3.Right;
        originPosition = movingDirection * this.range * Cell / 2;
        target.LocalPosition = Vector3.Zero;
        lifeTime = 0;
        obstacleParent = parent;
        HitChecker.DoReset();
        if (rail is not null)
        {
            rail.LocalScale = rail.LocalScale.WithY((this.range + 1f) * Cell / 2);
            rail.LocalRotation = Quaternion.FromTo(Vector3.Up, movingDirection);
            rail.LocalPosition = originPosition + new Vector3(0, Cell / 2, Cell / 2);
        }
    }

    /// <summary>The template's collider is off, so that nothing can touch a box that has never been placed.</summary>
    protected override void OnCreate() => collider.Enabled = !collider.Enabled;

    /// <summary>
    /// It swings only while the run plays, as she walks: swinging on while the run waited for its start or stood paused, it was
    /// elsewhere when she came to it the longer that wait had been.
    /// </summary>
    protected override void OnFrame()
    {
        if (speed != 0 && range != 0 && TrackPorts.Clock is not { IsPlaying: false })
        {
            lifeTime += Clock.Delta * speed;
            target.LocalPosition = originPosition * (1 + MathF.Sin(lifeTime));
        }
    }
}
