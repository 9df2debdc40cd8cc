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

    private string ObstacleIdOf(string code) =>
        code.AsSpan().Count(ObjectCode.Separator) + 1 == GroupParts || RunOptions.Current.RandomObstacleInGroup
            ? obstacleAsset.GetRandomObstacleInGroup(GroupOf(code))?.id ?? code
            : code;

    /// <summary>The code's first parts, which name its group; the code itself when it has no more.</summary>
    private static string GroupOf(string code)
    {
        var end = -1;
        for (var part = 0; part < GroupParts && end < code.Length; part++)
        {
            end = code.IndexOf(ObjectCode.Separator, end + 1) is >= 0 and var at ? at : code.Length;
        }

        return end < code.Length ? code[..end] : code;
    }
}
