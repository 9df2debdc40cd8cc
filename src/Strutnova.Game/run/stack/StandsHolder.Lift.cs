namespace Strutnova.Game.Run;

// The stack lifts only her body, which is eased to each new height; her root stays on the ground.
public sealed partial class StandsHolder
{
    private const float RiseSeconds = 0.5f;
    private const float SinkSeconds = 0.75f;
    private const float SlideSeconds = 1;
    private const float SecondsPerHeel = 0.01f;
    private const float ShortestSeconds = 0.1f;

    /// <summary>How much sooner the body would settle in an infinitely fast song.</summary>
    private const float FastSongSeconds = 0.1f;

    public Transform rendererTarget = null!;
    public float rendererOffset;

    private readonly Vector3 rendererBasePosition = new(0, 0, 1);
    private State currentState;
    private bool isUpdatingStand;
    private float y0;
    private float totalTime = 0.25f;
    private float time;
    private Ease easeFunc = Ease.InSine;
    private int nextFrame;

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

        y0 = Lift = MathF.Max(0, Lift - diff);
        if (!isUpdatingStand)
        {
            StartEasing();
        }
    }

    public void UpdatePositionWithStands()
    {
        rendererTarget.LocalPosition = Vector3.Up * STAND_HEIGHT * childrenCount;
        isUpdatingStand = false;
    }

    protected override void OnFrame()
    {
        if (isUpdatingStand)
        {
            UpdateRenderTarget2();
        }
    }

    private void OnPlayerStateChanged(State state)
    {
        currentState = state;
        leftParentConstraint.FollowsRotation = rightParentConstraint.FollowsRotation = state != State.Idle;
        if (state == State.Idle)
        {
            leftParent.LocalRotation = rightParent.LocalRotation = Quaternion.Identity;
        }

        if (state is State.Walk or State.Balance)
        {
            EaseBody(Ease.OutSine, RiseSeconds - SecondsPerHeel * childrenCount);
        }
        else if (state == State.Slide)
        {
            EaseBody(Ease.InSine, SlideSeconds + SecondsPerHeel * childrenCount);
        }
    }

    private void EaseBody(Ease ease, float seconds, float speedRatio = 1)
    {
        easeFunc = ease;
        totalTime = MathF.Max(ShortestSeconds, (seconds - (1 - GameManager.Instance.ratio) * FastSongSeconds) * speedRatio);
        StartEasing();
    }

    private void StartEasing() => (y0, time, nextFrame, isUpdatingStand) = (Lift, 0, 1, true);

    private void UpdateRenderTarget2()
    {
        if (nextFrame > 0)
        {
            nextFrame--;
            return;
        }

        var target = RendererOffset + TotalStandHeight;
        var progress = (time + Clock.Delta) / totalTime;
        var height = progress >= 1 ? target : Maths.Lerp(y0, target, easeFunc.Evaluate(progress));
        Lift = MathF.Max(RendererOffset, Lift < target ? MathF.Min(height, target) : height);

        // The easing's clock runs at twice the frame time; the durations above are tuned to that.
        time += 2 * Clock.Delta;
        isUpdatingStand = Lift != target;
    }
}
