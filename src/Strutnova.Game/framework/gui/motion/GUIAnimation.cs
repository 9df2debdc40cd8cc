/*
 * Drives one element of a screen from a curve, in real time. PlayGUIAnimation records the resting
 * pose, works out offset, length and number of passes, and applies the first step; OnLateFrame
 * applies the later ones until the passes are used up. Poses are computed from the recorded one,
 * so steps do not add up. Finish stops the play and may put the element back, and ForceEndAnim
 * goes there early, as when the handler hides the screen.
 */
using System.Globalization;

namespace Strutnova.Game.Framework;

/// <summary>Moves, turns, zooms, blinks or counts one element of a screen along a curve.</summary>
public sealed class GUIAnimation : Behaviour
{
    public bool autoPlay;
    public GUIAnimType animType;
    public float moveDistance;
    public Vector3 moveTo;
    public float rotAngle;
    public float zoomScale = 1;
    public float showingPercent;
    public int fromInt;
    public int toInt;
    public float fromFloat;
    public float toFloat;
    public Text? textBox;
    public Curve animCurve = new();
    public GUIAnimPlayType playType;
    public int loopCount;
    public bool isReverseAnim;
    public bool isResetPos = true;

    /// <summary>Steps at the pace of the screen motions instead of in every frame.</summary>
    public bool isPlayRoutine;

    public Action? AnimationBeginEvent;
    public Action? AnimationEndEvent;

    private LocalPose origin;
    private Vector3 offset;
    private int passesLeft;
    private float length;
    private float startTime;
    private float nextStepTime;
    private bool isPlaying;

    /// <summary>
    /// Up to three booleans replace <see cref="isReverseAnim"/>, <see cref="isResetPos"/> and <see cref="isPlayRoutine"/>.
    /// </summary>
    public void PlayGUIAnimation(params object[] args)
    {
        // A missing or non-boolean argument keeps the field as it is, and a given one stays in
        // force for later plays.
        isReverseAnim = args.ElementAtOrDefault(0) as bool? ?? isReverseAnim;
        isResetPos = args.ElementAtOrDefault(1) as bool? ?? isResetPos;
        isPlayRoutine = args.ElementAtOrDefault(2) as bool? ?? isPlayRoutine;
        if (animType == GUIAnimType.None || animCurve.Keys.Count < 2)
        {
            return;
        }

        // Played again half way, it must not take its displaced pose for the one to return to.
        origin = isPlaying ? origin : LocalPose.Of(Transform);
        offset = Offset();
        // Several with a loopCount of 3 makes three passes. With 0 it still makes one, since the
        // count is checked after a pass.
        passesLeft = playType == GUIAnimPlayType.Several ? loopCount : 1;
        length = animCurve.EndTime - (isPlayRoutine ? animCurve.Keys[0].Time : 0);
        (startTime, nextStepTime, isPlaying) = (Clock.RealTime, 0, true);
        AnimationBeginEvent?.Invoke();
        OnLateFrame();
    }

    public void ForceEndAnim()
    {
        if (isPlaying)
        {
            AnimationEndEvent?.Invoke();
            Apply(length);
            Finish();
        }
    }

    protected override void OnLateFrame()
    {
        if (!isPlaying || Clock.RealTime < nextStepTime)
        {
            return;
        }

        nextStepTime = isPlayRoutine ? Clock.RealTime + ScreenMotion.StepSeconds : 0;
        // Clamped so that the last step falls exactly on length, however late the frame, and Apply
        // can recognise the end.
        var elapsed = MathF.Min(Clock.RealTime - startTime, length);
        Apply(elapsed);
        if (elapsed < length)
        {
            return;
        }

        // Counted down before the event, so that a PlayGUIAnimation called from it keeps its full
        // count and the play goes on. A Loop stays at 1 and runs until ForceEndAnim.
        passesLeft -= playType == GUIAnimPlayType.Loop ? 0 : 1;
        startTime = Clock.RealTime;
        AnimationEndEvent?.Invoke();
        if (passesLeft > 0)
        {
            AnimationBeginEvent?.Invoke();
        }
        else
        {
            Finish();
        }
    }

    private Vector3 Offset() => animType switch
    {
        GUIAnimType.MoveHorizontal => Vector3.UnitX * moveDistance,
        GUIAnimType.MoveVertical => Vector3.UnitY * moveDistance,
        GUIAnimType.MoveToWorldPos => Transform.InverseTransformPoint(moveTo),
        GUIAnimType.MoveToLocalPos => moveTo - origin.Position,
        GUIAnimType.RotateX => Vector3.UnitX * rotAngle,
        GUIAnimType.RotateY => Vector3.UnitY * rotAngle,
        GUIAnimType.RotateZ => Vector3.UnitZ * rotAngle,
        _ => Vector3.Zero,
    };

    private void Apply(float elapsed)
    {
        var ended = elapsed >= length;
        var value = animCurve.Evaluate(isReverseAnim ? length - elapsed : elapsed);
        // Counters land exactly on their last number whatever the curve ends on: from 0 to 100
        // with a final value of 0.98, the text shows 100 and not 98. Reversed, it ends on 0.
        var share = !ended ? value : isReverseAnim ? 0 : 1;
        switch (animType)
        {
            // This range and the next rely on the order of the members of GUIAnimType, as does the
            // test in Finish.
            case >= GUIAnimType.MoveHorizontal and <= GUIAnimType.MoveToLocalPos:
                Transform.LocalPosition = origin.Position + offset * value;
                break;
            case >= GUIAnimType.RotateX and <= GUIAnimType.RotateZ:
                Transform.LocalEulerAngles = origin.EulerAngles + offset * value;
                break;
            case GUIAnimType.Zoom:
                // A value of 0 gives zoomScale times the resting size, 1 gives twice that, and -1
                // shrinks the element to nothing.
                Transform.LocalScale = origin.Scale * zoomScale * (1 + value);
                break;
            case GUIAnimType.Blink:
                // showingPercent is a fraction: 0.25 of a pass of 2 seconds shows the element for
                // 0.5 seconds, then hides it until the end. Reversed, it is hidden first.
                Transform.LocalScale = (ended || elapsed < length * showingPercent) != isReverseAnim ? origin.Scale : Vector3.Zero;
                break;
            case GUIAnimType.ScrollInt:
                textBox?.Set(Maths.RoundToInt(fromInt + share * (toInt - fromInt)));
                break;
            case GUIAnimType.ScrollFloat:
                textBox?.Value = float.Lerp(fromFloat, toFloat, share).ToString(CultureInfo.CurrentCulture);
                break;
        }
    }

    private void Finish()
    {
        isPlaying = false;
        // Blink is restored whatever isResetPos says, since a reversed one ends at zero scale.
        // Counters keep their last value.
        if (animType == GUIAnimType.Blink || (isResetPos && animType < GUIAnimType.Gradient))
        {
            origin.ApplyTo(Transform);
        }
    }
}
