namespace Strutnova.Game.Content;

/// <summary>Fires once for each mover that has come within range along the track, or has already passed. A jump flies over it.</summary>
public sealed class PositionRangeTrigger : Behaviour
{
    public float range = 5;
    public Action<string>? Entered;

    private readonly HashSet<string> otherEnter = [];
    private readonly Action<PositionRangeTarget> listener;

    public PositionRangeTrigger() => listener = OnMoverMoved;

    public void Reset() => otherEnter.Clear();

    protected override void OnEnable()
    {
        Reset();
        Subscribe(
            listener,
            handler => PositionRangeTarget.OnPositionChanged += handler,
            handler => PositionRangeTarget.OnPositionChanged -= handler);
    }

    private void OnMoverMoved(PositionRangeTarget mover)
    {
        if (Owner == null
            || mover.Transform.Position.Z < Transform.Position.Z - range
            || mover.InAir?.Invoke() == true)
        {
            return;
        }

        var tag = mover.CustomTag;
        if (otherEnter.Add(tag))
        {
            Entered?.Invoke(tag);
            mover.OnEnterRangeTrigger?.Invoke(tag, Owner.Tag);
        }
    }
}
