namespace Strutnova.Game.Content;

/// <summary>A named pool of the run. It hands objects out shown; hiding one gives it back.</summary>
public sealed class ObjectPool
{
    private readonly List<(string Name, Pool Copies)> kinds = [];

    public ObjectPool(PoolInfo info, Transform root)
    {
        Container = root.Owner.Child(info.name).Transform;
        foreach (var entry in info.prefabs)
        {
            if (entry.prefab is { } prefab)
            {
                kinds.Add((entry.id, new Pool(prefab, info.poolSize, Container, info.canGrow)));
            }
        }
    }

    /// <summary>The parent of the objects that nothing else is carrying.</summary>
    public Transform Container { get; }

    /// <summary>A free object of the named template, or of the first when none has that name. Null when the pool has run dry.</summary>
    public SceneObject? Get(string? objectName = null)
    {
        if (CopiesOf(objectName)?.Take() is not { } taken)
        {
            return null;
        }

        // Its last carrier may be hidden, turning or far away by now.
        taken.Transform.SetParent(Container, keepWorldPose: false);
        taken.Transform.LocalRotation = Quaternion.Identity;
        return taken.SetActive(true);
    }

    public void ReturnAll() => kinds.ForEach(kind => kind.Copies.HideAll());

    private Pool? CopiesOf(string? objectName)
    {
        foreach (var (name, copies) in kinds)
        {
            if (name == objectName)
            {
                return copies;
            }
        }

        return kinds.Count > 0 ? kinds[0].Copies : null;
    }
}
