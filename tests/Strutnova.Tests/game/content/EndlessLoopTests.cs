/*
 * Calls the triggers of EndlessLoop by hand and counts in a fake Track how often a pass is
 * appended and begun. A finish appends a pass and stops spawning; the player's step on its first
 * piece begins it and lets spawning go on.
 */
using Strutnova.Game.Content;

namespace Strutnova.Tests;

public sealed class EndlessLoopTests
{
    [Fact]
    public void TheFinishAppendsOnePassAndOnlyThePlayerSteppingOnItsFirstPieceBeginsIt()
    {
        using var app = new TestApp();
        var track = new Track();
        var loop = new EndlessLoop(new TrackParts().Measures, track) { IsEndless = true };
        loop.Started();

        loop.OnEndlessFinishTrigger();
        // The repeated trigger must not append a second pass.
        loop.OnEndlessFinishTrigger();
        Assert.Equal((1, false, 2), (track.Appended, track.Spawning, loop.QueuedPieces));

        loop.OnStartTrigger(track.First, Constants.Tags.NPC);
        Assert.Equal(0, track.Begun);
        loop.OnStartTrigger(track.First, Constants.Tags.PLAYER);
        loop.OnStartTrigger(track.First, Constants.Tags.PLAYER);
        Assert.Equal((1, true, 0), (track.Begun, track.Spawning, loop.QueuedPieces));

        // Only after the loop has changed may the next finish append again.
        loop.OnLoopChanged();
        loop.OnEndlessFinishTrigger();
        Assert.Equal(2, track.Appended);
    }

    private sealed class Track : IEndlessTrack
    {
        public MapItemBase First { get; } = new SceneObject("first").Add<Ground>();

        public int Appended { get; private set; }

        public int Begun { get; private set; }

        public bool Spawning { get; set; } = true;

        public void SpawnRestOfPass()
        {
        }

        /// <summary>
        /// Each pass reports the same first piece, which the test then hands to OnStartTrigger.
        /// </summary>
        public bool TryAppendPass(int loop, out ItemBase? first)
        {
            (Appended, first) = (Appended + 1, First);
            return true;
        }

        public void BeginPass() => Begun++;
    }
}
