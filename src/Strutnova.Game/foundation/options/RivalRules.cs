using System.Text.Json;

namespace Strutnova.Game.Foundation;

/// <summary>
/// How far one rival runs ahead of the player, in world units: where she starts, the nearest and farthest she may be, and how far a
/// heel collected or a heel or diamond missed moves her. The main rival and the extra ones follow rules of the same shape.
/// </summary>
public readonly record struct RivalRules(float Start, float Min, float Max, float CollectHeel, float MissHeel, float MissDiamond)
{
    public static RivalRules Of(BattleRacingConfig config) => new(
        config.npcStartDistance,
        config.npcMinDistance,
        config.npcMaxDistance,
        config.collectHeelDistance,
        config.missHeelDistance,
        config.missDiamondDistance);

    public static RivalRules Of(AdditionalNPCRacingConfig config) => new(
        config.npcStartDistance,
        config.npcMinDistance,
        config.npcMaxDistance,
        config.collectHeelDistance,
        config.missHeelDistance,
        config.missDiamondDistance);

    /// <summary>
    /// The race that normal runs may hold against the rival: the remote document's, where the experiment on it switches it on and
    /// may bring rules of its own. It writes them into the document's race, which the run then keeps for the launch.
    /// </summary>
    public static BattleRacingConfig ForNormalRuns(BattleRacingConfig remote, ExperimentAnswers answers)
    {
        if (!answers.NpcRealRacing)
        {
            return remote;
        }

        remote.enable = true;
        try
        {
            if (answers.NpcRealRacingRules is { Length: > 0 } json && RecordJson.Read<BattleRacingConfig>(json) is { } variant)
            {
                remote.TakeRulesFrom(variant);
            }
        }
        catch (JsonException exception)
        {
            Log.Error("[Normal Racing] parse config error: " + exception.Message);
        }

        return remote;
    }
}
