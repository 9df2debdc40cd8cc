using Code = Strutnova.Game.Content.Constants.ObjectDefine;
using Editor = Strutnova.Game.Content.QarnEditor.ObjectDefine;

namespace Strutnova.Game.Content;

/// <summary>
/// Every kind of object that a level places on the track, one row each. The order of the rows is the order in which a theme's
/// pools are made, so a new kind goes at the end of its group.
/// </summary>
public static class TrackKinds
{
    public static readonly IReadOnlyList<TrackKind> Rows =
    [
        new(Code.PLATFORM, GroundTemplates.Plain, 16),
        new(Code.CUT_LANE, GroundTemplates.CutLanes, 3),
        new(Code.ENDLESS_FINISH, GroundTemplates.EndlessFinish, 2),
        new(Code.EMPTY_PLATFORM, HoleTemplates.Gap, 4, KindPools.EveryRun),
        new(Code.HOLE, HoleTemplates.Hole, 4, KindPools.EveryRun),
        new(Code.SLIDER, RailTemplates.Rail, 2),
        new(Code.LONG_SLIDER, RailTemplates.LongRail, 1),
        new(Code.BRIDGE, BridgeTemplates.Bridge, 1),
        new(Code.LONG_BRIDGE, BridgeTemplates.LongBridge, 1),
        new(Code.HEEL, CollectableTemplates.Heel, 16) { EditorName = Editor.HEEL, Pool = PoolNames.Heels },
        new(Code.AIR_HEEL, CollectableTemplates.AirHeel, 4),
        new(Code.DIAMOND, CollectableTemplates.Diamond, 24) { EditorName = Editor.DIAMOND },
        new(Code.AIR_DIAMOND, CollectableTemplates.AirDiamond, 6, KindPools.EveryRun),
        new(Code.OBSTACLE, ObstacleTemplates.Grid, 5),
        new(Code.SPIKE, ObstacleTemplates.Spike, 6) { EditorName = Editor.SPIKE },
        new(Code.ROLLING_BALL, ObstacleTemplates.RollingBall, 3) { EditorName = Editor.ROLLING_BALL, CarriesCells = false },
        new(Code.JUMP, JumpPadTemplate.Pad, 3, KindPools.EveryRun),
        new(Code.SLOPE, TerrainTemplates.Slope, 6, KindPools.EveryRun),
        new(Code.STAIR, TerrainTemplates.Stair, 2),
        new(Code.SINGLE_PLATFORM, TerrainTemplates.Platform, 4),
        new(Code.SINGLE_SOLID_PLATFORM, TerrainTemplates.SolidPlatform, 4),
        new(Code.SPIN_TABLE, TerrainTemplates.SpinTable, 1, KindPools.EveryRun),
        new(Code.DOLPHIN, DolphinTemplates.Rising, 1),
        new(Code.DOLPHIN_JUMP, DolphinTemplates.Leaping, 1),
    ];

    private static readonly Dictionary<string, TrackKind> byEditorName = Rows.Where(row => row.EditorName is not null)
        .ToDictionary(row => row.EditorName!, StringComparer.OrdinalIgnoreCase);

    /// <summary>The kind that an editor mark of this name puts in its lane (the name compared ignoring case), or null.</summary>
    public static TrackKind? InLane(string editorName) => byEditorName.GetValueOrDefault(editorName);

    /// <summary>The row of a code, or null.</summary>
    public static TrackKind? Of(string code) => Rows.FirstOrDefault(row => row.Code == code);
}
