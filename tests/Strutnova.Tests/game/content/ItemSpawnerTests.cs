using Strutnova.Game.Content;

namespace Strutnova.Tests;

public sealed class ItemSpawnerTests
{
    [Fact]
    public void AStageRewardTakesThePlaceOfOneItemOnlyAndAnEmptyRewardOfNone()
    {
        var spawner = new ItemSpawner(new Track { StageProgression = true, Offers = new Offers { Reward = "reward" } });

        Assert.Equal(["reward", "d1", "d1"], [.. Enumerable.Range(1, 3).Select(index => spawner.ProcessObjectDefine("d1", index))]);

        var empty = new ItemSpawner(new Track { StageProgression = true, Offers = new Offers { Reward = "" } });
        Assert.Equal("d1", empty.ProcessObjectDefine("d1", 1));
    }

    [Fact]
    public void WithoutStagesAPairToTryOnTakesThePlaceOfItsItemAfterEachReset()
    {
        var spawner = new ItemSpawner(new Track { Offers = new Offers { TryOnItem = 2, Reward = "reward" } });
        string[] Codes() => [.. Enumerable.Range(1, 3).Select(index => spawner.ProcessObjectDefine("d1", index))];

        Assert.Equal(["d1", PoolNames.TryOnShoes, "d1"], Codes());
        spawner.Reset();
        Assert.Equal(["d1", PoolNames.TryOnShoes, "d1"], Codes());
    }

    private sealed class Offers : ITrackOffers
    {
        public string? Reward { get; init; }

        public int TryOnItem { get; init; } = -1;

        public string? StageHeels => null;

        public string? TryOnHeels => null;

        public bool IsTryOnItem(int itemIndex) => itemIndex == TryOnItem;

        public bool TryStageReward(out string? code)
        {
            code = Reward;
            return Reward is not null;
        }
    }

    private sealed class Track : IItemTrack
    {
        public LevelBuilder Layout { get; } = new();

        public int Loop => 0;

        public float Horizon => 0;

        public bool MusicAudible => true;

        public Vector3 StartPosition => Vector3.Zero;

        public bool StageProgression { get; init; }

        public ITrackOffers Offers { get; init; } = new Offers();

        public float TrackZ(float time, int loop) => time;

        public void SpawnMapUntil(float time, int loop)
        {
        }

        public ItemBase? Take(string code, LevelBuilder.ObjectInfo info) => null;

        public void Place(ItemBase item, LevelBuilder.ObjectInfo info, Vector3 position, int loop)
        {
        }
    }
}
