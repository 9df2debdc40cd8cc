/*
 * Plays one session with a loss, a rewarded revive, a win and an interstitial, and then checks the
 * events it left behind. The play comes first and the log is read once at the end. The checks go
 * from the order of names, through the ids that tie events to their play or ad, to the values of
 * single events, which the local function Values turns into text.
 */
using Strutnova.Game.Foundation;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

public class AnalyticsJourney
{
    private const string AdAfterEveryRun = """
        {
          "config": { "InterstitialInterval": 0, "tutorialFsSongstart": 0, "enableProgressionReward": false },
          "allABTests": [{ "abName": "AB_FLOW_SONGLIST", "state": "FOCUS", "listOptName": ["on"], "listOptData": ["1,"], "focusOpIdx": 0 }]
        }
        """;

    [Fact]
    public void ALossARewardedReviveAWinAndAnInterstitialLeaveTheirEventsInOrder()
    {
        using var game = TestGame.Launch(
            Levels.HeelsThenWall(heels: 1, wall: 3), new GameSetup { Remote = AdAfterEveryRun, Interstitials = true });

        // The first level is spared its interstitial.
        UserDataService.Instance.NextLevel();
        // The blind run loses at the wall, which brings up the revive offer; the later Play
        // finishes the same run after the video.
        Assert.Equal(GameState.LOSE, game.PlayBlind());
        game.RunUntil(() => game.CanTap("Revive/Continue"), withinSeconds: 5);
        game.Tap("Revive/Continue");
        game.Tap("LikeAd");
        game.WatchAd();
        Assert.Equal(GameState.END, game.Play());
        game.RunUntil(() => game.IsAdShowing, withinSeconds: 15);
        game.Tap("ContinueAd");
        game.Run(seconds: 1);

        var events = game.RecordedEvents();
        string[] story =
        [
            "gdk_init", "fn_loading_end", "song_click",
            "ctn_game_play_start", "song_start", "song_ap", "song_fail", "song_revive_impression", "song_revive",
            "ctn_videoads_show_start", "videoads_show_called", "videoads_show_ready", "videoads_show", "ad_impression", "videoads_click",
            "ctn_videoads_show_end", "videoads_finish",
            "song_end",
            "fullads_request", "ctn_fullads_show_start", "fullads_show_called", "fullads_request_success", "fullads_show_ready",
            "ctn_game_play_end", "song_result",
            "fullads_show", "ad_impression", "ctn_fullads_show_end", "fullads_finish",
        ];
        // Names outside the story are dropped before comparing, so other events may occur in
        // between. Those listed must match in order and number, including both ad impressions.
        Assert.Equal(story, events.Select(sent => sent.Name).Where(story.Contains));
        Assert.All(events, sent => Assert.Equal(Device.Info.Id, sent["kiv_device_id"]));

        // Each event of a play or an ad carries the id that its container was opened with.
        foreach (var (container, count) in new[] { ("ctn_game_play", 6), ("ctn_videoads_show", 6), ("ctn_fullads_show", 5) })
        {
            // Events without the container's key yield null, which OfType removes. What is left
            // must be the start event's id, repeated as often as the count says.
            var ids = events.Select(sent => sent.Parameters.GetValueOrDefault(container)).OfType<string>();
            Assert.Equal(Enumerable.Repeat(Values(container + "_start", "id"), count), ids);
        }

        Assert.Equal("level_1 normal default 1", Values("song_start", "song_xkr_id", "song_mode", "song_unlock_type", "accumulated_count"));
        Assert.Equal(
            "level_1 revive ironsource online", Values("videoads_show_called", "song_xkr_id", "reward", "mediation", "connection"));
        // The two impressions share a name and are told apart by their order: the rewarded video
        // comes first.
        Assert.Equal("rewarded_video revive 0.012|interstitial ads 0.006", Values("ad_impression", "ad_format", "reward", "value"));
        Assert.Equal("100", Values("song_result", "song_progress"));

        // Joins the requested values of one event with blanks and several events with a bar, so a
        // repeated event shows up as an extra part in the text.
        string Values(string name, params string[] keys) =>
            string.Join('|', events.Where(sent => sent.Name == name).Select(sent => string.Join(' ', keys.Select(key => sent[key]))));
    }
}
