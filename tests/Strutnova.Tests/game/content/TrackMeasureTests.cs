/*
 * Checks how an object code is turned into a pool and a name, and how the track's start and
 * heights are measured.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Foundation;

namespace Strutnova.Tests;

public sealed class TrackMeasureTests
{
    /// <summary>
    /// The suffix stays in the name of d1_2 but is dropped for fpl_3, which also shares the pool of
    /// pl.
    /// </summary>
    [Theory]
    [InlineData("d1_2", "d1", "d1_2")]
    [InlineData("d1", "d1", "d1")]
    [InlineData("fpl_3", "pl", "pl")]
    [InlineData("oc_1_0_4", "obstacle", "oc_1_0_4")]
    public void ACodeNamesItsPoolByItsKindAndALibraryObstacleKeepsItsFullId(string code, string pool, string name)
    {
        using var app = new TestApp();

        Assert.Equal((pool, name), CodePools.PoolOf(code, ObstacleAsset.Shipped, RunOptions.Current));
    }

    [Fact]
    public void ALibraryGroupIsDrawnFromItsOwnObstacles()
    {
        using var app = new TestApp();
        var group = ObstacleAsset.Shipped.GetObstacleInfoByGroup("oc_1_0")!.Select(info => info.id).ToHashSet();

        // There are as many draws as obstacles, so a single repeat would leave the set short.
        // ToList fixes the draws; left lazy, each assertion below would draw again.
        var drawn = Enumerable.Range(0, group.Count).Select(_ => CodePools.PoolOf("oc_1_0", ObstacleAsset.Shipped, RunOptions.Current)).ToList();

        Assert.All(drawn, pick => Assert.Equal("obstacle", pick!.Value.Pool));
        Assert.Equal(group, drawn.Select(pick => pick!.Value.Name).ToHashSet());
    }

    [Fact]
    public void TheStartLiesOnTheGroundAndHeightsCountInHeelsFromIt()
    {
        using var app = new TestApp();
        var measures = new TrackMeasures { StartPoint = new SceneObject("start").Transform };

        // The height of 5 is dropped, and the start point's own transform is moved along.
        measures.StartAt(new Vector3(2, 5, 7));

        Assert.Equal((new Vector3(2, 0, 7), new Vector3(2, 0, 7)), (measures.Start, measures.StartPoint.Position));
        Assert.Equal(2 * TrackPorts.StandHeight, measures.TrackY(2));
    }
}
