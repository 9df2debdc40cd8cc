using Code = Strutnova.Game.Content.Constants.ObjectDefine;

namespace Strutnova.Game.Content;

/// <summary>The game's pools: each one's name, its template, and how many are made before play. All of them grow on demand.</summary>
public static class TrackPools
{
    /// <summary>The pools that every theme needs beyond those that a run asks for itself.</summary>
    public static readonly IReadOnlyList<string> Common =
    [
        Code.PLATFORM, Code.CUT_LANE, Code.ENDLESS_FINISH, Code.SLIDER, Code.LONG_SLIDER, Code.BRIDGE, Code.LONG_BRIDGE,
        PoolNames.Heels, Code.AIR_HEEL, Code.DIAMOND, Code.OBSTACLE, Code.SPIKE, Code.ROLLING_BALL, Code.STAIR,
        Code.SINGLE_PLATFORM, Code.SINGLE_SOLID_PLATFORM, Code.DOLPHIN, Code.DOLPHIN_JUMP, PoolNames.HeelEffects, PoolNames.DiamondEffects,
    ];

    public static List<PoolInfo> Describe() =>
    [
        new(Code.PLATFORM, GroundTemplates.Plain, 16),
        new(Code.CUT_LANE, GroundTemplates.CutLanes, 3),
        new(Code.ENDLESS_FINISH, GroundTemplates.EndlessFinish, 2),
        new(Code.EMPTY_PLATFORM, HoleTemplates.Gap, 4),
        new(Code.HOLE, HoleTemplates.Hole, 4),
        new(Code.SLIDER, RailTemplates.Rail, 2),
        new(Code.LONG_SLIDER, RailTemplates.LongRail, 1),
        new(Code.BRIDGE, BridgeTemplates.Bridge, 1),
        new(Code.LONG_BRIDGE, BridgeTemplates.LongBridge, 1),
        new(PoolNames.Heels, CollectableTemplates.Heel, 16),
        new(Code.AIR_HEEL, CollectableTemplates.AirHeel, 2),
        new(Code.DIAMOND, CollectableTemplates.Diamond, 24),
        new(Code.AIR_DIAMOND, CollectableTemplates.AirDiamond, 6),
        new(PoolNames.Balls, CollectableTemplates.Ball, 16),
        new(PoolNames.RivalBalls, CollectableTemplates.RivalBall, 8),
        new(Code.OBSTACLE, ObstacleTemplates.Grid, 5),
        new(PoolNames.MovingBoxes, ObstacleTemplates.MovingBox, 4),
        new(Code.SPIKE, ObstacleTemplates.Spike, 6),
        new(Code.ROLLING_BALL, ObstacleTemplates.RollingBall, 3),
        new(Code.JUMP, JumpPadTemplate.Pad, 3),
        new(Code.SLOPE, TerrainTemplates.Slope, 3),
        new(Code.STAIR, TerrainTemplates.Stair, 2),
        new(Code.SINGLE_PLATFORM, TerrainTemplates.Platform, 4),
        new(Code.SINGLE_SOLID_PLATFORM, TerrainTemplates.SolidPlatform, 4),
        new(Code.SPIN_TABLE, TerrainTemplates.SpinTable, 1),
        new(Code.DOLPHIN, DolphinTemplates.Rising, 1),
        new(Code.DOLPHIN_JUMP, DolphinTemplates.Leaping, 1),
        new(PoolNames.TutorialArrows, TutorialArrow.Template, 3),
        new(PoolNames.TryOnShoes, RewardItemTemplates.Trial, 1),
        new(RewardItemTemplates.ShoesPool, RewardItemTemplates.Shoes, 1),
        new(RewardItemTemplates.WingsPool, RewardItemTemplates.Wings, 1),
        new(Code.DEBUG_NUMBER, DebugNumber.Template, 20),
        new(Code.END3, EndingTemplates.Yacht, 1),
        new(Code.DESERT_END, EndingTemplates.Stage, 1),
        new(Code.HIGH_END, EndingTemplates.Airship, 1),
        new(PoolNames.HeelEffects, EffectTemplates.HeelCollect, 3),
        new(PoolNames.BallEffects, EffectTemplates.BallCollect, 3),
        new(PoolNames.DiamondEffects, EffectTemplates.NoteCollect, 4),
        new(StandPools.Heels, StandTemplates.Heel, 32),
        new(StandPools.Balls, StandTemplates.Ball, 16),
        new(StandPools.RivalBalls, StandTemplates.RivalBall, 8),
        new(StandPools.Hit, StandTemplates.Hit, 6),
    ];
}
