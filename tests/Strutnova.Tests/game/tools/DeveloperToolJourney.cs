/*
 * Drives the developer tool by its captions in a running game, the way a tester would, and checks
 * what that leaves behind. Each test starts a game of its own, reaches the tool through the access
 * code or OpenTool, and then reads both static state (GMTool, GameManager, Clock, Preferences) and
 * what the screen shows. Reboot stands for a relaunch: what still holds after it must have been
 * stored, so the order of change, reboot and assertion carries the meaning of several tests.
 */
using Strutnova.Game;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using Strutnova.Game.Tools;
using Strutnova.Game.UI;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

public class DeveloperToolJourney
{
    /// <summary>
    /// The experiment arrives stopped, evenly split and with a focus index of -1, so option 1 after
    /// the relaunch can only come from the taps in the panel, not from this text.
    /// </summary>
    private const string OneTest = """
        { "allABTests": [{ "abName": "AB_REMAKE", "state": "STOP", "listOptName": ["a", "b"], "listOptData": ["", ""],
                           "percentOpt": [50, 50], "focusOpIdx": -1 }] }
        """;

    [Fact]
    public void OnlyTheRightCodeOpensTheToolAndOnlyStoredOverridesOutliveTheLaunch()
    {
        using var game = TestGame.Boot();
        // The refused code has to come before OpenTool, because once the tool exists its absence
        // can no longer be shown.
        game.EnterAccessCode("KVM70968");
        Assert.False(GMTool.Exists);

        game.OpenTool("Overrides", "Immortal", "Auto play");
        // Seeing the switch on before the reboot proves that the tap took effect; otherwise the
        // later False could just as well mean a missed tap.
        Assert.True(GameManager.autoPlay);
        game.Reboot();
        Assert.True(GMTool.Immortal);
        Assert.False(GameManager.autoPlay);
    }

    /// <summary>
    /// Both buttons must force the same option, and they differ only in what happens to the
    /// player's data: "Apply and quit" keeps it, "Apply as new" wipes it.
    /// </summary>
    [Theory]
    [InlineData("Apply and quit", true)]
    [InlineData("Apply as new", false)]
    public void AForcedExperimentHoldsAfterARelaunch(string apply, bool keepsData)
    {
        using var game = TestGame.Boot(new GameSetup { Remote = OneTest });
        // A file that the game knows nothing about shows whether the whole data folder was
        // emptied, not merely the records the game itself writes.
        var stray = Path.Combine(game.DataFolder, "stray.txt");
        File.WriteAllText(stray, "");
        game.OpenTool("Experiments", "PreviousState", "Option1");
        // The diamonds are the second witness. They are added before the apply button is tapped,
        // so a quit that saved the old data over the wipe would bring 777 back.
        UserDataService.Instance.AddDiamond(777);
        game.Tap(apply);
        Assert.True(game.App.IsQuitRequested);

        game.Reboot();
        // Option 1 is the second entry, "b", as options count from zero; it is expected whichever
        // button was used.
        Assert.Equal(1, ABTestManagerBase.OptionOf(ABName.AB_REMAKE));
        Assert.Equal(keepsData, File.Exists(stray));
        game.WaitFor("Start");
        game.Run(1);
        Assert.Equal(keepsData, game.Sees("777"));
    }

