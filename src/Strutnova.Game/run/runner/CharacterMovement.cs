using Strutnova.Game.Content;
using Strutnova.Game.Framework;

namespace Strutnova.Game.Run;

/// <summary>
/// Moves a runner's root over the ground: gravity, jump arcs and the probes for what is around her. The step itself is the subclass's.
/// </summary>
public abstract partial class CharacterMovement : Behaviour
{
    public const int GroundMask = 1 << Layers.Ground;

    protected const float TrackEdge = 6.5f;

    /// <summary>The last steps to the perfect finish are taken at this share of her speed.</summary>
    protected const float PerfectWalkShare = 1 / 3f;

    private const float GroundProbeLift = 50;
    private const float GroundProbeRadius = 0.5f;
    private const float WalkFallSpeed = 100;
    private const float SlideFallSpeed = 20;
    private const float FreeFallSpeed = 140;

    public Action? OnPerfectWinMoveCompleted;
    public Action? OnNormalWinMoveCompleted;
    public Action? OnPostionChanged;

    public Transform RaycastPosition = null!;
    public StandsHolder standsHolder = null!;
    public Vector3 velocity;
    public float speed;

    /// <summary>The forward speed in force: 0 until the run starts.</summary>
    public float currentSpeed;
    public float landY;
    public float maxX = TrackEdge;
    public float minX = -TrackEdge;
    public float frontCheckDistance = 7;
    public float sideCheckDistance = 1.625f;
    public float slopeThreshold = 1;

    protected Character character = null!;
    protected State prevState;
    protected State currentState;
    protected bool isInit;

    private readonly JumpArc jump = new();

    protected bool IsWinning => currentState is State.Win or State.PerfectWin;

    /// <summary>The winning walk goes on after the run has ended.</summary>
    protected bool MayMove => isInit && (GameManager.IsPlaying || IsWinning);

    /// <summary>The tag whose direction messages are not hers.</summary>
    protected abstract string OtherRunnerTag { get; }

    public virtual void Init(Character character, float speed, Vector3 startPosition)
    {
        DoReset(startPosition);
        (this.character, this.speed) = (character, speed);
        (minX, maxX) = (-TrackEdge, TrackEdge);
        activeItems.Clear();
        activeAutoPlayPositions.Clear();
        LookAtTheTrackAfresh();
        SubscribeUntilDestroyed(
            OnPlayerStateChanged, handler => character.OnStateChanged += handler, handler => character.OnStateChanged -= handler);
        SubscribeUntilDestroyed(
            OnSpeedChanged, handler => character.OnSpeedChanged += handler, handler => character.OnSpeedChanged -= handler);
        var manager = GameManager.Instance;
        SubscribeUntilDestroyed(OnGameStart, handler => manager.OnGameStart += handler, handler => manager.OnGameStart -= handler);
        SubscribeUntilDestroyed(
            LookAtTheTrackAfresh, handler => manager.OnGameResume += handler, handler => manager.OnGameResume -= handler);
        MessageBus.Unsubscribe(MessageBusType.OnDirectionChanged, OnDirectionChanged);
        MessageBus.Subscribe(MessageBusType.OnDirectionChanged, OnDirectionChanged);
        isInit = true;
    }

    public virtual void DoReset(Vector3 startPosition)
    {
        Transform.LocalRotation = Quaternion.Identity;
        Physics.Teleport(Transform, startPosition);
        landY = startPosition.Y;
        currentSpeed = 0;
        velocity = Vector3.Zero;
        prevPosition = nextPosition = startPosition;
        passNextItem = true;
        currentItemIndex = 0;
    }

    public virtual bool GroundCast(out CastHit hit)
    {
        var origin = Transform.Position + Vector3.Up * GroundProbeLift;
        return Physics.Raycast(origin, Vector3.Down, out hit, GroundProbeLift * 2, GroundMask)
            || Physics.SphereCast(origin, GroundProbeRadius, Vector3.Down, out hit, GroundProbeLift * 2, GroundMask);
    }

    public bool Raycast(Vector3 direction, float distance, out CastHit hit, int layers) =>
        Physics.Raycast(RaycastPosition.Position + Vector3.Up * slopeThreshold, direction, out hit, distance, layers);

    public bool RaycastWall(Vector3 direction, float distance, out CastHit hit) =>
        Raycast(direction, distance, out hit, GroundMask);

    public bool WallLeft(float checkRange, out Vector3 impactPoint) => Wall(Vector3.Left, checkRange, out impactPoint);

    public bool WallRight(float checkRange, out Vector3 impactPoint) => Wall(Vector3.Right, checkRange, out impactPoint);

