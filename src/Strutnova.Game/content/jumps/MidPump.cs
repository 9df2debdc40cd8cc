namespace Strutnova.Game.Content;

/// <summary>A jump pad. It works out the arc that takes a runner to a later note; she flies it herself.</summary>
public sealed class MidPump : ItemBase
{
    public const string PUMP_ANIMATION_TRIGGER = "pumpTrigger";

    private const float LowestArc = 35;
    private const float HighestArc = 150;
    private const float LengthsPerArc = 3;

    public Animator? animator;
    public DistinctNote endNote = null!;
    public Vector3 destination;
    public Vector3 startPosition;

    /// <summary>The control point of the arc. The runner gets about half as high.</summary>
    public float maxJumpHeight;
    public float jumpTime;

    /// <summary>She lands just after the note, so that she clears the edge of ground that starts there.</summary>
    public float jumpPaddingTime = 0.05f;

    private readonly HitChecker hitChecker = new();
    private bool isInit;
    private AirItemsHolder airItemsHolder = new();

    public HitChecker HitChecker => hitChecker;

    /// <param name="param">Starts with the number of the note to land on.</param>
    public void InitWithData(string? param)
    {
        hitChecker.DoReset();
        airItemsHolder = new AirItemsHolder();
        var landing = ObjectGenerator.Instance.GetDistinceNoteAt(ObjectCode.Integer(ObjectCode.Part(param, 0)) ?? -1);
        isInit = landing is not null;
        endNote = landing ?? endNote;
        if (!isInit)
        {
            Owner.SetActive(false);
            Log.Error("fail to init jump " + param);
        }
    }

    public override void Init(LevelBuilder.ObjectInfo noteData, Transform? target, Vector3 position, int loop)
    {
        if (isInit)
        {
            base.Init(noteData, target, position, loop);
        }
    }

    public bool IsInit() => isInit;

    public Vector3 GetDestination() => destination;

    public Vector3 GetStartPosition() => startPosition;

    public DistinctNote GetEndNote() => endNote;

    public float GetMaxJumpHeight() => maxJumpHeight;

    public float GetJumpTime() => jumpTime;

    public void AddAirItems(List<ItemBase> airItems) => airItemsHolder.Init(airItems);

    public void OnJump(Behaviour jumper)
    {
        animator?.SetTrigger(PUMP_ANIMATION_TRIGGER);
        if (animator is not null && jumper is IRunner player)
        {
            airItemsHolder.ShowAirItems(player.TotalStandsHeight);
        }
    }

    protected override void DoInit()
    {
        ProcessPostion();
        CalculateJumpInfo();
    }

    private void ProcessPostion() => MoveToLane();

    private void CalculateJumpInfo()
    {
        var generator = ObjectGenerator.Instance;
        var pad = Transform.Position;
        var landingTime = endNote.timeAppear + jumpPaddingTime;
        jumpTime = landingTime - levelNote.timeAppear;
        startPosition = pad.WithY(generator.TrackY(generator.GetMapHeightAt(levelNote.NoteId, levelNote.Lane)));
        destination = new Vector3(pad.X, generator.TrackY(endNote.GetHeightAtLane(levelNote.Lane)), generator.TrackZ(landingTime, Loop));
        maxJumpHeight =
            MathF.Max(startPosition.Y, destination.Y) + Maths.Clamp((destination.Z - pad.Z) / LengthsPerArc, LowestArc, HighestArc);
    }
}
