namespace Strutnova.Game.Presentation;

/// <summary>The bones of the one skeleton, parents first. A bone's number is its slot in every body mesh.</summary>
public enum FigureBone : byte
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    RightUpperArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
    SkirtFront,
    SkirtRight,
    SkirtBack,
    SkirtLeft,
}
