namespace Strutnova.Game.Presentation;

/// <summary>Flies its object round its parent from the moment it is shown, always looking at a point above that parent.</summary>
public sealed class CameraFlight : Behaviour
{
    private float seconds;

    /// <summary>Degrees from straight ahead of the parent, by the second.</summary>
    public required Curve Bearing { get; init; }

    public required Curve Height { get; init; }

    public required Curve Distance { get; init; }

    /// <summary>The height that it looks at.</summary>
    public required Curve Focus { get; init; }

    protected override void OnEnable()
    {
        seconds = 0;
        Place();
    }

    protected override void OnLateFrame()
    {
        seconds += Clock.Delta;
        Place();
    }

    private void Place()
    {
        var around = Quaternion.Euler(0, Bearing.Evaluate(seconds), 0);
        Transform.LocalPosition = around * new Vector3(0, Height.Evaluate(seconds), Distance.Evaluate(seconds));
        Transform.LookAt(Transform.Parent!.Position + Vector3.Up * Focus.Evaluate(seconds));
    }
}
