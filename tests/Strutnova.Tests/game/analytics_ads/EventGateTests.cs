/*
 * Checks what decides whether an event is sent and with which count: steps sent only once, funnels
 * closed after the first launch, counters shared between events, and data taken over from older
 * versions. The tests fire events directly or by playing, reboot the game where a new launch
 * matters, and read the record through Sent. That record goes on across reboots, so a later
 * reading also includes the earlier events.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;

namespace Strutnova.Tests;

public sealed class EventGateTests
{
    /// <summary>
    /// These keys and the JSON stored under them must stay as older versions wrote them, or the
    /// tests would no longer cover the takeover.
    /// </summary>
    private const string LegacyNames = "EVENT_CACHE_LOCAL_KEY";
    private const string LegacyCounts = "fire_event_counter";

    [Fact]
    public void TheFunnelSendsEachStepOnceAndIsClosedFromTheSecondLaunch()
    {
        using var game = TestGame.Launch(Levels.Plain());
        GameManager.Instance.Playback.Timing.PlayTime = 14.9f;
        Assert.Empty(Milestones(frames: 1));
        // The time jumps past 15, 30 and 45 at once, but a single frame sends only the first step.
        GameManager.Instance.Playback.Timing.PlayTime = 50;
        Assert.Equal(["fn_song_15s"], Milestones(frames: 1));
        FireEventCondition.Reset();
        // The list holds all that was sent so far: after the reset, five frames add 30 and 45
        // without repeating 15. The step at 60 stays out because the play time is 50.
        Assert.Equal(["fn_song_15s", "fn_song_30s", "fn_song_45s"], Milestones(frames: 5));

        game.Reboot();
        FireEventManager.fn_genre_click();
        FireEventManager.fn_song_suggestion_click();
        // After the reboot fn_genre_click is held back as part of the closed funnel, while the
        // suggestion click is still sent.
        Assert.Equal(
            ["notification_allow", "fn_song_suggestion_click"],
            Sent(game, "notification_allow", "fn_genre_click", "fn_song_suggestion_click").Select(sent => sent.Name));

        IEnumerable<string> Milestones(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                FireEventManager.fn_song_15s_30s_45s();
            }

            return Sent(game, "fn_song_15s", "fn_song_30s", "fn_song_45s", "fn_song_60s").Select(sent => sent.Name);
        }
    }

    [Fact]
    public void OnlyDifferentSongsAfterTheTutorialAdvanceTheUnlockFunnel()
    {
        using var game = TestGame.Launch(Levels.Plain());
        UserDataService.Instance.UpdateFinishTutorial();
        var (first, second) = (game.MakeSong(Levels.Plain()), game.MakeSong(Levels.Plain()));

        // Four openings but only two different songs, so the funnel stops at its second step.
        Array.ForEach([first, first, second, first], song => game.Open(song));

        var steps = Sent(game, "fn_song_unlock_1", "fn_song_unlock_2", "fn_song_unlock_3");
        Assert.Equal(["fn_song_unlock_1", "fn_song_unlock_2"], steps.Select(sent => sent.Name));
    }

    [Fact]
    public void SomeEventsShareACounterAndAllStartAgainAtEachLaunch()
    {
        using var game = TestGame.Launch(Levels.Plain());
        FireEventManager.song_retry();
        FireEventManager.song_skip();
        FireEventManager.song_revive_popup();
        FireEventManager.new_challenge_popup_show("7");
        FireEventManager.challenge_reward_show(new CatwalkChallengeSongData { ID = "7" });
        game.Step(2);
        game.Reboot();
        FireEventManager.new_challenge_popup_show("7");

        // Retry and skip draw on one counter and get 1 and 2; the revive popup is not moved by
        // them and stays at 0.
        Assert.Equal(["1", "2", "0"], Sent(game, "song_retry", "song_skip", "song_revive_popup").Select(sent => sent["accumulated_count"]));
        // The popup and the reward of a challenge also share a counter, 1 and 2, and the popup
        // after the reboot starts again at 1.
        Assert.Equal(["1", "2", "1"], Sent(game, "new_challenge_popup_show", "challenge_reward_show").Select(sent => sent["total_count"]));
    }

    [Fact]
    public void WhatAnOlderVersionHadSentIsTakenOverOnce()
    {
        using var game = LaunchAfter("""{ "eventNames": ["fn_song_ap"] }""", """{ "events": [{ "name": "song_start", "count": 41 }] }""");
        game.StartRun();
        game.Step(2);
        game.Reboot();
        game.WaitFor("Start");
        game.StartRun();

        Assert.Empty(Sent(game, "fn_song_ap"));
        // The old count of 41 makes the first start 42. If it were taken over again at the second
        // launch, that start would be 42 once more instead of 43.
        Assert.Equal(["42", "43"], Sent(game, "song_start").Select(sent => sent["accumulated_count"]));
    }

    [Theory]
    [InlineData("damaged", "damaged", true)]
    [InlineData("""{ "eventNames": [null] }""", """{ "events": [null, { "count": 2 }] }""", false)]
    public void DamagedOlderDataCountsAsNone(string names, string counts, bool isReported)
    {
        using var game = LaunchAfter(names, counts);
        game.ExpectError("Load Cache Error");

        Assert.Single(Sent(game, "fn_song_ap"));
        Assert.Equal(isReported, game.HasLogged("Load Cache Error"));
    }

    /// <summary>
    /// The events come in the order they were recorded, not in that of the names given.
    /// </summary>
    private static IEnumerable<RecordedEvent> Sent(TestGame game, params string[] names) =>
        game.RecordedEvents().Where(sent => names.Contains(sent.Name));

    /// <summary>
    /// The old data is written before the first scene, so it is already there when the game first
    /// looks for it.
    /// </summary>
    private static TestGame LaunchAfter(string names, string counts) => TestGame.Launch(Levels.Plain(), new GameSetup
    {
        BeforeFirstScene = () =>
        {
            Preferences.SetString(LegacyNames, names);
            Preferences.SetString(LegacyCounts, counts);
        },
    });
}
