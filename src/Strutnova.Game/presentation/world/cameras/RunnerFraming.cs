using Strutnova.Game.Content;

namespace Strutnova.Game.Presentation;

/// <summary>
/// Keeps the model in the picture where the follow rig alone would lose her: it lowers the rig's pitch so that the head of a tall
/// stack stays below the score. It leaves the lens alone, and after a loss it leaves the rig to its look at her.
/// </summary>
public sealed class RunnerFraming : Behaviour
{
    private const float FigureHeight = 7;
    private const float LeastPitch = 5;

    /// <summary>How far from the middle of the picture to its top her head may go: the score stands above that.</summary>
    private const float Headroom = 0.54f;
    private const float Briskness = 3;

    public CameraController rig = null!;

    private float usualFieldOfView;

    protected override void OnCreate() => usualFieldOfView = rig.targetCamera.FieldOfView;

    protected override void OnLateFrame()
    {
        var runner = rig.target;
        if (runner.currentState is State.Fall or State.Dead)
        {
            return;
        }

        var stack = runner.currentState == State.Slide ? 0 : runner.TotalStands * Constants.Configs.STAND_HEIGHT;
        var toHead = runner.Transform.Position + Vector3.Up * (stack + FigureHeight) - Transform.Position;
        var elevation = MathF.Atan2(toHead.Y, MathF.Max(toHead.Z, rig.offset.Z)) * Maths.RadiansToDegrees;
        var pitch = Maths.Clamp(ScaleOnScreen(usualFieldOfView / 2, Headroom) - elevation, LeastPitch, rig.startRotation.X);
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.Euler(pitch, 0, 0), Briskness * Clock.Delta);
    }

    /// <summary>The angle off the view's axis that lies <paramref name="factor"/> times as far from the picture's middle.</summary>
    private static float ScaleOnScreen(float degrees, float factor) =>
        MathF.Atan(MathF.Tan(degrees / Maths.RadiansToDegrees) * factor) * Maths.RadiansToDegrees;
}
