namespace Strutnova.Game.Presentation;

/// <summary>A leg, told from the ground up. In all three vectors x points outwards, so one value serves either side.</summary>
/// <param name="Place">The point of the floor under the ankle.</param>
/// <param name="Turn">Of the foot, in degrees: x lifts the heel about the toes, y turns the toes out, z rolls the sole outwards.</param>
/// <param name="Knee">Added to the way the foot points, to aim the knee.</param>
internal readonly record struct LegPose(Vector3 Place, Vector3 Turn = default, Vector3 Knee = default)
{
    public static LegPose Lerp(LegPose from, LegPose to, float t) =>
        new(Vector3.Lerp(from.Place, to.Place, t), Vector3.Lerp(from.Turn, to.Turn, t), Vector3.Lerp(from.Knee, to.Knee, t));
}
