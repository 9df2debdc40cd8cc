namespace Strutnova.Game.Presentation;

/// <summary>
/// Where the joints are while a figure stands straight on her heels, facing +z with her arms down. No bone is turned in that pose.
/// Lengths are metres; a side is -1 for her left and 1 for her right.
/// </summary>
public sealed class FigureSkeleton(float shoulderX)
{
    public const float AnkleY = 0.175f;
    public const float KneeY = 0.585f;
    public const float HipJointY = 1;
    public const float HipJointX = 0.078f;
    public const float HipsY = 1.04f;
    public const float WaistY = 1.17f;
    public const float ChestY = 1.29f;
    public const float ShoulderY = 1.43f;
    public const float NeckY = 1.49f;
    public const float HeadY = 1.59f;
    public const float ElbowY = 1.18f;
    public const float WristY = 0.96f;

    public static readonly FigureBone[] Bones = Enum.GetValues<FigureBone>();
    public static readonly int[] Sides = [-1, 1];

    public static readonly Vector3 HeadPoint = new(0, 1.7f, 0);
    public static readonly Vector3 TailPoint = new(0, 1.1f, -0.1f);
    public static readonly Vector3 WingPoint = new(0, 1.36f, -0.08f);

    public float ShoulderX => shoulderX;

    public static FigureBone UpperArm(int side) => side < 0 ? FigureBone.LeftUpperArm : FigureBone.RightUpperArm;

    public static FigureBone Thigh(int side) => side < 0 ? FigureBone.LeftThigh : FigureBone.RightThigh;

    /// <summary>The point under a sole from which a heel column hangs.</summary>
    public static string StackAnchor(int side) => side < 0 ? "LeftStackAnchor" : "RightStackAnchor";

    /// <summary>The joint that clips turn to lift a panel of the skirt off the thighs; the panel swings from it.</summary>
    public static string Hinge(FigureBone panel) => $"{panel}Hinge";

    public static FigureBone? ParentOf(FigureBone bone) => bone switch
    {
        FigureBone.Hips => null,
        FigureBone.LeftUpperArm or FigureBone.RightUpperArm => FigureBone.Chest,
        FigureBone.LeftThigh or FigureBone.RightThigh or >= FigureBone.SkirtFront => FigureBone.Hips,
        _ => bone - 1,
    };

    public Vector3 PositionOf(FigureBone bone) => bone switch
    {
        FigureBone.Hips => new(0, HipsY, 0),
        FigureBone.Spine => new(0, WaistY - 0.02f, 0),
        FigureBone.Chest => new(0, ChestY, 0),
        FigureBone.Neck => new(0, NeckY, -0.01f),
        FigureBone.Head => new(0, HeadY, -0.005f),
        <= FigureBone.RightHand => Limb(bone - FigureBone.LeftUpperArm, shoulderX, [ShoulderY, ElbowY, WristY]),
        <= FigureBone.RightFoot => Limb(bone - FigureBone.LeftThigh, HipJointX, [HipJointY, KneeY, AnkleY]),
        _ => new Vector3(0, HipsY + 0.06f, 0) + (0.08f * PanelDirection(bone)),
    };

    public Vector3 LocalPositionOf(FigureBone bone) => PositionOf(bone) - (ParentOf(bone) is { } parent ? PositionOf(parent) : default);

    public static Vector3 PanelDirection(FigureBone panel) =>
        Quaternion.Euler(0, 90 * (panel - FigureBone.SkirtFront), 0) * Vector3.Forward;

    private static Vector3 Limb(int index, float x, ReadOnlySpan<float> heights) => new(index < 3 ? -x : x, heights[index % 3], 0);
}
