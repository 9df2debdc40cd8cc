/*
 * Moves the direct children of a screen's canvas along a curve in real time, for showing and
 * hiding alike. The constructor records where the children rest. Play is an enumerator that
 * GUIHandlerBase steps: it poses the children from those records through Moved, waits, and at the
 * end puts them back.
 */
namespace Strutnova.Game.Framework;

/// <summary>Slides, turns or zooms the direct children of a screen's canvas away from where they were built.</summary>
internal sealed class ScreenMotion
{
    public const float StepSeconds = 0.02f;

    private const float QuarterTurn = 90;

    private readonly Canvas canvas;
    private readonly LocalPose[] origins;

    public ScreenMotion(Canvas canvas)
    {
        this.canvas = canvas;
        // Layout can move the children, so it has to be up to date before their places are
        // recorded.
        canvas.UpdateLayout();
        origins = [.. Parts().Select(LocalPose.Of)];
    }

    /// <summary>Ends at once when there is nothing to follow: no motion, too short a curve, or other children than were recorded.</summary>
    public IEnumerator Play(GUIAnimShowHide motion, Curve? curve)
    {
        // Children and records are paired by index and only their number is compared, so the order
        // of the children must stay the same.
        var parts = Parts();
        if (motion == GUIAnimShowHide.Direct || curve is not { Keys.Count: >= 2 } || parts.Count != origins.Length)
        {
            yield break;
        }

        var (start, length) = (Clock.RealTime, curve.EndTime - curve.Keys[0].Time);
        for (var elapsed = 0f; elapsed < length; elapsed = Clock.RealTime - start)
        {
            for (var i = 0; i < parts.Count; i++)
            {
                Moved(origins[i], motion, curve.Evaluate(elapsed)).ApplyTo(parts[i]);
            }

            yield return Wait.RealSeconds(StepSeconds);
        }

        // The curve need not end on the resting pose, so it is restored here.
        for (var i = 0; i < parts.Count; i++)
        {
            origins[i].ApplyTo(parts[i]);
        }
    }

    /// <summary>
    /// An amount of 0 is the resting pose and 1 shifts by the full canvas size or turns by 90
    /// degrees: on a canvas 1080 wide, -0.5 adds -540 to X. For Zoom, 1 is the resting pose and 0
    /// shrinks to nothing.
    /// </summary>
    private LocalPose Moved(LocalPose pose, GUIAnimShowHide motion, float amount) => motion switch
    {
        GUIAnimShowHide.MoveHorizontal => pose with { Position = pose.Position + Vector3.UnitX * canvas.RectTransform.Size.X * amount },
        GUIAnimShowHide.MoveVertical => pose with { Position = pose.Position + Vector3.UnitY * canvas.RectTransform.Size.Y * amount },
        GUIAnimShowHide.RotateX => pose with { EulerAngles = pose.EulerAngles + Vector3.UnitX * QuarterTurn * amount },
        GUIAnimShowHide.RotateY => pose with { EulerAngles = pose.EulerAngles + Vector3.UnitY * QuarterTurn * amount },
        GUIAnimShowHide.RotateZ => pose with { EulerAngles = pose.EulerAngles + Vector3.UnitZ * QuarterTurn * amount },
        _ => pose with { Scale = pose.Scale * amount },
    };

    private List<RectTransform> Parts() => [.. canvas.Transform.Children.OfType<RectTransform>()];
}
