/*
 * Lays two ground pieces through the map of a TrackParts and checks where they stand and how they
 * are linked.
 */
using Strutnova.Game.Content;

namespace Strutnova.Tests;

public sealed class MapSpawnerTests
{
    [Fact]
    public void EachPieceJoinsTheOneBeforeAndIsPulledBackByTheCorrectionsSoFarOneForEachTime()
    {
        using var app = new TestApp();
        var track = new TrackParts(pace: 10) { Make = GroundTemplates.Piece<MapItemBase> };
        track.Notes(3);
        var map = track.Map;

        var first = (MapItemBase)map.CheckAndCreateMap(loop: 0)!;
        // Both corrections are for 0.5 s, and only the first counts: the second piece stands at
        // its time multiplied by the pace, less 4 and not 9 or 13.
        map.AddDistanceDiff(4, timeAppear: 0.5f, Vector3.Zero);
        map.AddDistanceDiff(9, timeAppear: 0.5f, Vector3.Zero);
        var second = (MapItemBase)map.CheckAndCreateMap(loop: 0)!;

        var times = track.Measures.Layout.Map.Select(piece => piece.timeAppear * track.Pace).ToList();
        Assert.Equal((times[0], times[1] - 4), (first.StartPosition.Z, second.StartPosition.Z));
        Assert.Equal((first, second), (second.previous, first.next));
        Assert.Equal([first, second], ((ITrackObjects)track).Pieces);
    }
}
