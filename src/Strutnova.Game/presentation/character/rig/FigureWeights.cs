using static Strutnova.Game.Presentation.FigureSkeleton;

namespace Strutnova.Game.Presentation;

/// <summary>Which bones move a point of the body, by where it lies in the standing pose.</summary>
internal static class FigureWeights
{
    public static BoneWeight Torso(Vector3 point) => point.Y switch
    {
        < WaistY + 0.02f => Between(FigureBone.Hips, FigureBone.Spine, point.Y, HipsY + 0.02f, WaistY + 0.02f),
        < NeckY - 0.03f => Between(FigureBone.Spine, FigureBone.Chest, point.Y, WaistY + 0.02f, ChestY + 0.04f),
        < NeckY + 0.04f => Between(FigureBone.Chest, FigureBone.Neck, point.Y, NeckY - 0.01f, NeckY + 0.04f),
        _ => Between(FigureBone.Neck, FigureBone.Head, point.Y, NeckY + 0.04f, HeadY + 0.02f),
    };

    // The very top of the arm stays with the chest, which keeps the line from neck to shoulder unbroken.
    public static BoneWeight Arm(Vector3 point, int side) => point.Y switch
    {
        > ChestY => Between(UpperArm(side), FigureBone.Chest, point.Y, ShoulderY - 0.005f, ShoulderY + 0.04f),
        > WristY + 0.1f => Between(UpperArm(side) + 1, UpperArm(side), point.Y, ElbowY - 0.035f, ElbowY + 0.035f),
        _ => Between(UpperArm(side) + 2, UpperArm(side) + 1, point.Y, WristY - 0.025f, WristY + 0.025f),
    };

    // The ankle bends a little above the joint, so that straps and the tops of boots keep their fit.
    public static BoneWeight Leg(Vector3 point, int side) => point.Y switch
    {
        > KneeY + 0.1f => Between(Thigh(side), FigureBone.Hips, point.Y, HipJointY - 0.07f, HipJointY + 0.07f),
        > KneeY - 0.1f => Between(Thigh(side) + 1, Thigh(side), point.Y, KneeY - 0.055f, KneeY + 0.055f),
        _ => Between(Thigh(side) + 2, Thigh(side) + 1, point.Y, AnkleY + 0.025f, AnkleY + 0.13f),
    };

    /// <summary>
    /// Towards the hem a skirt leaves the hips, to follow the nearer thigh by <paramref name="cling"/> and else to swing.
    /// </summary>
    public static BoneWeight Skirt(Vector3 point, float cling)
    {
        if (point.Y > HipsY + 0.07f)
        {
            return Torso(point);
        }

        var thigh = cling * Maths.SmoothStep(HipsY + 0.03f, HipJointY - 0.08f, point.Y) * Maths.SmoothStep(0, 0.06f, MathF.Abs(point.X));
        var swing = (1 - thigh) * Maths.SmoothStep(HipsY + 0.07f, HipJointY, point.Y);
        var sideways = point.X * point.X / ((point.X * point.X) + (point.Z * point.Z) + 1e-6f);
        return new BoneWeight(
            (byte)FigureBone.Hips,
            (byte)Thigh(Math.Sign(point.X)),
            (byte)(point.X < 0 ? FigureBone.SkirtLeft : FigureBone.SkirtRight),
            (byte)(point.Z < 0 ? FigureBone.SkirtBack : FigureBone.SkirtFront),
            new Vector4(1 - thigh - swing, thigh, swing * sideways, swing * (1 - sideways)));
    }

    private static BoneWeight Between(FigureBone lower, FigureBone upper, float y, float from, float to)
    {
        var share = Maths.SmoothStep(from, to, y);
        return new BoneWeight((byte)lower, (byte)upper, 0, 0, new Vector4(1 - share, share, 0, 0));
    }
}
