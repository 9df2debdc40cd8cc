/*
 * Launches the game, opens the second loaded song, plays it to its end and checks that exactly one
 * fps_measurement event was recorded, carrying the ID of that song.
 */
using Strutnova.Game.Foundation;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

public class FrameRateReportTests
{
    [Fact]
    public void ASongLeftFromTheHubIsNotReportedUnderTheNextOne()
    {
        using var game = TestGame.Launch(Levels.Plain());
        var next = SongDataCollection.Loaded.records[1];
        game.Open(next);
        Assert.Equal(GameState.END, game.Play());
        game.Step();

        var reports = game.RecordedEvents().Where(sent => sent.Name == "fps_measurement").ToList();
        Assert.Equal([next.ID], reports.Select(sent => sent["song_id"]));
    }
}
