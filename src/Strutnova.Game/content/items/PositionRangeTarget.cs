namespace Strutnova.Game.Content;

/// <summary>Tells every <see cref="PositionRangeTrigger"/> how far along the track its mover has come.</summary>
public sealed class PositionRangeTarget : Behaviour
{
    private static readonly PerLaunch<Action<PositionRangeTarget>?> positionChanged = new();

    /// <summary>Raised with the mover's tag and the trigger's.</summary>
    public Action<string, string>? OnEnterRangeTrigger;
    public float refreshRate = 0.15f;

    /// <summary>Whether the mover is in the air, where a trigger does not see her; the runner says so.</summary>
    public Func<bool>? InAir;

    private string customTag = "";
    private Vector3 prevPosition;
    private float lastTime;

    public static Action<PositionRangeTarget>? OnPositionChanged { get => positionChanged.Value; set => positionChanged.Value = value; }

    /// <summary>What the triggers know the mover by: its object's tag, unless it was given another.</summary>
    public string CustomTag
    {
        get => string.IsNullOrEmpty(customTag) ? Owner.Tag : customTag;
        set => customTag = value;
    }

    protected override void OnEnable()
    {
        prevPosition = Transform.Position;
        customTag = "";
    }

    protected override void OnFrame()
    {
        if (Clock.RealTime - lastTime < refreshRate)
        {
            return;
        }

        lastTime = Clock.RealTime;
        if (Transform.Position.Z != prevPosition.Z)
        {
            prevPosition = Transform.Position;
            OnPositionChanged?.Invoke(this);
        }
    }
}