    public bool ObstacleInFront(out float distance)
    {
        var isBlocked = TagTowards(Vector3.Forward, frontCheckDistance, out var hit) is "Ground" or "GroundHole";
        distance = isBlocked ? hit.Distance : 0;
        return isBlocked;
    }

    public bool ObstacleInLeft() => ObstacleBeside(Vector3.Left);

    public bool ObstacleInRight() => ObstacleBeside(Vector3.Right);

    public void JumpMidPump(float time, float startPos, float endPos, float maxHeight) => jump.Begin(time, startPos, endPos, maxHeight);

    public void ResetJump() => jump.Reset();

    /// <summary>Advances the jump by one step; on landing she walks again.</summary>
    public float GetCurrentJumpHeight()
    {
        if (!jump.Advance(Clock.Delta, out var height))
        {
            EndJump();
        }

        return height;
    }

    protected override void OnDestroy() => MessageBus.Unsubscribe(MessageBusType.OnDirectionChanged, OnDirectionChanged);

    protected virtual Vector3 ProcessPositionX(Vector3 position) => position;

    protected virtual void ProcessPositionZ() => velocity.Z = currentSpeed;

    protected virtual void ProcessPositionY()
    {
        FindLand();
        if (Transform.Position.Y <= landY)
        {
            return;
        }

        var heels = standsHolder.ChildCount;
        var (fallSpeed, rate) = (currentState, prevState) switch
        {
            (State.Walk, State.Walk) => (WalkFallSpeed, 2),
            (State.Slide, State.Slide) => (SlideFallSpeed * (heels + 1), 2),
            _ => (FreeFallSpeed * (GameManager.Instance.ratio * heels + 1), 1),
        };
        velocity.Y = Maths.Lerp(velocity.Y, -fallSpeed, rate * Clock.Delta);
    }

    protected virtual void FindLand()
    {
        if (GroundCast(out var hit))
        {
            landY = hit.Point.Y;
        }
    }

    /// <summary>Her height after this step's flight or fall, but never below the ground.</summary>
    protected float NextHeight()
    {
        var current = Transform.Position.Y;
        var next = MathF.Max(landY, currentState == State.Jump ? GetCurrentJumpHeight() : current + velocity.Y * Clock.Delta);
        if (next == landY)
        {
            velocity.Y = 0;

            // When her root steps up onto raised ground, her body must not jump with it.
            var step = MathF.Abs(landY - current);
            if (step >= StandsHolder.STAND_HEIGHT / 2)
            {
                standsHolder.FixTargetPosition(step);
            }
        }

        return next;
    }

    protected void RaiseWinMoveCompleted() => (currentState == State.Win ? OnNormalWinMoveCompleted : OnPerfectWinMoveCompleted)?.Invoke();

    protected virtual void OnPlayerStateChanged(State state) => (prevState, currentState) = (currentState, state);

    protected virtual void OnSpeedChanged(float newSpeed) => speed = currentSpeed = newSpeed;

    protected virtual void OnGameStart()
    {
        currentSpeed = speed;
        LookAtTheTrackAfresh();
    }

    /// <summary>
    /// Her look at what lies ahead keeps time from the moment that she sets off, or goes on after a pause: begun when the run was
    /// built, it fell on other steps of the run the longer the start or the pause took, and she steered otherwise.
    /// </summary>
    private void LookAtTheTrackAfresh()
    {
        itemCheck?.Stop();
        itemCheck = StartRoutine(CheckActiveItemInterval());
    }

    private void EndJump()
    {
        ResetJump();
        if (character.currentState == State.Jump)
        {
            character.SetState(State.Walk);
        }
    }

    private bool Wall(Vector3 direction, float checkRange, out Vector3 impactPoint)
    {
        var isWall = RaycastWall(direction, MathF.Abs(checkRange), out var hit) && hit.Collider.Owner.Tag is "Ground" or "Slope";
        impactPoint = isWall ? hit.Point : Vector3.Zero;
        return isWall;
    }

    private bool ObstacleBeside(Vector3 direction) =>
        TagTowards(direction, sideCheckDistance, out _) is "GroundHole" or "Ground" or "Slope";

    private string? TagTowards(Vector3 direction, float distance, out CastHit hit) =>
        Raycast(direction, distance, out hit, GroundMask | (1 << Layers.Obstacle)) ? hit.Collider.Owner.Tag : null;

    /// <summary>On a new piece she counts as settled in her state, which gives the gentler gravity.</summary>
    private void OnDirectionChanged(Message message)
    {
        if (message.data is DirectionTrigger.Data direction && direction.targetTag != OtherRunnerTag)
        {
            prevState = currentState;
        }
    }
}
