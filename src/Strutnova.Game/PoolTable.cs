using Strutnova.Game.Content;
using Strutnova.Game.Features;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Code = Strutnova.Game.Content.Constants.ObjectDefine;

namespace Strutnova.Game;

/// <summary>
/// The game's pools: each one's name, its template, and how many are made before play. All of them grow on demand. The track's
/// kinds come from their rows in <see cref="TrackKinds"/>; beside them stand what the world, the stack and the shop put on the
/// track, so the table lies above them all.
/// </summary>
public static class PoolTable
{
    /// <summary>Every pool that a run can ask for, checked against every name that a run asks for.</summary>
    public static PoolCollectionAsset Shipped => Checked(TrackKinds.Rows, Others(), RunPools.Possible, TrackPools.Common);

    /// <summary>
    /// The pools, once every name that a run or a theme asks for has one and every kind is asked for. A run takes only the pools it
    /// finds, so a kind that nobody asks for, or a name without a pool, would leave its objects off the track without a word.
    /// </summary>
    public static PoolCollectionAsset Checked(
        IReadOnlyList<TrackKind> kinds, List<PoolInfo> others, IEnumerable<string> runAsks, IEnumerable<string> themesAsk)
    {
        List<PoolInfo> pools = [.. kinds.Select(kind => kind.ToPool()), .. others];
        var asked = runAsks.Concat(themesAsk).ToHashSet();
        var made = pools.Select(pool => pool.name).ToHashSet();
        string[] faults =
        [
            .. Fault("Asked for, without a pool", asked.Where(name => !made.Contains(name))),
            .. Fault("Kinds that nothing asks for", kinds.Select(kind => kind.Pool).Where(name => !asked.Contains(name))),
            .. Fault("Pools made twice", pools.GroupBy(pool => pool.name).Where(group => group.Count() > 1).Select(group => group.Key)),
        ];
        if (faults.Length > 0)
        {
            throw new InvalidOperationException($"The pools do not match what a run asks for. {string.Join(" ", faults)}");
        }

        return new PoolCollectionAsset { pools = pools };

        static IEnumerable<string> Fault(string what, IEnumerable<string> names) =>
            names.Any() ? [$"{what}: {string.Join(", ", names)}."] : [];
    }

    /// <summary>The pools that are no kind of their own: variants, effects, endings, the stack and the shop's items.</summary>
    private static List<PoolInfo> Others() =>
    [
        new(PoolNames.Balls, CollectableTemplates.Ball, 16),
        new(PoolNames.RivalBalls, CollectableTemplates.RivalBall, 8),
        new(PoolNames.MovingBoxes, ObstacleTemplates.MovingBox, 4),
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
