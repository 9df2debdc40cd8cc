using Code = Strutnova.Game.Content.Constants.ObjectDefine;

namespace Strutnova.Game.Content;

/// <summary>The track's pools that every theme asks for; the launcher's table says what each is made of.</summary>
public static class TrackPools
{
    /// <summary>The pools that every theme needs beyond those that a run asks for itself.</summary>
    public static readonly IReadOnlyList<string> Common =
    [
        Code.PLATFORM, Code.CUT_LANE, Code.ENDLESS_FINISH, Code.SLIDER, Code.LONG_SLIDER, Code.BRIDGE, Code.LONG_BRIDGE,
        PoolNames.Heels, Code.AIR_HEEL, Code.DIAMOND, Code.OBSTACLE, Code.SPIKE, Code.ROLLING_BALL, Code.STAIR,
        Code.SINGLE_PLATFORM, Code.SINGLE_SOLID_PLATFORM, Code.DOLPHIN, Code.DOLPHIN_JUMP, PoolNames.HeelEffects, PoolNames.DiamondEffects,
    ];
}
