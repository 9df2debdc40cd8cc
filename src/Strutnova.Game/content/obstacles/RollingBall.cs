/*
 * Each placement puts the ball in its lane, reads size, speed and timing from the options, and
 * sinks its look below the track. Once the player's z reaches the trigger point, the look rises,
 * and only when the rise time is over do travel and spin start together. Two flags carry these
 * stages from frame to frame, so DoInit must clear both before the ball is used again.
 */
namespace Strutnova.Game.Content;

/// <summary>A ball that rises out of the track ahead of the player and rolls at her.</summary>
public sealed class RollingBall : ItemBase
{
    public ObstacleCollider obstacleCollider = null!;
    public RotateInGame rotater = null!;

    private readonly List<Vector3> waysPast = [];
    private Vector3 baseScale;
    private bool canRoll;
    private bool isApeared;
    private float rollSpeed = 8;
    private float rotateSpeed = 30;
    private float zAppear;
    private float ascendTime = 1;

    private Transform Look => itemRenderer!.Transform;

    /// <summary>The lanes on either side of the ball, level with it.</summary>
    public override List<Vector3> GetPerfectPositions()
    {
        var position = Transform.Position;
        return LanesBeside(position.X - Lanes.Width / 2, position.X + Lanes.Width / 2, position.Y, position.Z, waysPast);
    }

    /// <summary>
    /// Takes the first lane beside the ball, or the ball's own position when the list is empty.
    /// </summary>
    public override Vector3 GetPerfectPosition() => GetPerfectPositions() is [var first, ..] ? first : Transform.Position;

    protected override void DoInit()
    {
        ProcessPosX();
        InitFromConfig();
        obstacleCollider.HitChecker.DoReset();
        canRoll = isApeared = false;
        rotater.speed = 0;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // With no clock the comparison is null == true, which is false, so the ball carries on as
        // if the run were playing.
        if (!isActive || !TrackPorts.Clock?.IsPlaying == true)
        {
            return;
        }

        if (!isApeared && TrackPorts.Player!.Transform.Position.Z >= zAppear)
        {
            isApeared = true;
            StartRolling();
        }

        if (canRoll)
        {
            Transform.Position += Vector3.Back * rollSpeed * Clock.Delta;
        }
    }

    private void ProcessPosX() => MoveToLane();

    private void InitFromConfig()
    {
        var options = TrackPorts.Options;
        ascendTime = options.RollingBallAscendTime;
        baseScale = new Vector3(options.RollingBallSize);
        rollSpeed = options.RollingBallSpeed;
        // Degrees per second for rolling without slipping: the mesh is one unit across, so the
        // scale is the diameter. Size 2 at speed 8 gives 8 / 6.28 * -360, about -458.
        rotateSpeed = rollSpeed / (baseScale.Y * MathF.PI) * -360;
        zAppear = Transform.Position.Z - options.RollingBallAppearDistance;
        Look.LocalScale = baseScale;
        // Half a diameter down leaves the ball's top level with its root; the rise ends half a
        // diameter up, resting on it.
        Look.LocalPosition = Vector3.Down * baseScale.Y / 2;
    }

    private void StartRolling()
    {
        // Both belong to the root, so that they die when the ball goes back to its pool.
        Look.Owner.SetActive(true);
        Look.TweenLocalPosition(Axis.Y, baseScale.Y / 2, ascendTime).Eased(Ease.OutCirc).For(Transform);
        Tween.After(ascendTime, () => (canRoll, rotater.speed) = (true, rotateSpeed)).Unscaled().For(Transform);
    }
}
