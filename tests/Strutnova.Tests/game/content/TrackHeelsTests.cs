/*
 * Checks which pick-ups on the track are exchanged when the player's heels change.
 */
using Strutnova.Game.Content;

namespace Strutnova.Tests;

public sealed class TrackHeelsTests
{
    [Fact]
    public void NewHeelsSwapOnlyThePlayersGroundPickUpsAndTheSameHeelsAgainSwapNothing()
    {
        using var app = new TestApp();
        var track = new TrackParts();
        var heels = track.Heels;
        var (ground, air, rival) = (Heel(track, Constants.Tags.PLAYER), Heel(track, Constants.Tags.PLAYER), Heel(track, Constants.Tags.NPC));
        (ground.Lane, ground.CanCollect, ground.Transform.Position) = (3, true, new Vector3(0, 0, 40));
        // Setting an air lane is all that tells this heel from the ground one; it is enough to
        // exempt it from the swap.
        air.SetAirItemLane(2);
        // Emptied so that Taken afterwards holds only what the swap takes, which Assert.Single
        // then counts.
        track.Taken.Clear();

        heels.ChangeCurrentHeels("pair");
        heels.ChangeCurrentHeels("pair");

        var fresh = Assert.IsAssignableFrom<Collectable>(Assert.Single(track.Taken));
        Assert.Equal((3, new Vector3(0, 0, 40)), (fresh.Lane, fresh.Transform.Position));
        Assert.False(ground.isActive);
        // The replacement is added at the end and does not take the old heel's place.
        Assert.Equal([air, rival, fresh], heels.All);
    }

    /// <summary>A pick-up on the track, which only these can take.</summary>
    private static Collectable Heel(TrackParts track, string taker)
    {
        var heel = track.PickUp(time: 0, z: 0);
        PieceSetUp.Reserve(heel, taker);
        return heel;
    }
}
