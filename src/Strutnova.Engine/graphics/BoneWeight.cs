namespace Strutnova.Engine;

/// <summary>The four bones that move a vertex, and their shares, which add up to 1.</summary>
public readonly record struct BoneWeight(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights);
