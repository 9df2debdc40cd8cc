using Strutnova.Game.Content;
using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>The rig that trails the runner. It rises and backs away as her stack grows, and turns to her when she falls.</summary>
public sealed class CameraController : Behaviour
{
    private const float RisePerHeel = 1.5f;
    private const float RetreatPerHeel = 2;
    private const float HoldPerLostHeel = 0.3f;
    private const float DeathFieldOfView = 40;

    /// <summary>How long the turn to a fallen runner takes to come up to speed, and the lens to close in.</summary>
    private const float DeathEaseSeconds = 0.5f;

    /// <summary>How quickly the point looked at catches up with her hips, a share a second.</summary>
    private const float LookPointBriskness = 10;

    public Player target = null!;
    public VirtualCamera targetCamera = null!;
    public Transform startPosition = null!;
    public Vector3 startRotation = new(12, 0, 0);

    /// <summary>The height above the runner (y) and the distance behind her (z).</summary>
    public Vector3 offset = new(0, 12.5f, 25);
    public Vector3 maxOffset = new(0, 50, 50);
    public Vector3 smoothness = new(10);
    public float lookAtSpeed = 10;

    /// <summary>
    /// Added to the rise and the retreat for each heel. A heel here is taller than the rise, so without it the rig would fall behind
    /// her head and leave her small; the run's rig climbs with her and backs away less. It follows the stack at once, and is not
    /// held after a loss: held that high, the rig would lose her below the picture.
    /// </summary>
    public Vector3 keepUpPerHeel;

    private State currentState;
    private bool enableLookAt;
    private int currentHeight;
    private float currentTimeForce;
    private float timeDelayForce;
    private bool isforcing;
    private Vector3 velocity;
    private Vector3 lastOffset;
    private float runningFieldOfView;
    private float lowestLook;
    private float lookAtStart;
    private float fieldOfViewSpeed;
    private Vector3 lookPoint;

    public void Init()
    {
        Transform.Position = startPosition.Position;
        FaceForward();
    }

    public void FollowTarget()
    {
        // Following a fall would take the camera under the sea.
        if (currentState is State.Fall or State.Dead or State.PerfectWin)
        {
            return;
        }

        var wanted = currentState switch
        {
            State.Win => Vector3.Max(lastOffset, maxOffset),
            State.Slide => maxOffset,
            _ => lastOffset = offset + (new Vector3(0, RisePerHeel, RetreatPerHeel) * FramedHeight(target.TotalStands))
                + (keepUpPerHeel * target.TotalStands),
        };
        var (rig, runner) = (Transform.Position, target.Transform.Position);
        Transform.Position = new Vector3(
            Maths.SmoothDamp(rig.X, runner.X, ref velocity.X, Constants.Configs.SMOOTH_CAMERA_FOLLOWER, Clock.Delta),
            Maths.Lerp(rig.Y, runner.Y + wanted.Y, smoothness.Y * Clock.Delta),
            Maths.Lerp(rig.Z, runner.Z - wanted.Z, smoothness.Z * Clock.Delta));
    }

    protected override void OnCreate() => runningFieldOfView = targetCamera.FieldOfView;

    protected override void OnFirstFrame()
    {
        Init();
        SubscribeUntilDestroyed(
            OnPlayerStateChanged, handler => target.OnStateChanged += handler, handler => target.OnStateChanged -= handler);
        SubscribeUntilDestroyed(
            FollowTarget, handler => target.OnPositionChanged += handler, handler => target.OnPositionChanged -= handler);
        var run = GameManager.Instance;
        SubscribeUntilDestroyed(
            OnGameStateChanged, handler => run.OnGameStateChanged += handler, handler => run.OnGameStateChanged -= handler);
    }

    protected override void OnLateFrame()
    {
        FollowTarget();
        if (enableLookAt)
        {
            // The view eases into the fall: the turn starts slowly and gathers speed, the point looked at trails her hips so that a
            // flailing limb does not swing the picture, and the lens closes in over most of a second rather than in a frame.
            var ease = Maths.Clamp01((Clock.Time - lookAtStart) / DeathEaseSeconds);
            lookPoint = Vector3.Lerp(lookPoint, FallenPoint(), Maths.Clamp01(LookPointBriskness * ease * Clock.Delta));
            var wanted = Quaternion.LookRotation(lookPoint - Transform.Position);
            targetCamera.Transform.Rotation = Transform.Rotation.TurnTowards(wanted, lookAtSpeed * ease * Clock.Delta);
            targetCamera.FieldOfView = Maths.SmoothDamp(
                targetCamera.FieldOfView, DeathFieldOfView, ref fieldOfViewSpeed, 2 * DeathEaseSeconds, Clock.Delta);
        }
    }

    /// <summary>The stack height to frame. After a loss the old one is held for a moment, so that the view does not lurch.</summary>
    private int FramedHeight(int height)
    {
        if (!isforcing && height < currentHeight)
        {
            isforcing = true;
            currentTimeForce = Clock.RealTime;
            timeDelayForce = (currentHeight - height) * HoldPerLostHeel * GameManager.Instance.ratio;
        }

        if (isforcing && Clock.RealTime - currentTimeForce >= timeDelayForce)
        {
            (isforcing, currentHeight) = (false, height);
            return 0;
        }

        if (height >= currentHeight)
        {
            (isforcing, currentHeight) = (false, height);
        }

        return currentHeight;
    }

    private void OnPlayerStateChanged(State state)
    {
        currentState = state;
        if (state is State.Fall or State.Dead && !enableLookAt)
        {
            (enableLookAt, lowestLook, lookAtStart, fieldOfViewSpeed) = (true, target.Transform.Position.Y, Clock.Time, 0);

            // The look starts where the view already points, as far away as she is.
            lookPoint = Transform.Position + (Transform.Forward * Vector3.Distance(Transform.Position, FallenPoint()));
        }
    }

    /// <summary>A toppling stack carries her a long way from her root. Once she is below the runway there is no more to see.</summary>
    private Vector3 FallenPoint()
    {
        var fallen = target.playerCharacter.Model().hips.Transform.Position;
        return fallen.WithY(MathF.Max(fallen.Y, lowestLook));
    }

    private void OnGameStateChanged(GameManager.GameState state)
    {
        if (state == GameManager.GameState.RESET)
        {
            Init();
        }
        else if (state == GameManager.GameState.READY)
        {
            FaceForward();
        }
    }

    private void FaceForward()
    {
        Transform.EulerAngles = startRotation;
        targetCamera.FieldOfView = runningFieldOfView;
        enableLookAt = false;
    }
}
