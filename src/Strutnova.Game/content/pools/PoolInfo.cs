namespace Strutnova.Game.Content;

/// <summary>Describes a pool: its name, what it holds, and how many are made before play.</summary>
public sealed class PoolInfo(string name, Template prefab, int poolSize, bool canGrow = true)
{
    public string name = name;

    /// <summary>The templates by the name they are asked for under. Any other name gets the first.</summary>
    public List<PrefabsAsset.PrefabInfo> prefabs = [new(name, prefab)];
    public int poolSize = poolSize;
    public bool canGrow = canGrow;
}
