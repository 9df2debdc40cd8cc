/*
 * Defines the figures as stacks of measured cross-sections, from which the body meshes are shaped.
 * Model is written out in full, and Boy and Athlete come from Man, which builds a torso from
 * shoulder width and muscle but thickens Model's arms and legs. Heads share one shape that differs
 * only in the jaw. Torso, arm and skeleton of a figure must agree on where the shoulder is, or the
 * arm leaves its joint.
 */
namespace Strutnova.Game.Presentation;

/// <summary>The build of a figure, in metres.</summary>
public sealed record Physique(FigureSkeleton Skeleton, BodyProfile Torso, BodyProfile Arm, BodyProfile Leg, BodyProfile Head, bool IsMale)
{
    /// <summary>
    /// Shared by the skeleton and the arm, which keeps the arm on its joint. The torso's widths are
    /// plain numbers and do not follow a change here.
    /// </summary>
    private const float ModelShoulderX = 0.128f;

    /// <summary>
    /// Each row starts with its height, and rows must stay in rising order; then come half width,
    /// front and back. A row with no width and equal front and back closes the shape to a point, as
    /// at the top of the arm.
    /// </summary>
    public static readonly Physique Model = new(
        new FigureSkeleton(ModelShoulderX),
        new BodyProfile(
            0,
            20,
            new(0.925f, 0.012f, 0.02f, -0.035f),
            new(0.96f, 0.085f, 0.055f, -0.085f),
            new(1.0f, 0.137f, 0.07f, -0.108f),
            new(1.045f, 0.149f, 0.075f, -0.109f),
            new(1.09f, 0.135f, 0.074f, -0.09f),
            new(1.135f, 0.108f, 0.069f, -0.066f),
            new(1.18f, 0.089f, 0.066f, -0.052f),
            new(1.23f, 0.095f, 0.073f, -0.054f),
            new(1.275f, 0.106f, 0.082f, -0.062f),
            new(1.305f, 0.112f, 0.085f, -0.067f),
            new(1.335f, 0.116f, 0.084f, -0.071f),
            new(1.37f, 0.119f, 0.076f, -0.074f),
            new(1.41f, 0.126f, 0.06f, -0.072f),
            new(1.445f, 0.132f, 0.045f, -0.063f),
            new(1.468f, 0.108f, 0.034f, -0.056f),
            new(1.49f, 0.058f, 0.027f, -0.049f),
            new(1.515f, 0.036f, 0.025f, -0.044f),
            new(1.56f, 0.032f, 0.028f, -0.039f),
            new(1.63f, 0.036f, 0.035f, -0.045f))
        {
            Swell = (angle, y) => 0.032f * Bell((MathF.Abs(angle) - 27) / 30) * Bell((y - 1.328f) / (y > 1.328f ? 0.052f : 0.04f)),
        },
        new BodyProfile(
            ModelShoulderX,
            8,
            new(0.945f, 0.0135f, 0.019f, -0.019f),
            new(0.98f, 0.015f, 0.018f, -0.018f),
            new(1.05f, 0.02f, 0.023f, -0.023f),
            new(1.125f, 0.026f, 0.028f, -0.028f),
            new(1.18f, 0.024f, 0.024f, -0.027f),
            new(1.225f, 0.026f, 0.027f, -0.028f),
            new(1.32f, 0.031f, 0.032f, -0.035f),
            new(1.39f, 0.037f, 0.035f, -0.042f),
            new(1.428f, 0.038f, 0.034f, -0.045f, -0.003f),
            new(1.453f, 0.033f, 0.026f, -0.04f, -0.012f),
            new(1.471f, 0, -0.008f, -0.008f, -0.028f)),
        new BodyProfile(
            FigureSkeleton.HipJointX,
            10,
            new(0.165f, 0.0235f, 0.028f, -0.036f),
            new(0.205f, 0.0225f, 0.025f, -0.028f),
            new(0.25f, 0.024f, 0.025f, -0.028f),
            new(0.32f, 0.031f, 0.028f, -0.039f),
            new(0.41f, 0.043f, 0.034f, -0.058f),
            new(0.475f, 0.046f, 0.037f, -0.06f),
            new(0.54f, 0.04f, 0.04f, -0.044f),
            new(0.585f, 0.042f, 0.048f, -0.04f),
            new(0.635f, 0.047f, 0.051f, -0.046f),
            new(0.73f, 0.059f, 0.064f, -0.059f),
            new(0.84f, 0.071f, 0.074f, -0.073f, 0.002f),
            new(0.92f, 0.077f, 0.075f, -0.085f, 0.003f),
            new(0.97f, 0.079f, 0.071f, -0.094f, 0.002f),
            new(1.02f, 0.076f, 0.063f, -0.09f, 0),
            new(1.08f, 0.055f, 0.04f, -0.06f, -0.004f)),
        HeadWithJaw(1),
        IsMale: false);

