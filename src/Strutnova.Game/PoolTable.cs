using Strutnova.Game.Content;
using Strutnova.Game.Features;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Code = Strutnova.Game.Content.Constants.ObjectDefine;

namespace Strutnova.Game;

/// <summary>
/// The game's pools: each one's name, its template, and how many are made before play. All of them grow on demand. They hold the
/// track's pieces and what the world, the stack and the shop put on the track, so the table lies above them all.
/// </summary>
public static class PoolTable
{
    /// <summary>Every pool that a run can ask for.</summary>
    public static PoolCollectionAsset Shipped => new() { pools = Describe() };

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
        new(Code.AIR_HEEL, CollectableTemplates.AirHeel, 4),
        new(Code.DIAMOND, CollectableTemplates.Diamond, 24),
        new(Code.AIR_DIAMOND, CollectableTemplates.AirDiamond, 6),
        new(PoolNames.Balls, CollectableTemplates.Ball, 16),
        new(PoolNames.RivalBalls, CollectableTemplates.RivalBall, 8),
        new(Code.OBSTACLE, ObstacleTemplates.Grid, 5),
        new(PoolNames.MovingBoxes, ObstacleTemplates.MovingBox, 4),
        new(Code.SPIKE, ObstacleTemplates.Spike, 6),
        new(Code.ROLLING_BALL, ObstacleTemplates.RollingBall, 3),
        new(Code.JUMP, JumpPadTemplate.Pad, 3),
        new(Code.SLOPE, TerrainTemplates.Slope, 6),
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
        // Each heel knocked off bursts on its own, on both sides: one tall obstacle takes twenty at once, and growing the
        // pool in mid-song made most of the garbage of a drop.
        new(StandPools.Hit, StandTemplates.Hit, 24),
    ];
}
