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
}
