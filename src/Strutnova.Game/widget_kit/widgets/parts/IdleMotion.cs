/*
 * Adds up unscaled time from enabling on and, each frame, sets the scale, rotation or position
 * that belongs to the kind from that time alone.
 */
namespace Strutnova.Game.WidgetKit;

/// <summary>Keeps an element alive with a small motion in real time. Bob and Swipe are for elements outside rows and columns.</summary>
public sealed class IdleMotion(IdleMotion.Kind kind, float delay) : CanvasBehaviour
{
    private const float PopSeconds = 0.35f;

    private float time;
    private Vector2 shift;

    public enum Kind
    {
        Pulse,
        Bob,
        Swipe,
        SwipeRight,
        Wiggle,
        Spin,

        /// <summary>Once: grows from nothing with an overshoot.</summary>
        PopIn,
    }

    protected override void OnEnable()
    {
        // Below zero PopIn and SwipeRight are clamped to their first pose, so they wait out the
        // delay; for the waves it is a shift of phase.
        time = -delay;
        Pose();
    }

    protected override void OnFrame()
    {
        time += Clock.UnscaledDelta;
        Pose();
    }

    private float Wave(float seconds) => MathF.Sin(time * MathF.Tau / seconds);

    private void Pose()
    {
        switch (kind)
        {
            case Kind.Pulse:
                Transform.LocalScale = new Vector3(1 + 0.04f * Wave(1.1f));
                break;
            case Kind.Bob:
                Shift(new Vector2(0, 14 * Wave(1.8f)));
                break;
            case Kind.Swipe:
                Shift(new Vector2(170 * Wave(2.2f), 0));
                break;
            case Kind.SwipeRight:
                // Each 1.3 s round sweeps for 1 s, rests at the right for 0.3 s, then jumps back.
                Shift(new Vector2(float.Lerp(-170, 170, Ease.InOutSine.Evaluate(Maths.Clamp01(time % 1.3f))), 0));
                break;
            case Kind.Wiggle:
                // The second factor is above zero only while its sine exceeds 0.5, so it wiggles
                // for 0.8 s of every 2.4 s.
                Transform.LocalEulerAngles = new Vector3(0, 0, 9 * Wave(0.3f) * MathF.Max(0, Wave(2.4f) * 2 - 1));
                break;
            case Kind.Spin:
                Transform.LocalEulerAngles = new Vector3(0, 0, -120 * time);
                break;
            // The extra frame lets the pop end at exactly full scale: after 0.34 s, a step of 0.02
            // gives 0.36, which still passes and is clamped to 1.
            case Kind.PopIn when time < PopSeconds + Clock.UnscaledDelta:
                Transform.LocalScale = new Vector3(Easing.Evaluate(Ease.OutBack, Maths.Clamp01(time / PopSeconds)));
                break;
        }
    }

    private void Shift(Vector2 wanted)
    {
        // Adds only the change since the last frame, so a position set by other code is kept as
        // the centre of the motion.
        RectTransform.AnchoredPosition += wanted - shift;
        shift = wanted;
    }
}
