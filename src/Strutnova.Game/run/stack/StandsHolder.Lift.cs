/*
 * Keeps the runner's body at the height of her stack. Changes in the piece count and in her state
 * begin an ease in the shared StackLift, and OnFrame applies its steps to rendererTarget.
 * UpdatePositionWithStands skips the easing and sets the height at once.
 */
using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

// The stack lifts only her body, which is eased to each new height; her root stays on the ground.
public sealed partial class StandsHolder
{
    private const float RiseSeconds = 0.5f;
    private const float SinkSeconds = 0.75f;
    private const float SlideSeconds = 1;
    private const float SecondsPerHeel = 0.01f;

    public Transform rendererTarget = null!;
    public float rendererOffset;

    private readonly Vector3 rendererBasePosition = new(0, 0, 1);
    private readonly StackLift lifting = new();
    private State currentState;

    public float RendererOffset => currentState is State.Slide or State.Balance ? 0 : rendererOffset;

    public float OffsetY => 0;

    private float Lift
    {
        get => rendererTarget.LocalPosition.Y;
        set => rendererTarget.LocalPosition = rendererTarget.LocalPosition.WithY(value);
    }

    /// <summary>Settles the count after pieces came or went.</summary>
    public void CheckStand(float speedRatio)
    {
        var count = GetChildCount(force: true);
        if (count == childrenCount)
        {
            return;
        }

        var isUp = count > childrenCount;
        // Stored before the event and the ease, so that handlers and TotalStandHeight already see
        // the new number.
        childrenCount = count;
        OnStandChanged?.Invoke(isUp);
        EaseBody(isUp ? Ease.OutSine : Ease.InSine, isUp ? RiseSeconds : SinkSeconds, speedRatio);
    }

    /// <summary>Lowers the body by as much as the root has just stepped, so that it stays where it was.</summary>
    public void FixTargetPosition(float diff)
    {
        if (currentState is not (State.Walk or State.Win))
        {
            return;
        }

        Lift = lifting.Lower(Lift, diff);
    }

    public void UpdatePositionWithStands()
    {
        // Replaces the whole local position, so x and z become zero, whereas Lift changes the
        // height alone. The reset drops any ease under way, which would otherwise move her off
        // this height.
        rendererTarget.LocalPosition = Vector3.Up * STAND_HEIGHT * childrenCount;
        lifting.Reset();
    }

    protected override void OnFrame()
    {
        // The target is worked out afresh each frame, so pieces gained or lost during an ease
        // still count. A null step leaves the height as it is.
        if (lifting.IsUpdating && lifting.Step(Lift, RendererOffset + TotalStandHeight, RendererOffset, Clock.Delta) is { } lift)
        {
            Lift = lift;
        }
    }

    private void OnPlayerStateChanged(State state)
    {
        currentState = state;
        // At idle the columns stop taking the rotation of her soles; the turn they last took would
        // remain, so it is cleared below.
        leftParentConstraint.FollowsRotation = rightParentConstraint.FollowsRotation = state != State.Idle;
        if (state == State.Idle)
        {
            leftParent.LocalRotation = rightParent.LocalRotation = Quaternion.Identity;
        }

        if (state is State.Walk or State.Balance)
        {
            // A taller stack rises faster here and sinks slower in a slide: with 10 pieces, 0.5 -
            // 0.1 = 0.4 seconds up against 1 + 0.1 = 1.1 seconds down.
            EaseBody(Ease.OutSine, RiseSeconds - SecondsPerHeel * childrenCount);
        }
        else if (state == State.Slide)
        {
            EaseBody(Ease.InSine, SlideSeconds + SecondsPerHeel * childrenCount);
        }
    }

    private void EaseBody(Ease ease, float seconds, float speedRatio = 1) =>
        lifting.Begin(ease, seconds, speedRatio, Lift, GameManager.Instance.ratio);
}
