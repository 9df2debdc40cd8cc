namespace Strutnova.Game.Content;

/// <summary>A narrow beam. It pulls the player to its middle, where she slows down and has to keep her balance.</summary>
public class Bridge : MapItemBase
{
    private const float SettleSeconds = 0.25f;

    public Transform bridgeRenderer = null!;

    /// <summary>The trigger that starts the balancing, one unit long.</summary>
    public Transform beam = null!;
    public GroundHeight groundHeight = null!;

    private Tween? moveXTween;
    private bool isBalancing;
    private bool isEnd;

    public override void UpdateRenderer()
    {
        bridgeRenderer.Position = startPosition.Position;
        StretchAlong(bridgeRenderer);

        // Met by her sensor only while she herself is over the beam: any earlier and she would fall behind the music.
        StretchAlong(beam);
        beam.LocalPosition = Span.Normalized * ColliderParts.RunnerReach;
        beam.LocalScale = beam.LocalScale.WithZ(MathF.Max(beam.LocalScale.Z - 4 * ColliderParts.RunnerReach, 0));
        beam.Owner.SetActive(beam.LocalScale.Z > 0);
    }

    public override void OnRevive() => isBalancing = isEnd = false;

    public void OnColliderEnter(Collider collider)
    {
        if (!isBalancing && collider.IsPlayer())
        {
            isBalancing = true;
            moveXTween?.Kill();
            moveXTween = TrackPorts.Player!.Transform.TweenPosition(Axis.X, Transform.Position.X, SettleSeconds);
        }
    }

    public void OnEnd(Collider collider)
    {
        if (!isEnd && isBalancing && collider.IsPlayer())
        {
            isEnd = true;
            TrackPorts.Player!.SetTransition(SettleSeconds, afterBridge: true);
            TrackPorts.Player!.Transform.TweenLocalRotation(Vector3.Zero, SettleSeconds);
        }
    }

    /// <summary>The player's own contact rule ends the run in the dead area under the beam.</summary>
    public void OnDeadAreaTriggerEnter()
    {
    }

    protected override void DoInit() => SetUp(rise: levelNote.height);

    protected void SetUp(int rise)
    {
        OnRevive();
        groundHeight.Height = levelNote.height + rise;
        LayOut(TrackPorts.Options.BalanceSpeedRatio, rise);
    }

    protected override void OnDisable() => moveXTween?.Kill();
}
