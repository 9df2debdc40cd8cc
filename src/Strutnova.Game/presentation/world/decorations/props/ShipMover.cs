namespace Strutnova.Game.Presentation;

/// <summary>Lets a boat or a balloon bob and roll where it was placed. Its place is local, so it goes with its scenery tile.</summary>
public sealed class ShipMover : Behaviour
{
    public float timeSin;

    /// <summary>The height of the bob.</summary>
    public float value1;

    /// <summary>The angle of the roll.</summary>
    public float value2;

    private Vector3 home;
    private float phase;

    protected override void OnFirstFrame()
    {
        home = Transform.LocalPosition;
        phase = MathF.Abs(Transform.Position.Z) / 2;
    }

    protected override void OnFrame()
    {
        var (sin, cos) = MathF.SinCos((Clock.Time + phase) * timeSin);
        Transform.LocalPosition = home + Vector3.Up * (value1 * sin);
        Transform.EulerAngles = new Vector3(0, 0, value2 * cos);
    }
}
