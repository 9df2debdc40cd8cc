namespace Strutnova.Game.Presentation;

/// <summary>An arm, in the chest's axes with x pointing outwards, so that one value serves either side.</summary>
/// <param name="Reach">From the shoulder to the wrist; the arm is 0.47 long.</param>
/// <param name="Elbow">The way the elbow points.</param>
/// <param name="Wrist">Degrees: z bends the hand back, y twists it.</param>
/// <param name="OnHip">How far the hand has gone to rest on the hip instead, 0 to 1.</param>
internal readonly record struct ArmPose(Vector3 Reach, Vector3 Elbow, Vector3 Wrist = default, float OnHip = 0)
{
    public static readonly ArmPose Loose = new(new(0.125f, -0.445f, 0.01f), new(-0.1f, 0, -1), new(0, 0, 22));
    public static readonly ArmPose Akimbo = new(new(0.1f, -0.32f, 0), new(1, 0, -0.45f), default, 1);
    public static readonly ArmPose Raised = new(new(0.235f, 0.402f, 0.04f), new(0.5f, -0.4f, -0.7f), new(0, 0, 30));
    public static readonly ArmPose Spread = new(new(0.462f, -0.04f, 0.02f), new(0, -0.5f, -1), new(0, 0, 25));
    public static readonly ArmPose BehindHead = new(new(0, 0.24f, -0.06f), new(1, 0.2f, 0.35f), new(0, 0, 20));
    public static readonly ArmPose AtFace = new(new(-0.06f, 0.08f, 0.16f), new(0.35f, -1, 0.3f), new(-10, 60, 0));

    private static readonly Vector3 RoundTheShoulder = new(0.42f, 0, 0.3f);

    /// <summary>A hand that goes from low to high swings out and forward on its way, and not through the shoulder.</summary>
    public static ArmPose Lerp(ArmPose from, ArmPose to, float t) => new(
        Vector3.Lerp(from.Reach, to.Reach, t)
            + (RoundTheShoulder * MathF.Sin(MathF.PI * t) * MathF.Max(0, MathF.Abs(from.Reach.Y - to.Reach.Y) - 0.4f)),
        Vector3.Lerp(from.Elbow, to.Elbow, t),
        Vector3.Lerp(from.Wrist, to.Wrist, t),
        float.Lerp(from.OnHip, to.OnHip, t));

    public ArmPose Moved(float x, float y, float z) => this with { Reach = Reach + new Vector3(x, y, z) };
}
