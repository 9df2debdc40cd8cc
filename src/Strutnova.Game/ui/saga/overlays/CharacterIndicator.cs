namespace Strutnova.Game.UI;

/// <summary>The bobbing portrait that points up or down to where the player's character is, while she is out of view.</summary>
public sealed class CharacterIndicator : OffScreenIndicator
{
    /// <summary>In canvas units, as is <see cref="offsetMove"/>.</summary>
    public Vector3 padding = new(0, 100, 0);
    public Vector3 offsetMove = new(0, 15, 0);
    public float speed = 5;
    public Transform avatar = null!;

    private Vector3 basePosition;

    public override void Show(Rect screen)
    {
        base.Show(screen);
        var target = Target.Position;
        var edge = Math.Clamp(target.Y, screen.Min.Y, screen.Max.Y);
        var isAbove = target.Y > edge;
        Transform.Position = basePosition = new Vector3(screen.Center.X, edge, target.Z) + (isAbove ? -padding : padding);

        // The portrait turns once more inside the marker, and so stays upright.
        Transform.LocalEulerAngles = avatar.LocalEulerAngles = new Vector3(0, 0, isAbove ? -180 : 0);
    }

    protected override void OnFrame() => Transform.Position = basePosition + offsetMove * MathF.Sin(Clock.Time * speed);
}
