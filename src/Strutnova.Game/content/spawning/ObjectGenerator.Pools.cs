namespace Strutnova.Game.Content;

public sealed partial class ObjectGenerator
{
    /// <summary>
    /// Takes the object for a code from its pool and sets it up for its note. Null when there is none or its note is unusable.
    /// </summary>
    public ItemBase? GetItem(string? objectDefine, LevelBuilder.ObjectInfo? objectInfo = null)
    {
        if (string.IsNullOrEmpty(objectDefine) || CodePools.PoolOf(objectDefine, obstacleAsset) is not var (poolName, objectName))
        {
            return null;
        }

        var item = GetItemById(poolName, objectName);
        ProccessNewItem(item, objectName, objectInfo);
        return item is { Owner.ActiveSelf: true } ? item : null;
    }

    public ItemBase? GetItemById(string poolName, string objectDefine) => CodePools.Take(poolName, objectDefine);
}
