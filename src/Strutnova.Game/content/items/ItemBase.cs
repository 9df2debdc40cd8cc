namespace Strutnova.Game.Content;

/// <summary>Anything on the track. It comes from a pool, finds the ground, and goes back once the camera has passed it.</summary>
public class ItemBase : Behaviour
{
    /// <summary>Long enough for the ground of the same note to have been spawned too.</summary>
    private const float FirstProbeDelay = 0.1f;

    /// <summary>Heard for one turn out of the pool: the listeners are let go as the object goes back.</summary>
    public Action<ItemBase>? OnItemDestroy;

    /// <summary>Null for an object that its owner placed without a note.</summary>
    public LevelBuilder.ObjectInfo levelNote = null!;
    public SceneObject? itemRenderer;
    public bool hideOnAwake;

    /// <summary>The camera. An object behind it has left the picture.</summary>
    public Transform? target;
    public bool isActive;
    public bool stayOnGround;
    private float delayCheckGround;

    /// <summary>Made at its first listening, and kept for the turns after.</summary>
    private Subscriptions? turn;

    /// <summary>The endless pass that this object belongs to.</summary>
    public int Loop { get; set; }

    public virtual Vector3 StartPosition => Transform.Position;

    public virtual Vector3 EndPosition => Transform.Position;

    public virtual void Init(LevelBuilder.ObjectInfo noteData, Transform? target, Vector3 position, int loop)
    {
        levelNote = noteData;
        Loop = loop;
        Transform.Position = position;
        this.target = target;
        isActive = true;
        CheckGroundIn(FirstProbeDelay);
        DoInit();
        if (hideOnAwake)
        {
            itemRenderer?.SetActive(false);
        }
    }

    public virtual void Clone(ItemBase source) => Init(source.levelNote, source.target, source.Transform.Position, source.Loop);

    /// <summary>Starts an object that its owner has placed already.</summary>
    public virtual void Init(Transform? target)
    {
        this.target = target;
        isActive = true;
        stayOnGround = true;
        DoInit();
    }

    public void SetStayOnGround(bool value) => stayOnGround = value;

    public void CheckGroundIn(float seconds)
    {
        stayOnGround = false;
        delayCheckGround = seconds;
    }

    public virtual bool IsOutOfCamera() => CameraHasPassed(Transform.Position.Z);

    public virtual void Deactive()
    {
        ItemDeactiveTrigger();
        isActive = false;
        stayOnGround = false;
        Owner.SetActive(false);
        Transform.KillTweens();
        EndTurn();
    }

    public virtual void DoDestroy()
    {
        // Going back ends the turn and lets its listeners go, but they are still to hear of it.
        var listeners = OnItemDestroy;
        Deactive();
        listeners?.Invoke(this);
        ItemDestroyTrigger();
    }

    /// <summary>The point of this object that a perfect run passes through.</summary>
    public virtual Vector3 GetPerfectPosition() => Transform.Position;

    public virtual List<Vector3> GetPerfectPositions() => [Transform.Position];

    /// <summary>Fills <paramref name="points"/> with the middles of the lanes just left and right of a span of x, where they exist.</summary>
    protected static List<Vector3> LanesBeside(float minX, float maxX, float y, float z, List<Vector3> points)
    {
        const float Tolerance = 0.01f;
        points.Clear();
        foreach (var x in (ReadOnlySpan<float>)[minX - Lanes.Width / 2, maxX + Lanes.Width / 2])
        {
            if (x >= Constants.Configs.MIN_X - Tolerance && x <= Constants.Configs.MAX_X + Tolerance)
            {
                points.Add(new Vector3(Maths.Clamp(x, Constants.Configs.MIN_X, Constants.Configs.MAX_X), y, z));
            }
        }

        return points;
    }

    /// <summary>
    /// Calls <paramref name="listener"/> when this object is destroyed in this turn, once however often it is asked for. Pass a
    /// delegate made once, since one made at each call is garbage at each spawn.
    /// </summary>
    public void NotifyOnDestroy(Action<ItemBase> listener)
    {
        OnItemDestroy -= listener;
        OnItemDestroy += listener;
    }

    /// <summary>
    /// What this object listens to for its turn out of the pool: ended as it goes back, whether or not it was ever active in
    /// between. Handlers made once and static lambdas let it listen again at each turn without garbage.
    /// </summary>
    protected Subscriptions Turn => turn ??= new();

    protected virtual void DoInit()
    {
    }

    protected override void OnFrame()
    {
        if (!isActive || target == null)
        {
            return;
        }

        if (IsOutOfCamera() && TrackPorts.Clock?.IsPlaying == true)
        {
            DoDestroy();
        }
        else if (!stayOnGround && delayCheckGround > 0 && (delayCheckGround -= Clock.Delta) <= 0)
        {
            delayCheckGround = 0;
            CheckRaycast();
        }
    }

    protected virtual void ItemDestroyTrigger()
    {
    }

    protected virtual void OnPlaceOnGround()
    {
    }

    protected virtual void ItemDeactiveTrigger()
    {
    }

    protected virtual void CheckRaycast()
    {
        if (GroundProbe.HeightAt(Transform.Position + GroundProbe.Nudge) is not { } ground)
        {
            delayCheckGround = GroundProbe.RetrySeconds;
            return;
        }

        Transform.Position = Transform.Position.WithY(ground);
        stayOnGround = true;
        if (!hideOnAwake)
        {
            itemRenderer?.SetActive(true);
        }

        OnPlaceOnGround();
    }

    /// <summary>Lets go of whatever listened to this object, or was listened to, for the turn that has ended.</summary>
    private void EndTurn()
    {
        OnItemDestroy = null;
        turn?.End();
    }

    protected bool CameraHasPassed(float z) => target != null && z < target.Position.Z;

    /// <summary>How far the track runs from this object's note to a later song time, at full speed.</summary>
    protected float DistanceTo(float time) =>
        TrackPorts.Clock!.GetDistanceByTime(time, Loop, false)
            - TrackPorts.Clock!.GetDistanceByTime(levelNote.timeAppear, Loop, false);

    /// <summary>Moves into the note's lane, and up by a number of heels.</summary>
    protected void MoveToLane(int raisedBy = 0)
    {
        var position = Transform.Position;
        Transform.Position = new Vector3(Lanes.X(levelNote.Lane), position.Y + raisedBy * Constants.Configs.STAND_HEIGHT, position.Z);
    }
}
