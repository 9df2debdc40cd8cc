namespace Strutnova.Engine;

/// <summary>Lets the skinned mesh on its object swing: while it is enabled, the spring bones among the mesh's bones are too.</summary>
public sealed class Cloth : Behaviour
{
    /// <summary>What the cloth is pushed out of. A change takes effect when it is next enabled.</summary>
    public CapsuleCollider[] Capsules { get; set; } = [];

    protected override void OnEnable() => RunSprings(true);

    protected override void OnDisable() => RunSprings(false);

    private void RunSprings(bool running)
    {
        foreach (var bone in Get<SkinnedMeshRenderer>()?.Bones ?? [])
        {
            if (bone != null && bone.Get<SpringBone>() is { } spring)
            {
                (spring.Obstacles, spring.Enabled) = (Capsules, running);
            }
        }
    }
}
