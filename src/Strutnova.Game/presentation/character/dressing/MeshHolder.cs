/*
 * Swaps the pieces of a figure's body and attaches their skins to one skeleton. Init retires the
 * pieces held so far, then instantiates one for each template that isn't null. As a piece is set
 * up, TryBind replaces its bones with those that RootBoneHolder finds under the names in its
 * MeshBoneInfo. A piece that can't be bound is logged but stays in the list. CharacterRenderer
 * also uses Retire, for accessories.
 */
namespace Strutnova.Game.Presentation;

/// <summary>Holds the skinned pieces of a figure's body and ties each to the shared skeleton.</summary>
public sealed class MeshHolder : Behaviour
{
    private const float PieceRemovalDelay = 0.5f;
    private const string UnboundPiece = "SkinnedMeshRenderer is null!";

    public Transform rootBone = null!;
    public RootBoneHolder rootBoneHolder = null!;
    public List<SceneObject> currentObjects = [];

    public void Init(List<Template?> templates)
    {
        Retire(currentObjects, PieceRemovalDelay);
        templates.ForEach(CreatePrefab);
    }

    public void CreatePrefab(Template? template)
    {
        if (template is null)
        {
            return;
        }

        currentObjects.Add(template.Instantiate(Transform, piece =>
        {
            piece.SetLayerWithChildren(Owner.Layer);
            if (!TryBind(piece))
            {
                Log.Info(UnboundPiece);
            }
        }));
    }

    public void UpdateBones()
    {
        foreach (var piece in currentObjects)
        {
            if (!TryBind(piece))
            {
                Log.Info($"{UnboundPiece} {piece.Name}");
            }
        }
    }

    /// <summary>Empties the list. Its objects vanish now and are destroyed a little later, even while the game is paused.</summary>
    internal static void Retire(List<SceneObject> objects, float delay)
    {
        // The survivors go into a list of their own because the caller may refill the cleared one
        // at once, as Init does, and the delayed destruction must not reach the new objects.
        var retired = objects.FindAll(piece => piece != null);
        objects.Clear();
        if (retired.Count > 0)
        {
            retired.ForEach(piece => piece.SetActive(false));
            // Checked again, since a piece may have been destroyed in some other way during the
            // delay.
            Tween.After(delay, () => retired.FindAll(piece => piece != null).ForEach(piece => piece.Destroy())).Unscaled();
        }
    }

    private bool TryBind(SceneObject piece)
    {
        if (piece.Get<SkinnedMeshRenderer>() is not { } skin || piece.Get<MeshBoneInfo>() is not { } info)
        {
            return false;
        }

        // A root name that the skeleton doesn't know falls back to the holder's own root bone.
        skin.RootBone = rootBoneHolder.TryGetBoneByName(info.rootName, out var root) ? root : rootBone;
        // Keeps one entry per slot, in order, with null for a bone that isn't found, so that later
        // slots don't shift.
        skin.Bones = [.. info.bones.Select(FindBone)];
        return true;
    }

    private Transform? FindBone(MeshBoneInfo.NameInfo? slot)
    {
        Transform? bone = null;
        var isFound = slot is not null && (slot.useMapping
            ? rootBoneHolder.TryGetBoneByMappingName(slot.name, out bone)
            : rootBoneHolder.TryGetBoneByName(slot.name, out bone));
        return isFound ? bone : null;
    }

    /// <summary>A bone of the skeleton and its name.</summary>
    public sealed class BoneInfo
    {
        public string bone = "";
        public Transform target = null!;
    }
}
