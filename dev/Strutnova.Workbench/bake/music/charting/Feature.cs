namespace Strutnova.Workbench.Music;

/// <summary>What a level can throw at the runner, in the order in which the levels bring them in.</summary>
internal enum Feature
{
    Wall,
    Gate,
    Hole,
    Rail,
    Jump,
    Spikes,
    Beam,
    Platform,
    MovingBox,
    Terrace,
    RollingBall,
    CutLanes,
    SpinTable,
    Stair,

    /// <summary>The last chorus climbs high enough for the airship's ending.</summary>
    Summit,

    /// <summary>The ground falls away under the jumps.</summary>
    Chasm,
}
