using Strutnova.Game.Content;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Game.Run;

/// <summary>What the player and her rivals share: the run's speed, the ground's height, jump pads and rows of obstacles.</summary>
public abstract class Runner : Character, IRunnerContacts
{
    /// <summary>The walk up the podium is slow whatever the song.</summary>
    public const float FinishSpeed = 15;

    private const float ProbeLift = 10;
    private const float ProbeLength = 11;
    private const float JumpClipSeconds = 3;

    public PlayerCharacter playerCharacter = null!;
    public PositionRangeTarget rangeTarget = null!;
    public Transform originalParent = null!;

    protected Vector3 startPosition;
    protected GameState gameState;
    protected bool isCheckFinish;

    /// <summary>Names the row of obstacles last met, whose other columns must not be charged again.</summary>
    protected string? currentObstacleTag;

    protected abstract CharacterMovement Movement { get; }

    bool IRunnerContacts.IsCheckFinish { get => isCheckFinish; set => isCheckFinish = value; }

    /// <summary>The height of the ground under her, in heels.</summary>
    public int CurrentGroundHeight()
    {
        var origin = Movement.RaycastPosition.Position + Vector3.Up * ProbeLift;
        if (!Physics.Raycast(origin, Vector3.Down, out var hit, ProbeLength, CharacterMovement.GroundMask))
        {
            return 0;
        }

        var ground = hit.Collider.Owner;
        if ((ground.Get<GroundHeight>()?.Height ?? ground.GetInParents<ItemBase>()?.levelNote?.height) is { } height)
        {
            return height;
        }

        Log.Error("cant get ground " + ground.Name);
        return 0;
    }

    public void JumpMidPump(Vector3 startPos, Vector3 destination, float jumpTime, float maxHeight)
    {
        playerAnimation.SetJumpSpeed(Maths.Clamp(JumpClipSeconds / jumpTime, 0.5f, 2));
        playerAnimation.Jump();
        SetState(State.Jump);
        Movement.JumpMidPump(jumpTime, startPos.Y, destination.Y, maxHeight);
    }

    public void OnJumpEnd()
    {
        if (currentState == State.Jump)
        {
            SetState(State.Walk);
        }
    }

