/*
 * Checks the hub's announcements of songs and modes, its request for a rating, and the
 * interstitial that may open the game. Each test starts a game with the remote document it needs,
 * calls the hub directly and reads the outcome from events, callbacks or static state. The ad test
 * depends on time and order: a day must pass and an ad must load before the hub is asked again.
 */
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using Strutnova.Game.UI;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

public class HubTests
{
    private const string RatingOn = """{"config": {"ratingConfig": {"enableAndroid": true}}}""";
    private const string AdOnOpening = """{"config": {"fsInOpenGame": {"enable": true, "daydiff": 1}}}""";

    /// <summary>
    /// Read anew at each use, so it follows the current instance after a reboot.
    /// </summary>
    private static GlobalServices Hub => GlobalServices.Instance;

    [Fact]
    public void ASongIsAnnouncedAfterItsModeAndAChallengeNotAtAll()
    {
        using var game = TestGame.Launch(Levels.Plain(), new GameSetup { Remote = "plain" });
        var song = Hub.CurrentSong!;
        // Both events write to one list, so it shows their order: the first song comes alone, the
        // second after its change to endless, and the catwalk song adds nothing although the mode
        // changes.
        var announced = new List<object>();
        var sceneLoads = 0;
        Hub.OnGameModeChanged += mode => announced.Add(mode);
        Hub.OnSongPlayChanged += announced.Add;
        Scenes.Loaded += _ => sceneLoads++;

        game.Open(song);
        game.Open(song, GameMode.ENDLESS_MODE);
        Hub.PlayCatwalkSong(song);

        Assert.Equal([song, GameMode.ENDLESS_MODE, song], announced);
        Assert.Equal((GameMode.CATWALK_CHALLENGE, 0), (Hub.CurrentMode, sceneLoads));
    }

    /// <summary>
    /// The level needed rises with the prompts already shown: 3 is enough for the first, 4 is too
    /// low for the second, 7 is enough for the third, and after three even 20 asks no more. One
    /// song played is too few.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2, false)]
    [InlineData(0, 3, 2, true)]
    [InlineData(0, 3, 1, false)]
    [InlineData(1, 4, 2, false)]
    [InlineData(2, 7, 2, true)]
    [InlineData(3, 20, 2, false)]
    public void TheLevelFlowAsksForARatingAtRisingLevels(int promptsShown, int level, int songsPlayed, bool asks)
    {
        using var game = TestGame.Boot(new GameSetup { Remote = RatingOn });
        Rating.statusRating = (Rating.STATUS_RATING)promptsShown;
        UserDataService.Instance.SetLevel(level);
        GameManager.PlayedSongCount = songsPlayed;

        Hub.CheckAndShowRatingPopupRemake();

        // Asking stores the count of songs played, so a value still at 0 means that no prompt
        // came.
        Assert.Equal(asks ? songsPlayed : 0, Rating.LastPlayedSongCount);
    }

    [Fact]
    public void AnAdMayOpenTheGameForAReturningPlayerAndHerLevelWaitsForItsEnd()
    {
        using var game = TestGame.Boot(new GameSetup { Remote = AdOnOpening, Interstitials = true });
        List<bool> answers = [];
        Hub.CheckAndShowFsInOpenGame(answers.Add);
        // The refusal comes within the call, without a frame being run.
        Assert.Equal([false], answers);

        // A day later she is no longer new. At the boot no interstitial has loaded yet, and the level opens at once.
        game.Reboot(later: TimeSpan.FromDays(1.1));
        game.RunUntil(() => game.RunState == GameState.READY && !GUIManager.instance.IsShowed(GUIName.GUI_LoadingHandler));
        Assert.False(game.IsAdShowing);

        answers.Clear();
        game.RunUntil(() => game.Ads.Interstitial.IsReady, withinSeconds: 10);
        Hub.CheckAndShowFsInOpenGame(answers.Add);
        game.RunUntil(() => game.IsAdShowing, withinSeconds: 5);
        // While the ad is up the loading screen must stay, and the callback waits until the ad is
        // closed.
        Assert.True(GUIManager.instance.IsShowed(GUIName.GUI_LoadingHandler));
        Assert.False(Gameplay.readyToHideLoading);
        game.CloseAd();
        game.RunUntil(() => answers.Count > 0, withinSeconds: 5);
        Assert.Equal([true], answers);
        Assert.Equal(0, GameManager.Instance.TimeShowFullAds);
    }
}