    /// <summary>
    /// The cases work inwards: a null document, an array in place of an object, a null entry, an
    /// empty entry, and then entries with one bad field each, such as option data that is not JSON,
    /// focus index 3 beside a single option, or percentages that are missing or negative.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{ "allABTests": [null] }""")]
    [InlineData("""{ "allABTests": [{}] }""")]
    [InlineData("""{ "allABTests": [{ "abName": "AB_TRY_SHOE", "state": "FOCUS", "focusOpIdx": 0, "listOptData": ["{oops"] }] }""")]
    [InlineData("""{ "allABTests": [{ "abName": "AB_BATTLE_RACING", "state": "FOCUS", "focusOpIdx": 3, "listOptData": ["[]"] }] }""")]
    [InlineData("""{ "allABTests": [{ "abName": "AB_REMAKE", "state": "RUN", "percentUser": 100, "percentOpt": [] }] }""")]
    [InlineData("""{ "allABTests": [{ "abName": "AB_REMAKE", "state": "RUN", "percentUser": 100, "percentOpt": [-5, 0] }] }""")]
    public void DamagedStoredToolSettingsLeaveAGameThatStartsAndAUsablePanel(string stored)
    {
        using var game = TestGame.Boot(new GameSetup
        {
            BeforeFirstScene = () =>
            {
                // The settings are written before the first scene so that the launch itself meets
                // them. The same text goes under both keys, which also hands the native ads panel
                // JSON of a foreign shape.
                Preferences.SetInt("MANUAL_SET_CONFIG_AB_TEST", 1);
                Preferences.SetString("GM_AB_TEST_CONFIG", stored);
                Preferences.SetString("NATIVE_ADS_CONFIG_TOOL", stored);
            },
        });
        game.ExpectError("");
        game.OpenTool("Experiments", "ToolBack");
        // Five taps on Developer reopen the tool with no code typed, as it exists by now, and the
        // second panel is then opened on the damaged text too.
        game.TapEach([.. Enumerable.Repeat("Developer", 5), "Native ads", "ToolBack"]);
        game.WaitFor("Start");
        // Only entries that carry an exception fail here; a plain message about the damaged
        // settings is allowed.
        Assert.DoesNotContain(game.LogEntries, entry => entry.Exception is not null);
    }

    [Fact]
    public void TheQuitAfterClearingDataWritesNothingBack()
    {
        using var game = TestGame.Boot();
        game.OpenTool("Overrides", "Immortal");
        // The switch and the diamonds give the running game something unsaved or cached to write,
        // without which the quit would have nothing to bring back.
        UserDataService.Instance.AddDiamond(777);
        GMTool.Instance.devTool.ClearData();
        game.Reboot();
        game.WaitFor("Start");
        game.Run(1);
        // No config at all is expected, rather than one with Immortal off, since a default record
        // would also mean that something had been written.
        Assert.Null(DevTool.Config);
        Assert.False(game.Sees("777"));
    }

    [Fact]
    public void ContinueStartsNoRunAndRestartAndMenuLetTimeGoOn()
    {
        using var game = TestGame.Boot();
        // The second PAUSE continues, and the state must still be READY: with no run under way,
        // continuing may not start one.
        game.OpenTool("Overrides", "PAUSE", "PAUSE");
        Assert.Equal(GameManager.GameState.READY, game.RunState);
        // Both sets of taps act on the same game, so MainMenu starts from whatever Restart left. A
        // clock left at 0 would freeze everything that follows.
        foreach (var taps in (string[][])[["PAUSE", "Restart"], ["MainMenu"]])
        {
            game.TapEach(taps);
            Assert.Equal(1, Clock.Scale);
            Assert.False(game.Sees("CONTINUE"));
        }
    }

    /// <summary>The code's popup has paused the run already, and left it waiting for a touch; the tool's pause stops the clock too.</summary>
    [Fact]
    public void DuringARunTheToolPausesItAndRestartsIt()
    {
        using var game = TestGame.Launch(Levels.Plain(seconds: 30));
        game.StartRun();
        game.OpenTool("Overrides", "PAUSE");
        var pausedAt = GameManager.Instance.PlayTime;
        // Guards the comparison below: had the run not begun, two equal times of zero would prove
        // nothing.
        Assert.True(pausedAt > 1);
        Assert.Equal((GameState.READY_RESUME, 0f, true), (game.RunState, Clock.Scale, game.Sees("CONTINUE")));
        game.Run(1);
        Assert.Equal(pausedAt, GameManager.Instance.PlayTime);

        // The same control continues, and the run is in PLAY at once, without the touch that
        // READY_RESUME was waiting for.
        game.TapEach("PAUSE");
        Assert.Equal((GameState.PLAY, 1f), (game.RunState, Clock.Scale));
        game.TapEach("Restart");
        game.RunUntil(() => game.RunState == GameState.READY, 5);
        Assert.Equal(Vector3.Zero, Player.Instance.Transform.Position);
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("Submit")]
    public void TheCodesPopupPausesTheRunAndATouchAfterItPlaysOn(string leave)
    {
        using var game = TestGame.Launch(Levels.Plain(seconds: 30));
        game.StartRun();
        game.Run(1);
        // Five taps bring up the code's popup. Time and position are taken while it is open, so
        // the two seconds that follow must leave both unchanged.
        game.TapEach([.. Enumerable.Repeat("Developer", 5)]);
        var (time, z) = (GameManager.Instance.PlayTime, Player.Instance.Transform.Position.Z);
        // The text is a wrong code, so that Submit, like Close, ends without a tool.
        game.Type("not the code");
        game.Run(2);
        Assert.Equal((GameState.PAUSE, time, z), (game.RunState, GameManager.Instance.PlayTime, Player.Instance.Transform.Position.Z));

        game.TapEach(leave);
        Assert.False(GMTool.Exists);
        game.TapEach("Resume");
        game.Run(1);
        Assert.Equal(GameState.PLAY, game.RunState);
        // One second was played, but only half is demanded, which leaves room for the resume
        // itself.
        Assert.True(GameManager.Instance.PlayTime > time + 0.5f);
    }

