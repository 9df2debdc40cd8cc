namespace Strutnova.Game.Content;

/// <summary>Every pool that a run can ask for.</summary>
public sealed class PoolCollectionAsset
{
    public List<PoolInfo> pools = [];

    public PoolInfo? GetPoolInfoByName(string? name) => pools.Find(pool => pool.name == name);
}
