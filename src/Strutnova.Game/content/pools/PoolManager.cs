namespace Strutnova.Game.Content;

/// <summary>The pools of the current scene, by name. They go when the scene does.</summary>
public sealed class PoolManager : Component
{
    private static readonly PerLaunch<PoolManager?> current = new();

    private readonly Dictionary<string, ObjectPool> pools = [];

    public static Transform Root => Current.Transform;

    private static PoolManager Current => current.Value is { IsDestroyed: false } live ? live : Create(parent: null);

    /// <summary>Keeps the pools under <paramref name="parent"/>, so that hiding it hides everything that they handed out.</summary>
    public static PoolManager Create(Transform? parent) => current.Value = new SceneObject("Pools", parent).Add<PoolManager>();

    /// <summary>Fills the pools that do not exist yet. Those that do are left as they are.</summary>
    public static void AddPools(IEnumerable<PoolInfo> infos)
    {
        foreach (var info in infos.Where(info => GetPool(info.name) is null))
        {
            Current.pools[info.name] = new ObjectPool(info, Root);
        }
    }

    public static ObjectPool? GetPool(string name) => Current.pools.GetValueOrDefault(name);

    /// <summary>A free object's component, or null when the pool is missing, has run dry or holds something else.</summary>
    public static T? Get<T>(string poolName, string? objectName = null)
        where T : Component
    {
        var taken = GetPool(poolName)?.Get(objectName);
        var component = taken?.Get<T>();
        if (component is null)
        {
            taken?.SetActive(false);
        }

        return component;
    }
}
