namespace Strutnova.Game.Content;

/// <summary>The track's pools that every theme asks for; the launcher's table says what each is made of.</summary>
public static class TrackPools
{
    /// <summary>The pools that every theme needs beyond those that a run asks for itself: its kinds, then the pick-ups' bursts.</summary>
    public static readonly IReadOnlyList<string> Common =
    [
        .. TrackKinds.Rows.Where(row => row.Pools == KindPools.EveryTheme).Select(row => row.Pool),
        PoolNames.HeelEffects, PoolNames.DiamondEffects,
    ];
}