    /// <summary>
    /// Must stay below Model: static fields are set in the order they are written, and Man reads
    /// Model's arm and leg.
    /// </summary>
    public static readonly Physique Boy = Man(shoulderX: 0.168f, muscle: 1.3f);
    public static readonly Physique Athlete = Man(shoulderX: 0.2f, muscle: 1.75f);

    /// <summary>
    /// Gives 1 at zero, 0.37 at 1 either way and 0.02 at 2. In Model's Swell it peaks at 27 degrees
    /// to each side, at height 1.328, adding 0.032 there and about 0.014 at the front centre. The
    /// spread is 0.052 above that height and 0.04 below, so the underside falls away faster.
    /// </summary>
    private static float Bell(float x) => MathF.Exp(-x * x);

    private static Physique Man(float shoulderX, float muscle)
    {
        // Scales the depth of the chest and the width of the neck: 1.005 for Boy, so his rows stay
        // nearly as written, and about 1.16 for Athlete.
        var deep = 0.55f + (0.35f * muscle);
        // Rows up to 1.18 are the same for both men. From 1.26 to 1.478 the width follows the
        // shoulders: at 1.33 it is 0.146 for Boy and 0.174 for Athlete.
        var torso = new BodyProfile(
            0,
            20,
            new(0.91f, 0.015f, 0.03f, -0.04f),
            new(0.95f, 0.095f, 0.07f, -0.085f),
            new(1.02f, 0.143f, 0.083f, -0.1f),
            new(1.1f, 0.139f, 0.085f, -0.085f),
            new(1.18f, 0.132f, 0.087f, -0.074f),
            new(1.26f, 0.76f * shoulderX + 0.008f, 0.095f * deep, -0.08f * deep),
            new(1.33f, 0.87f * shoulderX, 0.112f * deep, -0.09f * deep),
            new(1.4f, 0.96f * shoulderX, 0.098f * deep, -0.093f * deep),
            new(1.445f, 1.03f * shoulderX, 0.068f * deep, -0.08f * deep),
            new(1.478f, 0.8f * shoulderX, 0.048f, -0.07f),
            new(1.51f, 0.075f * deep, 0.038f, -0.06f),
            new(1.535f, 0.048f * deep, 0.038f, -0.054f),
            new(1.63f, 0.046f, 0.045f, -0.055f));
        // The factor grows from 1.3 at the wrist to muscle * 1.08 at the shoulder, which is 1.4
        // for Boy and 1.89 for Athlete. Passing shoulderX sets the arm at his own joint and not at
        // Model's.
        var arm = Model.Arm.Thickened(shoulderX, y => float.Lerp(1.3f, muscle * 1.08f, Maths.SmoothStep(0.95f, 1.35f, y)));
        // Runs the other way: 1.5 at the ankle, 1.2 halfway up and 0.9 at the top of the thigh, so
        // the leg tapers less than Model's.
        var leg = Model.Leg.Thickened(FigureSkeleton.HipJointX, y => float.Lerp(1.5f, 0.9f, Maths.InverseLerp(0.2f, 0.92f, y)));
        return new Physique(new FigureSkeleton(shoulderX), torso, arm, leg, HeadWithJaw(1.4f), IsMale: true);
    }

    /// <summary>
    /// The jaw's effect fades upwards. At 1.4 the lowest widths grow by 1.96, 1.4 and 1.18 times,
    /// the row at 1.628 gains only 0.004, and from 1.662 up nothing changes. The ears that HeadMesh
    /// sets at 1.664 therefore fit either head. Widths must keep rising up to 1.7, which a much
    /// larger jaw would upset.
    /// </summary>
    private static BodyProfile HeadWithJaw(float jaw) => new(
        0,
        20,
        new(1.557f, 0, 0.058f, 0.058f),
        new(1.561f, 0.019f * jaw * jaw, 0.076f, 0.03f),
        new(1.575f, 0.042f * jaw, 0.087f, -0.005f),
        new(1.598f, 0.065f * MathF.Sqrt(jaw), 0.094f, -0.04f),
        new(1.628f, 0.083f + (0.01f * (jaw - 1)), 0.097f, -0.07f),
        new(1.662f, 0.092f, 0.096f, -0.092f),
        new(1.7f, 0.096f, 0.096f, -0.102f),
        new(1.74f, 0.093f, 0.093f, -0.101f),
        new(1.775f, 0.078f, 0.076f, -0.085f),
        new(1.803f, 0.05f, 0.046f, -0.055f),
        new(1.817f, 0, -0.004f, -0.004f));
}
