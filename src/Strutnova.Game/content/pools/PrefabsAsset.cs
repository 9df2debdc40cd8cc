/*
 * Finds a template by id, searching a list in order and remembering the hit in a dictionary.
 */
namespace Strutnova.Game.Content;

/// <summary>Templates looked up by id.</summary>
public sealed class PrefabsAsset
{
    public List<PrefabInfo> prefabs = [];

    private readonly Dictionary<string, PrefabInfo> prefabsMapper = [];

    public Template? GetPrefabById(string? id)
    {
        if (string.IsNullOrEmpty(id))
        {
            return null;
        }

        // An id without a template is not remembered, so one filled in later is still found.
        if (!prefabsMapper.TryGetValue(id, out var info) && (info = prefabs.Find(entry => entry.id == id)) is { prefab: not null })
        {
            prefabsMapper[id] = info;
        }

        return info?.prefab;
    }

    public sealed class PrefabInfo(string id, Template? prefab)
    {
        public string id = id;
        public Template? prefab = prefab;
    }
}