    public void OnPlayerBodyTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == "Land")
        {
            OnBodyTriggerEnter?.Invoke("Land");
        }
    }

    public virtual void OnEnterRangeTrigger(string mine, string other)
    {
        if (other == "Ground" && !isCheckFinish && currentState is not (State.Idle or State.Jump or State.Fall or State.Dead))
        {
            SetState(State.Walk);
        }
        else if (other == "DoubleSlider" && currentState is not (State.Fall or State.Dead))
        {
            SetState(State.Slide);
        }
    }

    /// <summary>The angles that a new piece takes over from a picked-up ball.</summary>
    public static Vector3 PieceAngles(Collectable item) => item is Ball ? item.itemRenderer!.Transform.LocalEulerAngles : Vector3.Zero;

    /// <summary>Hands the build's values to her parts and follows the run from here on.</summary>
    protected void InitParts(Color standColor, int bpm, float stepPerBeat)
    {
        isCheckFinish = false;
        playerCharacter.CombineMeshes();
        Movement.Init(this, speed, startPosition);
        standsHolder.Init(this, standColor);
        playerAnimation.Init(this);
        playerStepMove.ApplyFootStepSpeed(this, stepPerBeat, bpm);

        var manager = GameManager.Instance;
        SubscribeUntilDestroyed(OnGameStart, handler => manager.OnGameStart += handler, handler => manager.OnGameStart -= handler);
        SubscribeUntilDestroyed(
            OnGameStateChanged, handler => manager.OnGameStateChanged += handler, handler => manager.OnGameStateChanged -= handler);
        SubscribeUntilDestroyed(OnLoopChanged, handler => manager.OnLoopChanged += handler, handler => manager.OnLoopChanged -= handler);
        SubscribeUntilDestroyed(
            OnMainSpeedChanged, handler => manager.OnSpeedChanged += handler, handler => manager.OnSpeedChanged -= handler);
        SubscribeUntilDestroyed(
            OnMovementPositionChanged, handler => Movement.OnPostionChanged += handler, handler => Movement.OnPostionChanged -= handler);
        SubscribeUntilDestroyed(
            OnNormalWinMoveCompleted,
            handler => Movement.OnNormalWinMoveCompleted += handler,
            handler => Movement.OnNormalWinMoveCompleted -= handler);
        SubscribeUntilDestroyed(
            OnPerfectWinMoveCompleted,
            handler => Movement.OnPerfectWinMoveCompleted += handler,
            handler => Movement.OnPerfectWinMoveCompleted -= handler);
        SubscribeUntilDestroyed(
            OnEnterRangeTrigger,
            handler => rangeTarget.OnEnterRangeTrigger += handler,
            handler => rangeTarget.OnEnterRangeTrigger -= handler);
    }

    /// <summary>Puts her upright at a position, free of whatever a fall, a crash or a finish was still doing to her.</summary>
    protected void StandAt(Vector3 position)
    {
        Transform.KillTweens();
        Movement.DoReset(position);
        playerAnimation.DoReset(force: false);
        currentObstacleTag = null;
    }

    /// <summary>Whether this is another column of the row she has just met. If not, it is remembered as the current row.</summary>
    protected bool IsSameRowAgain(ObstacleItem item)
    {
        if (!item.checkTagWhenHit || item.obstacleParent?.levelNote?.noteData is not { } note)
        {
            return false;
        }

        var previous = currentObstacleTag;
        currentObstacleTag = $"{note.noteID}_{item.type}_{item.height}";
        return currentObstacleTag == previous;
    }

    /// <summary>Raised ground costs only what it rises above the ground she is on.</summary>
    protected int HeightAboveGround(ObstacleItem item) =>
        item.type is ObstacleItem.Type.FLAT_GROUND or ObstacleItem.Type.SOLID_GROUND ? item.height - CurrentGroundHeight() : item.height;

    protected void TakeJumpPad(Collider other, string id)
    {
        if (other.Get<MidPump>() is { } pad && !pad.HitChecker.IsHitObject(id))
        {
            pad.HitChecker.Hit(id);
            pad.OnJump(this);
            JumpMidPump(pad.GetStartPosition(), pad.GetDestination(), pad.GetJumpTime(), pad.GetMaxJumpHeight());
        }
    }

    /// <summary>Picks the podium step that her stack is worth and answers where it is.</summary>
    protected Vector3 ChoosePodiumStep(IPodium podium)
    {
        bonusStair = Math.Min(TotalStands, podium.Steps.Count - 1);
        return podium.Steps[bonusStair].Position;
    }

    bool IRunnerContacts.IsSameRowAgain(ObstacleItem item) => IsSameRowAgain(item);

    int IRunnerContacts.HeightAboveGround(ObstacleItem item) => HeightAboveGround(item);

    void IRunnerContacts.TakeJumpPad(Collider other, string id) => TakeJumpPad(other, id);

    Vector3 IRunnerContacts.ChoosePodiumStep(IPodium podium) => ChoosePodiumStep(podium);

    protected abstract void OnGameStateChanged(GameState state);

    protected virtual void OnNormalWinMoveCompleted() => OnWinNormal();

    private void OnPerfectWinMoveCompleted() => OnWinPerfect();

    /// <summary>Also runs after a revive, which a rival may have waited out on a rail, a bridge or the podium.</summary>
    private void OnGameStart()
    {
        if (currentState == State.Idle)
        {
            SetState(State.Walk);
        }
    }

    private void OnMovementPositionChanged() => OnPositionChanged?.Invoke();

    private void OnMainSpeedChanged(float mainSpeed)
    {
        if (gameState == GameState.PLAY)
        {
            Speed = mainSpeed;
        }
    }

    private void OnLoopChanged()
    {
        GameManager.Instance.GetSpeedByLoop(GameManager.Instance.Loop, out var loopSpeed, out _);
        OnMainSpeedChanged(loopSpeed);
    }
}
