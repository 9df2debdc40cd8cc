/*
 * Finds obstacles in one list by exact id or by a piece of the id, and remembers what it found.
 * Both lookups try their dictionary first and scan the list on a miss. A search that finds nothing
 * is not stored, so an obstacle added later can still be found. The random draw builds on the
 * group lookup, and an update changes a known entry in place, so remembered references show its
 * new cells.
 */
namespace Strutnova.Game.Content;

/// <summary>The library of ready-made obstacles, found by id or drawn from a group.</summary>
public sealed class ObstacleAsset
{
    private static readonly PerLaunch<ObstacleAsset> shipped = new(() => new ObstacleAsset { obstacles = ObstacleLibrary.Describe() });

    public List<ObstacleInfo> obstacles = [];

    private readonly Dictionary<string, List<ObstacleInfo>> obstaclesGroup = [];
    private readonly Dictionary<string, ObstacleInfo> obstaclesMapper = [];
    private readonly Dictionary<string, RandomListItem> obstaclesRandomList = [];

    public static ObstacleAsset Shipped => shipped.Value;

    public ObstacleInfo? GetObstacleInfoById(string? id)
    {
        if (string.IsNullOrEmpty(id))
        {
            return null;
        }

        // If an id occurs twice in the list, the first entry wins.
        if (!obstaclesMapper.TryGetValue(id, out var info) && (info = obstacles.Find(entry => entry.id == id)) is not null)
        {
            obstaclesMapper[id] = info;
        }

        return info;
    }

    /// <summary>The obstacles that have <paramref name="group"/> anywhere in their id.</summary>
    public List<ObstacleInfo>? GetObstacleInfoByGroup(string? group)
    {
        if (string.IsNullOrEmpty(group))
        {
            return null;
        }

        // No match gives an empty list, while an empty group name gives null.
        if (!obstaclesGroup.TryGetValue(group, out var members)
            && (members = obstacles.FindAll(entry => entry.id.Contains(group))).Count > 0)
        {
            obstaclesGroup[group] = members;
        }

        return members;
    }

    /// <summary>Goes round one shuffled order of the group, so that no obstacle comes again before the others have.</summary>
    public ObstacleInfo? GetRandomObstacleInGroup(string group)
    {
        if (obstaclesRandomList.TryGetValue(group, out var bag))
        {
            // Wraps round without a new shuffle: a group of three gives places 0, 1, 2, then 0
            // again. A bag is made only from a group with members, so the count here is not zero.
            bag.index = (bag.index + 1) % bag.list.Count;
        }
        else if (GetObstacleInfoByGroup(group) is { Count: > 0 } members)
        {
            // Copied, because shuffling the group's own list would reorder what
            // GetObstacleInfoByGroup remembers.
            obstaclesRandomList[group] = bag = new RandomListItem { list = [.. members] };
            Rng.Run.Shuffle(bag.list);
        }

        return bag?.list[bag.index];
    }

    public void UpdateObstacle(string id, List<ObjectDefine> objectDefines)
    {
        if (GetObstacleInfoById(id) is { } known)
        {
            known.Clone(objectDefines);
        }
        else
        {
            obstacles.Add(new ObstacleInfo { id = id, objectDefines = objectDefines });
        }
    }

    public void ToStringJsonName() => CopyToClipboard(string.Join(",\n", obstacles.Select(entry => entry.id)));

    public void ToStringJson() => CopyToClipboard(RecordJson.Write(this));

    private static void CopyToClipboard(string text)
    {
        Device.Clipboard = text;
        Log.Info("Copied to clipboard!");
    }

    private sealed class RandomListItem
    {
        public int index;
        public List<ObstacleInfo> list = [];
    }
}
