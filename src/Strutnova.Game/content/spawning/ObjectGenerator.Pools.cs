using Strutnova.Game.Foundation;
using Code = Strutnova.Game.Content.Constants.ObjectDefine;

namespace Strutnova.Game.Content;

public sealed partial class ObjectGenerator
{
    /// <summary>A library code of this many parts names a group, and one of more a single obstacle.</summary>
    private const int GroupParts = 3;

    /// <summary>
    /// Takes the object for a code from its pool and sets it up for its note. Null when there is none or its note is unusable.
    /// </summary>
    public ItemBase? GetItem(string? objectDefine, LevelBuilder.ObjectInfo? objectInfo = null)
    {
        if (string.IsNullOrEmpty(objectDefine) || PoolOf(objectDefine) is not var (poolName, objectName))
        {
            return null;
        }

        var item = GetItemById(poolName, objectName);
        ProccessNewItem(item, objectName, objectInfo);
        return item is { Owner.ActiveSelf: true } ? item : null;
    }

    public ItemBase? GetItemById(string poolName, string objectDefine)
    {
        var item = PoolManager.Get<ItemBase>(poolName, objectDefine);
        if (item is null)
        {
            Log.Warning((PoolManager.GetPool(poolName) is null ? "pool is null! " : "obj is null! ") + objectDefine);
        }

        return item;
    }

    private (string Pool, string Name)? PoolOf(string code) => ObjectCode.Kind(code) switch
    {
        Code.DOLPHIN or Code.DOLPHIN_JUMP when !IsActiveDolphinEffect => null,
        Code.HEEL or Code.AIR_HEEL when RunOptions.Current.IsActiveBall => (PoolNames.Balls, code),
        Code.HEEL => (PoolNames.Heels, GetCurrentHeelsID()),
        Code.AIR_HEEL => (Code.AIR_HEEL, GetCurrentHeelsID()),
        Code.LIBRARY_OBSTACLE => (Code.OBSTACLE, ObstacleIdOf(code)),
        Code.SOLID_PLATFORM => (Code.PLATFORM, Code.PLATFORM),
        var kind => (kind, code),
    };

    private string ObstacleIdOf(string code)
    {
        var parts = code.Split(ObjectCode.Separator);
        return parts.Length == GroupParts || RunOptions.Current.RandomObstacleInGroup
            ? obstacleAsset.GetRandomObstacleInGroup(ObjectCode.Join(parts.Take(GroupParts)))?.id ?? code
            : code;
    }
}
