/*
 * Carries the run's settings into LevelBuilder as one fixed snapshot, with defaults for a caller
 * that builds the rules without a run.
 */
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Content;

/// <summary>What the layout needs to know of the run's theme, experiments and developer switches.</summary>
public sealed record LayoutRules
{
    public bool Dolphins { get; init; }

    public bool ForceBridges { get; init; }

    public float StandHeight { get; init; } = Constants.Configs.STAND_HEIGHT;

    /// <summary>
    /// Scales the track that a rail's seconds cover; at 1 it is as long as ground of the same
    /// duration.
    /// </summary>
    public float SliderSpeedRatio { get; init; } = 1;

    public float BridgeSpeedRatio { get; init; } = Constants.Configs.BRIDGE_SPEED_CHANGE_RATIO;

    public string Ending { get; init; } = Constants.ObjectDefine.END3;

    public string HighEnding { get; init; } = Constants.ObjectDefine.HIGH_END;

    /// <summary>
    /// TrackPorts.Theme must be set before this is called, since both endings come from it.
    /// </summary>
    public static LayoutRules Of(RunOptions options) => new()
    {
        Dolphins = ObjectGenerator.IsActiveDolphinEffect(options),
        ForceBridges = options.EnableForceBridge,
        StandHeight = TrackPorts.StandHeight,
        SliderSpeedRatio = options.SliderSpeedRatio,
        BridgeSpeedRatio = options.BalanceSpeedRatio,
        Ending = TrackPorts.Theme!.GetEndingType(),
        HighEnding = TrackPorts.Theme!.GetHighEndingType(),
    };
}
