/*
 * Checks where a run continues after an obstacle stopped it, and which objects are cleared from
 * the track for that.
 */
using Strutnova.Game.Content;

namespace Strutnova.Tests;

public sealed class RevivePointTests
{
    private const float Speed = 20;

    [Fact]
    public void ContinuingFromAnObstacleStartsARunUpBeforeItAndClearsOnlyWhatCameBefore()
    {
        using var app = new TestApp();
        var track = new TrackParts(pace: Speed);
        // Each z is the time multiplied by Speed, so the run-up can be checked both in seconds and
        // in distance.
        var (passed, hazard, ahead) = (track.PickUp(time: 1, z: 20), track.PickUp(time: 3, z: 60), track.PickUp(time: 5, z: 100));
        ((ITrackObjects)track).Pieces.Add(track.PickUp(time: 0, z: 0));
        var point = new RevivePoint(track.Measures, track, track.Map, new SceneObject("ground").Add<ReviveGround>());

        point.ContinueFrom(hazard);

        const float runUp = Constants.Configs.REVIVE_TIME_OFFSET;
        Assert.Equal(3 - runUp, point.Time, tolerance: 1e-4f);
        Assert.Equal(60 - (runUp * Speed), point.Position.Z, tolerance: 1e-3f);
        // The obstacle she failed at is cleared along with the pick-up before it.
        Assert.Equal((false, false, true), (passed.isActive, hazard.isActive, ahead.isActive));
    }
}
