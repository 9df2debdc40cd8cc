/*
 * Takes objects from the pools and sets them at a given z for the tutorial. Each Place method goes
 * through Take and, if that returns null, places nothing, so a missing pool costs an object and an
 * error in the log but does not stop the tutorial.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Run;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Features;

/// <summary>Places the tutorial's ground, heels and wall, which come from no level file.</summary>
internal sealed class TutorialTrack(Transform camera)
{
    public void PlacePlatform(float time, float duration, float z) => Take<ItemBase>(Constants.ObjectDefine.PLATFORM)
        ?.Init(new LevelBuilder.ObjectInfo(0, time, duration, Constants.ObjectDefine.PLATFORM), camera, Vector3.Forward * z, loop: 0);

    public void PlaceHeel(float z, int lane)
    {
        // Uses the heels the player wears, or the starter pair when none are equipped. The same id
        // selects the pooled object and registers it as active.
        var heelsId = Wearing.Equipped(ItemType.Heels) ?? Wearing.StarterHeels;
        if (Take<Heels>(PoolNames.Heels, heelsId) is not { } heel)
        {
            return;
        }

        // Listed with the level's own, so that the developer's auto-play steers for it too.
        ObjectGenerator.Instance.AddActiveItem(heel, heelsId);
        heel.ForceLane(lane);
        heel.Init(new LevelBuilder.ObjectInfo(0, z, 0, "h1"), camera, Vector3.Forward * z, loop: 0);
    }

    /// <summary>One box in every lane, so that it cannot be dodged.</summary>
    public void PlaceWall(float z)
    {
        const string Code = Constants.ObjectDefine.OBSTACLE;
        var cells = Enumerable.Range(Lanes.First, Lanes.Count).Select(lane => new ObjectDefine(lane, 0, 0, "Obstacle"));
        var info = new LevelBuilder.ObjectInfo(0, 0, 0, Code) { noteData = new LevelNote { objectDefines = [.. cells] } };
        // The box data goes in through InitWithData before Init places the wall, and both receive
        // the same info object.
        if (Take<Obstacle2>(Code) is { } wall)
        {
            wall.InitWithData(Code, force: true, info);
            wall.Init(info, camera, Vector3.Forward * z, loop: 0);
        }
    }

    /// <summary>
    /// Returns null when the pool is missing, gives no object, or gives one without a T component.
    /// The log tells the first case from the other two.
    /// </summary>
    private static T? Take<T>(string poolName, string? objectName = null)
        where T : ItemBase
    {
        var pool = PoolManager.GetPool(poolName);
        var item = pool?.Get(objectName)?.Get<T>();
        if (item is null)
        {
            Log.Error(pool is null ? "pool is null! " + poolName : "obj is null! " + (objectName ?? poolName));
        }

        return item;
    }
}
