using Strutnova.Game.Foundation;
using Code = Strutnova.Game.Content.Constants.ObjectDefine;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Game.Content;

/// <summary>
/// Which pool holds the object for a level's code, and under which name: heels show what the player wears, a library obstacle
/// may be drawn from its group, and dolphins only come when they are switched on.
/// </summary>
public static class CodePools
{
    private const int Undecided = -2;
    private const int NotInTest = -1;

    /// <summary>A library code of this many parts names a group, and one of more a single obstacle.</summary>
    private const int GroupParts = 3;

    private static readonly PerLaunch<int> enableDolphinOpt = new(() => Undecided);
    private static readonly PerLaunch<bool> enableDolphin = new();

    /// <summary>The experiment decides, once a launch, when the player is in it; the run's switch otherwise.</summary>
    public static bool DolphinsShown(RunOptions options)
    {
        if (enableDolphinOpt.Value == Undecided)
        {
            var answers = options.Experiments;
            (enableDolphinOpt.Value, enableDolphin.Value) = (answers.Dolphin ?? NotInTest, answers.DolphinShown);
        }

        return enableDolphinOpt.Value >= 0 ? enableDolphin.Value : options.EnableDolphin;
    }

    private static string? EquippedHeels => UserDataService.Instance.GetEquipment(ItemType.Heels)?.itemId;

    /// <summary>The heels that the player wears now: a stage reward, a pair she is trying on, or her own.</summary>
    public static string CurrentHeelsId(RunOptions options)
    {
        if (options.Experiments.StageProgression && TrackPorts.Offers!.StageHeels is { } stageHeels)
        {
            return stageHeels;
        }

        return (TrackPorts.Offers!.TryOnHeels ?? EquippedHeels) ?? Constants.Configs.DEFAULT_HEEL_ID;
    }

    /// <summary>The pool and name for a code; null for an object that is switched off.</summary>
    public static (string Pool, string Name)? PoolOf(string code, ObstacleAsset obstacles, RunOptions options) => ObjectCode.Kind(code) switch
    {
        Code.DOLPHIN or Code.DOLPHIN_JUMP when !DolphinsShown(options) => null,
        Code.HEEL or Code.AIR_HEEL when options.IsActiveBall => (PoolNames.Balls, code),
        Code.HEEL => (PoolNames.Heels, CurrentHeelsId(options)),
        Code.AIR_HEEL => (Code.AIR_HEEL, CurrentHeelsId(options)),
        Code.LIBRARY_OBSTACLE => (Code.OBSTACLE, ObstacleIdOf(code, obstacles, options)),
        Code.SOLID_PLATFORM => (Code.PLATFORM, Code.PLATFORM),
        var kind => (kind, code),
    };

    /// <summary>An object out of its pool, with a warning that tells a missing pool from a missing object.</summary>
    public static ItemBase? Take(string poolName, string objectDefine)
    {
        var item = PoolManager.Get<ItemBase>(poolName, objectDefine);
        if (item is null)
        {
            Log.Warning((PoolManager.GetPool(poolName) is null ? "pool is null! " : "obj is null! ") + objectDefine);
        }

        return item;
    }

    private static string ObstacleIdOf(string code, ObstacleAsset obstacles, RunOptions options) =>
        code.AsSpan().Count(ObjectCode.Separator) + 1 == GroupParts || options.RandomObstacleInGroup
            ? obstacles.GetRandomObstacleInGroup(GroupOf(code))?.id ?? code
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
