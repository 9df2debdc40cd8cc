namespace Strutnova.Game.Presentation;

/// <summary>
/// Keeps the model in the picture where the follow rig alone would lose her: it lifts and widens the view for a tall stack, and
/// backs away when she topples towards the camera.
/// </summary>
public sealed class RunnerFraming : Behaviour
{
    private const float FigureHeight = 7;
    private const float LeastPitch = 5;

    /// <summary>How far from the middle of the picture to its top her head may go: the score stands above that.</summary>
    private const float Headroom = 0.54f;
    private const float RoomToFall = 34;
    private const float Briskness = 3;

    /// <summary>The backing away from a fall starts from rest and glides, so that it reads as a camera move and not as a cut.</summary>
    private const float BackAwaySeconds = 0.5f;

    public CameraController rig = null!;

    private float usualFieldOfView;
    private float backAwaySpeed;

    protected override void OnCreate() => usualFieldOfView = rig.targetCamera.FieldOfView;

    protected override void OnLateFrame()
    {
        var (runner, lens) = (rig.target, rig.targetCamera);
        if (runner.currentState is State.Fall or State.Dead)
        {
            BackAwayFrom(runner.playerCharacter.characterRenderer?.hips);
            return;
        }

        backAwaySpeed = 0;
        var stack = runner.currentState == State.Slide ? 0 : runner.TotalStands * Constants.Configs.STAND_HEIGHT;
        var toHead = runner.Transform.Position + Vector3.Up * (stack + FigureHeight) - Transform.Position;
        var elevation = MathF.Atan2(toHead.Y, MathF.Max(toHead.Z, rig.offset.Z)) * Maths.RadiansToDegrees;
        var pitch = Maths.Clamp(ScaleOnScreen(usualFieldOfView / 2, Headroom) - elevation, LeastPitch, rig.startRotation.X);
        var needed = 2 * ScaleOnScreen(elevation + pitch, 1 / Headroom);
        var share = Briskness * Clock.Delta;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.Euler(pitch, 0, 0), share);
        lens.FieldOfView = Maths.Lerp(lens.FieldOfView, MathF.Max(usualFieldOfView, needed), share);
    }

    /// <summary>The angle off the view's axis that lies <paramref name="factor"/> times as far from the picture's middle.</summary>
    private static float ScaleOnScreen(float degrees, float factor) =>
        MathF.Atan(MathF.Tan(degrees / Maths.RadiansToDegrees) * factor) * Maths.RadiansToDegrees;

    private void BackAwayFrom(RigidBody? hips)
    {
        if (hips != null)
        {
            var z = MathF.Min(Transform.Position.Z, hips.Transform.Position.Z - RoomToFall);
            Transform.Position = Transform.Position.WithZ(
                Maths.SmoothDamp(Transform.Position.Z, z, ref backAwaySpeed, BackAwaySeconds, Clock.Delta));
        }
    }
}
