/*
 * Checks the rules for events that belong together, such as those of one play or one ad: which may
 * follow which, how often, and what is logged when the order is broken. A story is a line of short
 * words that Events turns into calls on Merrin, made from left to right. The second test plays a
 * real level to see which song and which container the result events carry.
 */
using Strutnova.Game.Foundation;

namespace Strutnova.Tests;

public sealed class EventContainerTests
{
    private static readonly SongPlay Play = new(MerrinSongMode.Normal, 0, MerrinSongPlayType.Home);
    private static readonly SongOutcome Outcome = new(0, 0, 0);

    private static readonly Dictionary<string, Action> Events = new()
    {
        ["start"] = () => Merrin.LogSongStart(Play),
        ["fail"] = () => Merrin.LogSongFail(Play, Outcome),
        ["offer"] = () => Merrin.LogSongReviveImpression(Play),
        ["revive"] = () => Merrin.LogSongRevive(Play),
        ["end"] = () => Merrin.LogSongEnd(Play, 0),
        ["result"] = () => Merrin.LogSongResult(Play, Outcome),
        ["called"] = () => Merrin.LogFulladsShowCalled(default),
        ["ready"] = () => Merrin.LogFulladsShowReady(default),
        ["show"] = () => Merrin.LogFulladsShow(default),
        ["click"] = () => Merrin.LogFulladsClick(default),
        ["finish"] = () => Merrin.LogFulladsFinish(default),
        ["impression"] = () => Merrin.LogAdImpression(default, default, 0, default),
    };

    /// <summary>
    /// The first two stories hold repeats that are allowed, such as two fails around a revive or
    /// two clicks; each of the others breaks one rule. In "start end revive" the error names the
    /// step from song_start and not from song_end, so an end does not count as the state to move on
    /// from.
    /// </summary>
    [Theory]
    [InlineData("start fail offer revive fail revive end result", null)]
    [InlineData("impression called ready impression show click click finish", null)]
    [InlineData("start start", "START event ('song_start') for container 'ctn_game_play' has already been called.")]
    [InlineData("start result result", "Container 'ctn_game_play' is null. Please log the 'START' event ('song_start')")]
    [InlineData("start end end", "Maximum allowed calls exceeded for event song_end. Maximum allowed: 1, Current count: 2")]
    [InlineData("start end revive", "Container 'ctn_game_play': Invalid event transition from 'song_start' to 'song_revive'")]
    [InlineData("called finish", "Container 'ctn_fullads_show': Invalid event transition from 'fullads_show_called' to 'fullads_finish'")]
    public void EventsOutOfOrderAreReported(string story, string? error)
    {
        using var app = new SdkApp().Ready();
        app.ExpectError("'ctn_");

        Array.ForEach(story.Split(' '), name => Events[name]());

        var errors = app.LogEntries.Where(entry => entry.Level == LogLevel.Error).ToList();
        // One fault must give one error, not a string of them. Without a fault the list is empty,
        // so the null error text is never looked at.
        Assert.Equal(error is null ? 0 : 1, errors.Count);
        Assert.All(errors, entry => Assert.Contains(error!, entry.Message));
    }

    [Fact]
    public void APlayKeepsTheSongItBeganWithAndAResultOutsideItIsStillSent()
    {
        using var game = TestGame.Launch(Levels.Plain());
        game.ExpectError("Container 'ctn_game_play' is null");
        game.StartRun();
        // The current song is changed in the middle of the play. The first result must still name
        // "level_1", with which the play began.
        Merrin.Context.Global.SetSong("another", "Another", unlockType: "");

        Events["result"]();
        // The first result closed the container, so this one has none: it is reported as an error,
        // is sent all the same, and takes the song that is current now.
        Events["result"]();

        var results = game.RecordedEvents().Where(sent => sent.Name == "song_result");
        Assert.Equal(
            [("level_1", true), ("another", false)],
            results.Select(sent => (sent["song_xkr_id"], sent.Parameters.ContainsKey("ctn_game_play"))));
    }
}