    [Fact]
    public void TenTapsHideTheInterfaceAndThreeBringItBack()
    {
        using var game = TestGame.Boot();
        game.WaitFor("Shop");
        // The hidden control does nothing until a config with hideGameUI exists, so this check
        // must precede the line that creates one.
        Assert.False(game.CanTap("HideInterface"));
        DevTool.CreateDefaultConfig().hideGameUI = true;
        game.TapEach([.. Enumerable.Repeat("HideInterface", 10)]);
        Assert.False(game.CanTap("Shop"));
        game.TapEach([.. Enumerable.Repeat("HideInterface", 3)]);
        Assert.True(game.CanTap("Shop"));
    }

    [Fact]
    public void BoardSettingsAreStoredOnlyWhenEveryNumberCanBeRead()
    {
        using var game = TestGame.Boot();
        game.OpenTool("Native ads", "Statistics", "Spacing");
        // One unreadable number must hold back the whole save, including the Statistics switch
        // flipped just before.
        game.Type("x");
        game.TapEach("Save");
        Assert.False(Preferences.HasKey("NATIVE_ADS_CONFIG_TOOL"));

        // Defaults replaces the unreadable spacing and also undoes the earlier flip, hence the
        // second tap on Statistics before saving.
        game.TapEach("Defaults", "Statistics", "Save");
        game.Reboot();
        Assert.True(GMTool.NativeAdsConfigTool.isEnableStat);
    }

    /// <summary>
    /// The names after the entry are what must vanish, uppermost first, one for each press of the
    /// back key. The log viewer needs two presses, for the log and then for the menu under it; the
    /// others need one.
    /// </summary>
    [Theory]
    [InlineData("Overrides", "Overrides")]
    [InlineData("Experiments", "Experiments")]
    [InlineData("Native ads", "Native ads")]
    [InlineData("Creative", "CAPTURE")]
    [InlineData("Log viewer", "CloseLog", "Developer tool")]
    public void TheBackKeyClosesTheUppermostPanelAndReachesNoScreenBeneath(string entry, params string[] shownOnTop)
    {
        using var game = TestGame.Boot();
        game.OpenTool(entry);
        foreach (var titleOrControl in shownOnTop)
        {
            Assert.True(Shows(titleOrControl));
            game.PressBack();
            game.Run(0.5f);
            Assert.False(Shows(titleOrControl));
        }

        // A message popup here would mean that a press had gone through to the screen beneath.
        Assert.False(GUIManager.instance.IsShowed(GUIName.GUI_MessagePopupHandler));
        Assert.True(game.CanTap("Developer"));

        // The names may be titles, which are only seen, or controls, which can be tapped, so
        // either counts as shown.
        bool Shows(string titleOrControl) => game.Sees(titleOrControl) || game.CanTap(titleOrControl);
    }

    [Theory]
    [InlineData("Ending", "Cinematic")]
    [InlineData("Finale", "Cinematic3")]
    [InlineData("Samples", "Samples")]
    public void TheMenuOpensItsScenesAndOutlivesThemAndTheBackKeyLeavesThem(string entry, string scene)
    {
        using var game = TestGame.Boot();
        game.OpenTool(entry);
        Assert.Equal(scene, Scenes.ActiveName);
        // The tool must survive the scene change that it caused itself.
        Assert.True(GMTool.Exists);

        game.Run(1);
        game.PressBack();
        game.WaitFor("Start");
        Assert.Equal(GameplayScene.Name, Scenes.ActiveName);
    }
}
