using Strutnova.Game.Content;
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

/// <summary>
/// The stack that a runner walks on: a column of heels under each foot, or one of balls under her middle. Index 0 of a column is at
/// her foot; obstacles take from the far end.
/// </summary>
public sealed partial class StandsHolder : Behaviour
{
    public const float HeelHeight = TrackPorts.HeelHeight;

    /// <summary>Dropped pieces are left this far in front of what took them.</summary>
    private const float ContactDistance = 3;
    private const float SpikeSettleRatio = 0.75f;

    /// <summary>More pieces were asked for than the stack holds.</summary>
    public Action? OnLose;

    /// <summary>Carries whether the stack grew.</summary>
    public Action<bool>? OnStandChanged;

    public Transform rightParent = null!;
    public Transform leftParent = null!;
    public Transform midParent = null!;
    public Transform? standTriggerParent;
    public Color currentStandColor = Color.White;

    public readonly List<Stand> leftStands = [];
    public readonly List<Stand> rightStands = [];
    public readonly List<Stand> midStands = [];
    public readonly List<StandTrigger> standTriggers = [];

    private Character? currentCharacter;
    private ObjectPool standPool = null!;
    private Stand.Type currentStandType;
    private Action<Stand>? standDropped;

    /// <summary>
    /// The height of one piece in the run being played, and with it the unit of every height in a level; a heel's where no run
    /// is, as nothing is stacked then.
    /// </summary>
    public static float STAND_HEIGHT => GameManager.Instance is { } run ? HeightOf(run.Options) : HeelHeight;

    /// <summary>The height of one piece by a run's options: a ball's where balls take the place of heels.</summary>
    public static float HeightOf(RunOptions options) => options.IsActiveBall ? options.BallHeight : HeelHeight;

    /// <summary>The settled number of pieces.</summary>
    public int childrenCount { get; private set; }

    public int ChildCount => childrenCount;

    public float TotalStandHeight =>
        currentState == State.Slide && currentCharacter is { ShouldSpreadLeg: true } ? 0 : STAND_HEIGHT * childrenCount;

    // One handler for every piece: naming the method afresh makes a new one each time a piece is added.
    private Action<Stand> StandDropped => standDropped ??= OnStandDrop;

    private IEnumerable<Stand> AllStands => leftStands.Concat(rightStands).Concat(midStands);

    public void Init(Character character, Color standColor)
    {
        ResetStands();
        rendererTarget.LocalPosition = rendererBasePosition;
        lifting.Reset();
        childrenCount = 0;
        (currentCharacter, currentStandColor) = (character, standColor);
        StillSway();
        OnPlayerStateChanged(State.Idle);
        var usesBalls = character.Options.IsActiveBall;
        standPool = PoolManager.GetPool(!usesBalls ? StandPools.Heels : character is NPC ? StandPools.RivalBalls : StandPools.Balls)!;
        standPool.ReturnAll();
        currentStandType = usesBalls ? Stand.Type.MIDDLE : Stand.Type.LEFT | Stand.Type.RIGHT;
        SubscribeUntilDestroyed(
            OnPlayerStateChanged, handler => character.OnStateChanged += handler, handler => character.OnStateChanged -= handler);
        SubscribeUntilDestroyed(OnAddStand, handler => character.OnAddStand += handler, handler => character.OnAddStand -= handler);
    }

    public void ResetStands()
    {
        foreach (var stand in AllStands)
        {
            stand.OnDrop -= StandDropped;
            stand.Deactive();
        }

        leftStands.Clear();
        rightStands.Clear();
        midStands.Clear();
        standTriggers.ForEach(trigger => trigger.Deactive());
        standTriggers.Clear();
        StandUpright();
    }

    public void AddStand(bool shouldCheckStand, Vector3 angle)
    {
        AddTo(Stand.Type.LEFT, leftParent);
        AddTo(Stand.Type.RIGHT, rightParent);
        RippleUp();
        if (AddTo(Stand.Type.MIDDLE, midParent) is { } ball && currentCharacter!.Options.KeepBallRotation)
        {
            ball.UpdateRenderRotation(angle);
        }

        if (shouldCheckStand)
        {
            CheckStand(speedRatio: 1);
        }
    }

    public void Drop(int number, SceneObject? other, float contactOffset)
    {
        RemoveChildren(number, other, contactOffset);
        CheckStand(other?.Get<ObstacleItem>()?.type == ObstacleItem.Type.SPIKE ? SpikeSettleRatio : 1);
    }

    public void DropAll(SceneObject? other, float contactOffset)
    {
        RemoveChildren(GetChildCount(force: true), other, contactOffset);
        CheckStand(speedRatio: 1);
    }

    /// <param name="force">Counts the pieces afresh instead of answering the settled number.</param>
    public int GetChildCount(bool force) => force ? Math.Max(leftStands.Count, midStands.Count) : childrenCount;

    public void RemoveChildren(int number, SceneObject? other, float contactOffset)
    {
        if (childrenCount < number)
        {
            TriggerLose();
            return;
        }

        var z = other is null ? Transform.Position.Z : other.Transform.Position.Z - ContactDistance - contactOffset;
        foreach (var column in (ReadOnlySpan<List<Stand>>)[leftStands, rightStands, midStands])
        {
            for (var i = 0; i < number && column is [.., var bottom]; i++)
            {
                bottom.Transform.Position = bottom.Transform.Position.WithZ(z);
                bottom.Drop();
                column.Remove(bottom);
            }
        }
    }

    /// <summary>For a per-heel trigger that was struck: its heel goes, with every one below it.</summary>
    public void OnHeelStandDrop(StandTrigger trigger, SceneObject other) => RemoveChildrenByIndex(trigger.index, other);

    public void RemoveChildrenByIndex(int index, SceneObject other) => Drop(childrenCount - index, other, contactOffset: 0);

    public void TriggerLose() => OnLose?.Invoke();

    /// <summary>Sets the colour of new pieces. White stands for "no colour known" and changes nothing.</summary>
    public void UpdateStandColor(Color color) => currentStandColor = color == Color.White ? currentStandColor : color;

    public void UpdateAllStandColor(Color color)
    {
        UpdateStandColor(color);
        foreach (var stand in leftStands.Concat(rightStands))
        {
            stand.Recolour(color);
        }
    }

    private void OnAddStand(Vector3 angle) => AddStand(shouldCheckStand: true, angle);

    private void OnStandDrop(Stand stand)
    {
        // The piece may serve another runner next.
        stand.OnDrop -= StandDropped;
        Column(stand.StandType).Remove(stand);
    }

    private List<Stand> Column(Stand.Type type) => type switch
    {
        Stand.Type.LEFT => leftStands,
        Stand.Type.RIGHT => rightStands,
        _ => midStands,
    };

    private Stand? AddTo(Stand.Type type, Transform parent)
    {
        if ((currentStandType & type) == 0)
        {
            return null;
        }

        var column = Column(type);
        var stand = standPool.Get()!.Get<Stand>()!;
        stand.Transform.SetParent(parent, keepWorldPose: false);
        // Each stand is a source of its own, and a behaviour's subscriptions keep one for each place that subscribes.
        stand.OnDrop -= StandDropped;
        stand.OnDrop += StandDropped;
        stand.Init(type, column.Count, currentStandColor, Vector3.Down * STAND_HEIGHT * column.Count, Owner.Tag);
        if (column is [.., var above])
        {
            stand.Connect(above);
        }

        column.Add(stand);
        return stand;
    }
}
