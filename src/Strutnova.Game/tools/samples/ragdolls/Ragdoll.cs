namespace Strutnova.Game.Tools.Samples;

/// <summary>The description of a ragdoll. Vectors are texts that <see cref="MathHelper.FromString"/> reads.</summary>
public sealed class Ragdoll
{
    public RagdollJoint[] ragdollJoints = [];
}
