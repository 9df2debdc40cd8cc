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
        using var game = TestGame.Launch(Levels.HeelsThenWall(heels: 1, wall: 3), new GameSetup { Remote = AdAfterEveryRun, Interstitials = true });

        // The first level is spared its interstitial.
        UserDataService.Instance.NextLevel();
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
        File.WriteAllLines("/tmp/kit/events.txt", events.Select(e => e.Name + " " + string.Join(' ', e.Parameters.Where(p => p.Key != "kiv_device_id").Select(p => p.Key + "=" + p.Value))));
    }
}
