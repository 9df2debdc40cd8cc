/*
 * Asks ItemSpawner what to place for the same item code at indexes 1 to 3 while a fake Offers
 * decides what is on offer. The StageProgression switch selects between a stage reward and a pair
 * to try on.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;

namespace Strutnova.Tests;

public sealed class ItemSpawnerTests
{
    [Fact]
    public void AStageRewardTakesThePlaceOfOneItemOnlyAndAnEmptyRewardOfNone()
    {
        using var app = new TestApp();
        var spawner = Spawner(stages: true, new Offers { Reward = "reward" });

        // Offers never withdraws its reward, so it is the spawner that must remember having placed
        // it.
        Assert.Equal(["reward", "d1", "d1"], [.. Enumerable.Range(1, 3).Select(index => spawner.ProcessObjectDefine("d1", index))]);

        var empty = Spawner(stages: true, new Offers { Reward = "" });
        Assert.Equal("d1", empty.ProcessObjectDefine("d1", 1));
    }

    [Fact]
    public void WithoutStagesAPairToTryOnTakesThePlaceOfItsItemAfterEachReset()
    {
        using var app = new TestApp();
        var spawner = Spawner(stages: false, new Offers { TryOnItem = 2, Reward = "reward" });
        string[] Codes() => [.. Enumerable.Range(1, 3).Select(index => spawner.ProcessObjectDefine("d1", index))];

        Assert.Equal(["d1", PoolNames.TryOnShoes, "d1"], Codes());
        spawner.Reset();
        Assert.Equal(["d1", PoolNames.TryOnShoes, "d1"], Codes());
    }

    private static ItemSpawner Spawner(bool stages, Offers offers)
    {
        // The options are set before TrackParts is built, so the spawner is created with the
        // switch already in force.
        RunOptions.Use(RunOptions.Current with { Experiments = RunOptions.Current.Experiments with { StageProgression = stages } });
        return new TrackParts(offers: offers).Items;
    }

    private sealed class Offers : ITrackOffers
    {
        public string? Reward { get; init; }

        /// <summary>
        /// The default of -1 matches none of the indexes the tests use.
        /// </summary>
        public int TryOnItem { get; init; } = -1;

        public string? StageHeels => null;

        public string? TryOnHeels => null;

        public bool IsTryOnItem(int itemIndex) => itemIndex == TryOnItem;

        public bool TryStageReward(out string? code)
        {
            code = Reward;
            // An empty reward still counts as offered, which leaves it to the spawner to keep the
            // item.
            return Reward is not null;
        }
    }
}
