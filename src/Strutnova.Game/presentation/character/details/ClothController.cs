namespace Strutnova.Game.Presentation;

/// <summary>Gives each cloth of a figure the body's capsules, and remembers which are in use so that the ragdoll spares them.</summary>
public sealed class ClothController : Behaviour
{
    public SceneObject rootBone = null!;
    public List<Collider> colliders = [];
    public List<ClothInfo> clothInfos = [];

    private readonly HashSet<string> activeColliders = [];

    public void Init()
    {
        activeColliders.Clear();

        // A replaced piece lingers, hidden, for a moment; it must not keep hold of its colliders.
        clothInfos.RemoveAll(info => info == null || !info.Owner.ActiveSelf);
        clothInfos.ForEach(UpdateClothCollider);
    }

    public void UpdateClothCollider(ClothInfo? info)
    {
        if (info == null || info.cloth == null || info.boneColliders is not { Count: > 0 } names)
        {
            return;
        }

        info.cloth.Enabled = false;
        var capsules = colliders.OfType<CapsuleCollider>()
            .Where(capsule => capsule != null && names.Contains(capsule.Owner.Name)).ToArray();
        foreach (var capsule in capsules)
        {
            capsule.Enabled = true;
            activeColliders.Add(capsule.Owner.Name);
        }

        info.cloth.Capsules = capsules;
        info.cloth.Enabled = true;
        if (!clothInfos.Contains(info))
        {
            clothInfos.Add(info);
        }
    }

    public bool IsActive(string boneName) => activeColliders.Contains(boneName);

    public void FindAllColliders() => colliders = rootBone.GetAllInChildren<Collider>(includeHidden: true);
}
