/*
 * Turns linear progress into eased progress. Evaluate splits the enum value into a family and a
 * form, then builds each form from the family's "in" curve, so In needs one formula per family.
 * This rests on the order of the enum: Linear first, then each family as in, out, in-out.
 */
namespace Strutnova.Engine;

/// <summary>Evaluates an <see cref="Ease"/>. The "out" and "in-out" forms are mirror images of the "in" form.</summary>
public static class Easing
{
    private const int FormsPerFamily = 3;
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    public static float Evaluate(this Ease ease, float t)
    {
        // The ends are answered exactly because not every formula meets them: InExpo at 0 would
        // give 2^-10.
        if (ease == Ease.Linear || t <= 0 || t >= 1)
        {
            return Maths.Clamp01(t);
        }

        // InOutCubic is 9, so the form is (9 - 1) % 3 = 2 and the family 9 - 2 = 7, InCubic.
        var form = (ease - Ease.InSine) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - (In(family, 2 - (2 * t)) / 2),
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>A drop and three hops, each half as long as the one before.</summary>
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        // Each arc dips by halfWidth squared below 1: x = 1.5 gives 1 - 0.25 = 0.75, and x = 1
        // gives 1.
        var (middle, halfWidth) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - (halfWidth * halfWidth) + ((x - middle) * (x - middle));
    }
}
