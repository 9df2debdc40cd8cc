/*
 * Plays whole games through TestGame, tapping what is on the screens and running game time, and
 * checks what the player sees, what is stored and whether the run goes on. State is read from the
 * singletons behind Screens and Record and from GameManager. Some tests leave the natural path and
 * show or enqueue a screen straight through the manager, so that its answers, payment or order can
 * be checked without playing up to it.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using Strutnova.Game.UI;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.UI.GUIName;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

public sealed class ScreenJourneys
{
    private static readonly GameSetup Plain = new() { Remote = "plain" };

    /// <summary>
    /// Read anew at each use, so a test that reboots the game does not hold on to an earlier
    /// manager.
    /// </summary>
    private static GUIManager Screens => GUIManager.instance;

    private static UserDataService Record => UserDataService.Instance;

    [Fact]
    public void SettingsSurviveARestartAndShowWhatIsStored()
    {
        using var game = TestGame.Launch(Levels.Plain(), Plain);
        Array.ForEach(["Settings", "Sound", "Vibration", "low", "Language", "Btn-Language | German", "Close"], game.Tap);
        Assert.True(game.Sees("EINSTELLUNGEN"));
        // The low graphics choice must take effect at once, before any restart.
        Assert.Equal(720, Quality.Current.WorldResolution.Width);

        game.Reboot();
        game.RunUntil(() => game.CanTap("Settings"), 10);
        game.Tap("Settings");
        var screen = Screens.Screen<Settings>()!.Owner;
        // The slides come in hierarchy order, with the sound switch first; sound was turned off
        // before the restart and must still be off.
        Assert.Equal(["off", "on", "off"], screen.GetAllInChildren<ToggleSlide>().Select(slide => slide.visualState.Name));
        Assert.Equal("low", screen.GetInChildren<GraphicSlide>()!.visualState.Name);
        Assert.True(game.Sees("TIPPEN ZUM START"));
    }

    [Theory]
    [InlineData("No")]
    [InlineData("Close")]
    [InlineData(null)]
    public void EveryWayOutOfTheQuitQuestionLeadsBackIntoTheRun(string? button)
    {
        using var game = TestGame.Launch(Levels.Plain(seconds: 8), Plain);
        game.StartRun();
        game.Run(1);
        game.Tap("Pause");
        game.Run(1);
        // Taken a second after the pause, so time spent in the question and on the way back must
        // not be added to it.
        var pausedAt = GameManager.Instance.PlayTime;

        (button is null ? game.PressBack : (Action)(() => game.Tap(button)))();
        game.RunUntil(() => game.CanTap("Resume"), 2);
        Assert.False(game.CanTap("Go"));
        game.Tap("Resume");

        Assert.Equal(GameState.PLAY, game.RunState);
        // The tolerance leaves room for the moments played after Resume.
        Assert.Equal(pausedAt, GameManager.Instance.PlayTime, tolerance: 0.2f);
        Assert.False(game.App.IsQuitRequested);
    }

    [Fact]
    public void TheSettingsHearTheirSwitchesOnlyWhileShownAndOnceEachTime()
    {
        using var game = TestGame.Launch(Levels.Plain(), Plain);
        game.Tap("Settings");
        var sound = Screens.Screen<Settings>()!.Owner.GetAllInChildren<ToggleSlide>().First();
        game.Tap("Close");
        game.Run(0.5f);
        // Flips the slide directly while the settings are closed; the game's sound setting must
        // not follow.
        sound.OnToggleClick();
        Assert.True(GameManager.enableSoundEffect);

        game.Tap("Settings");
        // A show that subscribed again without the earlier hide unsubscribing would leave two
        // listeners, and one click would then be handled twice.
        Assert.Equal(1, sound.onValueChanged?.GetInvocationList().Length);
        sound.OnToggleClick();
        Assert.False(GameManager.enableSoundEffect);
    }

    [Fact]
    public void EscapeClosesTheSettingsAndThenOffersToQuit()
    {
        using var game = TestGame.Launch(Levels.Plain(), Plain);
        game.Tap("Settings");
        game.Run(0.5f);
        game.PressBack();
        game.Run(0.5f);
        Assert.False(game.Sees("Are you sure") || game.Sees("Vibration"));

        // With the settings gone, the same key now brings up the question whether to quit.
        game.PressBack();
        game.Tap("Yes");
        Assert.True(game.App.IsQuitRequested);
    }

    [Fact]
    public void ALevelIsSkippedOnlyOnceTheVideoHasBeenWatched()
    {
        using var game = TestGame.Launch(Levels.HeelsThenWall(heels: 0, wall: 1), Plain);
        game.PlayBlind();
        game.RunUntil(() => game.CanTap("Skip"), 5);
        game.Tap("Skip");
        game.RunUntil(() => game.CanTap("CloseAd"), 5);
        // Closing the video early earns nothing: the level stays at 1 and Skip must be offered
        // again.
        game.CloseAd();
        Assert.Equal(1, Record.GetLevel());

        game.Run(5);
        game.Tap("Skip");
        game.WatchAd();
        game.RunUntil(() => game.CanTap("Start"), 10);
        Assert.True(game.Sees("LEVEL 2"));
    }

    [Fact]
    public void QueuedPopupsComeOneAtATimeByOrderByNumberOrTypeAndOverlappingPumpsLeaveTheQueueWorking()
    {
        using var game = TestGame.Launch(Levels.Plain(), Plain);
        // Holds the queue back while both popups are added, so that their order and not the time
        // of queuing decides which comes first.
        GameManager.Instance.IsShowingISAds = true;
        Screens.Enqueue(new GUIData(GUI_SettingsHandler, null), PopupOrder.RATING);
        Screens.Enqueue(new GUIData(GUI_GMLevelHandler, null), PopupOrder.SHOP_POPUP);
        // Starts one more waiting routine by hand, so that more than one may be waiting when the
        // ad ends.
        Screens.StartRoutine(Screens.WaitForEndAds());
        Assert.Equal((false, false), Shown());

        GameManager.Instance.IsShowingISAds = false;
        // The level popup comes first although it was queued second, since SHOP_POPUP goes ahead
        // of RATING.
        Assert.Equal((true, false), Shown());
        game.Tap("Close");
        Assert.Equal((false, true), Shown());
        game.Tap("Close");
        Assert.Equal((false, false), Shown());

        // The entry numbered 19 opens neither of the two screens watched here, and must not block
        // the settings queued behind it.
        Screens.Enqueue(new GUIData(19, null), PopupOrder.SHOP_POPUP);
        Screens.Enqueue(new GUIData(GUI_SettingsHandler, null), PopupOrder.RATING);
        Assert.Equal((false, true), Shown());
        game.Tap("Close");
        Assert.Equal((false, false), Shown());

        // Queued by type, a popup waits in the same queue by the same order.
        GameManager.Instance.IsShowingISAds = true;
        Screens.Enqueue<Settings>(PopupOrder.RATING);
        Screens.Enqueue<GMLevel>(PopupOrder.SHOP_POPUP);
        Assert.Equal((false, false), Shown());
        GameManager.Instance.IsShowingISAds = false;
        Assert.Equal((true, false), Shown());
        game.Tap("Close");
        Assert.Equal((false, true), Shown());

        (bool, bool) Shown()
        {
            // Gives the queue a second to act before looking. The pair is the level popup first,
            // the settings second.
            game.Run(1);
            return (Screens.IsShowed(GUI_GMLevelHandler), Screens.IsShowed(GUI_SettingsHandler));
        }
    }

    [Fact]
    public void TheReviveOfferIsAnsweredOnce()
    {
        using var game = TestGame.Launch(Levels.Plain(seconds: 30), Plain);

        // The offer is made here without the loss whose events normally lead up to it.
        game.ExpectError("Invalid event transition");
        var answers = new List<string>();
        var offer = new Revive.Data { OnContinue = () => answers.Add("continue"), OnSkip = () => answers.Add("skip") };
        game.StartRun();
        Screens.Show<Revive, Revive.Data>(offer);
        // Five taps on the countdown must not answer the offer by themselves. Skip then answers
        // it, and the Continue tapped right after must be ignored.
        Array.ForEach(["Countdown", "Countdown", "Countdown", "Countdown", "Countdown", "Skip", "Continue"], game.Tap);
        Assert.Equal(["skip"], answers);

        Screens.Hide<Revive>();
        // The same offer shown again can be answered again: once per show, not once per object.
        Screens.Show<Revive, Revive.Data>(offer);
        game.Tap("Continue");
        game.WatchAd();
        // Runs on for six seconds, so that a late skip after the continue would appear in the
        // list.
        game.Run(6);
        Assert.Equal(["skip", "continue"], answers);
    }

    /// <summary>
    /// The record holds 40 diamonds once the bonus is paid. A price of 30 leaves 10, an owned song
    /// costs nothing, and 41 is more than 40, so the song does not start and nothing is taken. An
    /// ad song that is not owned does not start from the tap alone.
    /// </summary>
    [Theory]
    [InlineData(UnlockType.FREE, false, 0, true, 40)]
    [InlineData(UnlockType.REWARD_ADS, true, 0, true, 40)]
    [InlineData(UnlockType.REWARD_ADS, false, 0, false, 40)]
    [InlineData(UnlockType.DIAMOND, true, 30, true, 40)]
    [InlineData(UnlockType.DIAMOND, false, 30, true, 10)]
    [InlineData(UnlockType.DIAMOND, false, 41, false, 40)]
    public void TheResultPaysItsBonusAndNextAsksOnlyForWhatIsOwed(UnlockType unlock, bool owned, int price, bool starts, int diamondsLeft)
    {
        using var game = TestGame.Launch(Levels.Plain(seconds: 30), Plain);
        var (played, next) = (GlobalServices.Instance.CurrentSong!, game.MakeSong(Levels.Plain()));
        (next.unlockType, next.unlockValue) = ((int)unlock, price);
        // Put at the front of the song list, ahead of the songs already there, as the one that
        // Next should pick.
        ConfigManager.Instance.GetConfig<SongDataCollection>(ConfigName.CONFIG_SongData)!.records.Insert(0, next);
        // The unlock runs only for rows marked as owned; the discard merely makes the expression a
        // statement.
        _ = owned && Record.UnlockSong(next.ID);
        game.StartRun();

        Screens.Show<GameOver, GameOver.Data>(new() { song = played, score = 77, diamond = 12, star = 2, bonus = 4 });
        game.Run(1);
        Assert.True(game.Sees("12 +40") && game.Sees("77"));
        game.Tap("Next");

        Assert.Equal((starts, diamondsLeft), (GlobalServices.Instance.CurrentSong == next, Record.UserData.diamond));
    }

    [Fact]
    public void ToastsTakeTurns()
    {
        using var game = TestGame.Launch(Levels.Plain(), Plain);
        MessageToaster.Instance.AddMessage("First", "", ToastType.WeekMission);
        MessageToaster.Instance.AddMessage("Second", "", ToastType.WeekMission);
        // Both toasts are queued at once. At 2 s the first is seen, at 3 s the second has its
        // turn, and by 6 s that one is gone too.
        game.Run(2);
        Assert.True(game.Sees("First"));
        game.Run(1);
        Assert.True(game.Sees("Second"));
        game.Run(3);
        Assert.False(game.Sees("Second"));
    }
}
