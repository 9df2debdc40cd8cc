using static Strutnova.Game.Presentation.FigureClip;

namespace Strutnova.Game.Presentation;

/// <summary>
/// The walk: two steps to a cycle, the left foot landing at its start. The feet land on one line, the hip rises over the standing
/// leg, the shoulders counter it and the head tips just enough to set her hair swinging.
/// </summary>
internal static class RunwayWalk
{
    /// <summary>At a pace of 1 she takes 103 steps a minute.</summary>
    public const float CycleSeconds = 2 * 60f / 103;

    private const float Stance = 0.54f;
    private const float LongestStep = 0.27f;

    /// <param name="stride">1 for the full walk, less for shorter steps.</param>
    public static FigurePose At(float cycle, float stride = 1)
    {
        var weightOnLeft = Wave(cycle, delay: -0.02f);
        var leftLeads = Wave(cycle, delay: -0.25f);
        var swagger = 0.5f + (0.5f * stride);
        return new FigurePose
        {
            Hips = new Vector3(-0.044f * weightOnLeft * swagger, (-0.024f * stride) + (0.016f * stride * Wave(cycle, 2, 0.24f)), 0.03f),
            HipsTurn = new Vector3(4, 11 * leftLeads * stride, -10 * weightOnLeft * swagger),
            ChestTurn = new Vector3(-5 + Wave(cycle, 2, 0.1f), -7 * leftLeads * stride, 3.5f * Wave(cycle, delay: 0.03f) * swagger),
            HeadTurn = new Vector3(-1 + Wave(cycle, 2, 0.2f), 3 * weightOnLeft * stride, -3 * Wave(cycle, delay: 0.05f)),
            LeftLeg = Leg(cycle, stride),
            RightLeg = Leg(cycle + 0.5f, stride),
            LeftArm = Arm(cycle + 0.5f, swagger),
            RightArm = Arm(cycle, swagger),
        };
    }

    /// <summary>A looping walk that raises the foot-step events.</summary>
    public static AnimationClip Clip(string name, Func<float, FigurePose> pose) => WithSteps(Loop(name, CycleSeconds, pose));

    public static AnimationClip WithSteps(AnimationClip clip) => clip
        .Event(0, FigureStates.WalkStartEvent)
        .Event(0, FigureStates.LeftFootStepEvent)
        .Event(CycleSeconds / 2, FigureStates.RightFootStepEvent);

    private static LegPose Leg(float cycle, float stride)
    {
        cycle %= 1;
        var (front, back) = (LongestStep * stride, -1.25f * LongestStep * stride);
        var line = float.Lerp(0.05f, 0.004f, stride);
        var (strike, pushOff) = (-5 * stride, 17 * stride);
        if (cycle < Stance)
        {
            var roll = (strike * Maths.SmoothStep(0.07f, 0, cycle)) + (pushOff * MathF.Pow(Maths.InverseLerp(0.34f, Stance, cycle), 2));
            return new LegPose(new Vector3(line, 0, float.Lerp(front, back, cycle / Stance)), new Vector3(roll, 6, 0), new(-0.15f, 0, 0));
        }

        // The foot leaves and meets the floor at the floor's own speed, and swings out round the standing leg in between.
        var t = (cycle - Stance) / (1 - Stance);
        var floorSpeed = (back - front) / Stance * (1 - Stance);
        var z = float.Lerp(back, front, t * t * (3 - (2 * t))) + (floorSpeed * t * (1 - t) * (1 - (2 * t)));
        var arc = MathF.Sin(MathF.PI * t);
        var lift = (0.03f + (0.035f * stride)) * arc * (1.2f - (0.6f * t));
        var pitch = float.Lerp(pushOff, strike, Maths.SmoothStep(0.35f, 1, t)) + (14 * stride * arc * (1 - t));
        return new LegPose(new Vector3(line + (0.07f * stride * arc), lift, z), new Vector3(pitch, 6, 0), new(-0.15f - (0.2f * arc), 0, 0));
    }

    private static ArmPose Arm(float cycle, float swagger)
    {
        var swing = Wave(cycle, delay: -0.21f) * swagger;
        var bend = MathF.Max(0, Wave(cycle, delay: -0.15f));
        var direction = new Vector3(0.35f - (0.03f * swing), -1, (0.36f * swing) + 0.02f).Normalized;
        return ArmPose.Loose with
        {
            Reach = direction * (0.464f - (0.02f * bend * bend)),
            Wrist = new Vector3(-12 * Wave(cycle, delay: -0.06f), 0, 24),
        };
    }
}
