namespace Strutnova.Game.Presentation;

/// <summary>A tall stack outgrows the rig's retreat. This lifts the view and then widens it, to keep her head below the HUD.</summary>
public sealed class StackFraming : Behaviour
{
    private const float FigureHeight = 7;
    private const float LeastPitch = 8;

    /// <summary>How far from the middle of the picture to its top her head may go.</summary>
    private const float Headroom = 0.72f;
    private const float Briskness = 3;

    public CameraController rig = null!;

    private float usualFieldOfView;

    protected override void OnCreate() => usualFieldOfView = rig.targetCamera.FieldOfView;

    protected override void OnLateFrame()
    {
        var (runner, lens) = (rig.target, rig.targetCamera);
        if (runner.currentState == State.Dead)
        {
            return;
        }

        var stack = runner.currentState == State.Slide ? 0 : runner.TotalStands * Constants.Configs.STAND_HEIGHT;
        var toHead = runner.Transform.Position + Vector3.Up * (stack + FigureHeight) - Transform.Position;
        var elevation = MathF.Atan2(toHead.Y, MathF.Max(toHead.Z, rig.offset.Z)) * Maths.RadiansToDegrees;
        var pitch = Maths.Clamp(usualFieldOfView / 2 * Headroom - elevation, LeastPitch, rig.startRotation.X);
        var share = Briskness * Clock.Delta;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.Euler(pitch, 0, 0), share);
        lens.FieldOfView = Maths.Lerp(lens.FieldOfView, MathF.Max(usualFieldOfView, 2 * (elevation + pitch) / Headroom), share);
    }
}
