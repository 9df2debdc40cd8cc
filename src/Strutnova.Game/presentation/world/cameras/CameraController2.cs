/*
 * Steers a virtual camera by easing the offset of its follow body, not by moving the camera each
 * frame. Init places the rig and sets the offset to its base value. Stack events then change the
 * wanted offset and state events the current state, and OnFrame moves the body toward what the two
 * ask for. A fall detaches the camera from what it follows, and a return to idle or a run reset
 * attaches it again.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>Steers the creative follow camera by the runner's stack and her state.</summary>
public sealed class CameraController2 : Behaviour
{
    private const int MostDrop = 15;
    private const float ApproachPerHeel = 3.5f;
    private const float MostApproach = 100;
    private const float JumpRise = 10;
    private const int FarViewFromLevel = 50;
    private const float ShortView = 400;
    private const float FarView = 600;

    public Vector3 startPosition = new(0, 20, -15);
    public Vector3 startRotation = new(16, 0, 0);
    public Transform target = null!;
    public VirtualCamera virtualCamera = null!;
    public Vector3 offset = new(0, 14, 30);
    public Vector3 maxOffset = new(0, 18, 34);
    public Vector3 smooth = new(1, 3, 5);

    private Player? player;
    private Transform? followee;
    private State currentState;
    private Vector3 currentOffset;

    private FollowBody Body => virtualCamera.Body ??= new FollowBody();

    public void Init()
    {
        // The first object followed is remembered, because a fall clears Follow and both Init and
        // the return to idle need it back.
        followee ??= virtualCamera.Follow;
        virtualCamera.Enabled = false;
        Body.Offset = currentOffset = offset;
        startPosition = target.Position + offset;
        Transform.SetPose(startPosition, Quaternion.Euler(startRotation));
        virtualCamera.Enabled = true;
        virtualCamera.Follow = followee;
        virtualCamera.FarClip = UserDataService.Instance.GetLevel() < FarViewFromLevel ? ShortView : FarView;
    }

    protected override void OnFirstFrame()
    {
        Init();
        player = Player.Instance;
        SubscribeUntilDestroyed(
            OnPlayerStateChanged, handler => player.OnStateChanged += handler, handler => player.OnStateChanged -= handler);
        SubscribeUntilDestroyed(OnStandChanged, handler => player.OnStandChanged += handler, handler => player.OnStandChanged -= handler);
        var run = GameManager.Instance;
        SubscribeUntilDestroyed(
            OnGameStateChanged, handler => run.OnGameStateChanged += handler, handler => run.OnGameStateChanged -= handler);
    }

    protected override void OnFrame()
    {
        if (currentState == State.Fall)
        {
            return;
        }

        var wanted = currentState == State.Slide && player!.ShouldSpreadLeg ? maxOffset : currentOffset;
        if (currentState == State.Jump)
        {
            // The jump lifts the view by 10 but not above the base height: at 3 heels 11 + 10 is
            // cut to 14, at 12 heels 2 + 10 gives 12.
            wanted.Y = Maths.Clamp(wanted.Y + JumpRise, 0, offset.Y);
        }

        // X is kept as Init set it, so a change to offset.X needs another Init to show.
        var now = Body.Offset;
        Body.Offset = new Vector3(
            now.X, Maths.Lerp(now.Y, wanted.Y, smooth.Y * Clock.Delta), Maths.Lerp(now.Z, wanted.Z, smooth.Z * Clock.Delta));
    }

    private void OnStandChanged(int height)
    {
        // With the default offset, 4 heels give Y 14 - 4 = 10 and Z 30 - 14 = 16. The drop in Y
        // stops at 15 heels, the change in Z from 29 heels on.
        currentOffset.Y = offset.Y - Maths.Clamp(height, 0, MostDrop);
        currentOffset.Z = offset.Z - Maths.Clamp(ApproachPerHeel * height, 0, MostApproach);
    }

    private void OnPlayerStateChanged(State state)
    {
        currentState = state;
        if (state == State.Fall)
        {
            virtualCamera.Follow = null;
        }
        else if (state == State.Idle && virtualCamera.Follow == null)
        {
            virtualCamera.Follow = followee;
        }
    }

    private void OnGameStateChanged(GameManager.GameState state)
    {
        if (state == GameManager.GameState.RESET)
        {
            Init();
        }
    }
}
