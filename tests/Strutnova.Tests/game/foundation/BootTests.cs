/*
 * Covers launching the game and what a launch makes of the record on disk: first and later starts,
 * autosave, damaged files, impossible values, language, remote documents, ads and reminders.
 * TestGame.Boot runs a whole launch, whereas Start with FinishBoot leaves room to announce
 * expected errors in between. Damage is done either before the first scene, through WithRecord, or
 * while the game is closed, through EditRecord and SpoilAround. Tests then read the record in
 * memory, and ReadRecord shows what reached the disk.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Strutnova.Game;
using Strutnova.Game.Foundation;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

public class BootTests
{
    private static UserDataService Record => UserDataService.Instance;

    private static List<SongData> Songs => ConfigManager.Instance.GetConfig<SongDataCollection>(ConfigName.CONFIG_SongData)!.LevelSongs;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoLaunchesReachTheLevelFlowAndKeepTheRecord(bool areServicesUp)
    {
        using var game = TestGame.Boot(new GameSetup { Remote = "plain", BeforeFirstScene = () => Device.IsOnline = areServicesUp });
        Assert.True(Record.isNewUser);
        Assert.Same(Songs[0], GlobalServices.Instance.CurrentSong);
        game.Step();
        Assert.Equal(GameplayScene.Name, Scenes.ActiveName);
        // The downloaded configuration is written to disk only when the services answer; offline,
        // the launch has to manage without that file.
        Assert.Equal(areServicesUp, File.Exists(Path.Combine(game.DataFolder, "configs/songdata.txt")));

        Record.AddDiamond(120);
        ABRemakeController.CompleteLevel(Songs[0].ID);
        // 25 hours are one whole day and a bit, which makes this day 2.
        game.Reboot(later: TimeSpan.FromHours(25));

        Assert.False(Record.isNewUser);
        Assert.Equal((120, 2, 2), (Record.UserData.diamond, Record.GetLevel(), Record.GetCurrentDay()));
        // The second song is expected at level 2, or the first again if the list holds only one.
        Assert.Same(Songs[Math.Min(1, Songs.Count - 1)], GlobalServices.Instance.CurrentSong);
    }

    [Fact]
    public void TheAutosaveReachesTheDiskWithoutAQuit()
    {
        using var game = TestGame.Boot(new GameSetup { Remote = "plain" });
        Record.AddDiamond(7);
        // Runs just long enough for an autosave. The kill that follows rules out a save on
        // quitting as the source of the 7 coins.
        game.Run(5.2f);
        game.Reboot(killed: true);
        Assert.Equal(7, Record.UserData.diamond);
    }

    [Fact]
    public void AnUnreadableRecordIsKeptAsideAndANewOneStarts()
    {
        // Start stops before the record is read, so the expected error can be announced before
        // FinishBoot causes it.
        using var game = TestGame.Start(WithRecord("""{"diamond": 5"""));
        game.ExpectError("the saved record is unreadable");
        game.FinishBoot();

        Assert.True(Record.isNewUser);
        // The damaged text must survive unchanged, since the new record takes its place in the
        // preferences.
        Assert.Equal("""{"diamond": 5""", File.ReadAllText(Path.Combine(game.DataFolder, "player-record.json.damaged")));
    }

    /// <summary>
    /// The edit puts 300 into the main record, while 250 is what the game itself last saved. A
    /// result of 300 means the main value was still readable; 250 means that only this value came
    /// from the older copy.
    /// </summary>
    [Theory]
    [InlineData("cut short", 300)]
    [InlineData("a balance beyond an int", 250)]
    [InlineData("a level that is no number", 300)]
    public void OneBadValueInTheSavedRecordCostsOnlyThatValue(string damage, int balance)
    {
        using var game = TestGame.Boot(new GameSetup { Remote = "plain" });
        game.ExpectError("the saved record is unreadable");
        TestGame.Promote(Record, 3);
        Record.AddDiamond(250);
        Record.UserData.favoriteGenre = 2;
        Record.SetDirty();

        // The second round damages the record that the first launch mended, so a repair that held
        // only in memory would show here.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Reboot(whileClosed: () => EditRecord(game.DataFolder, "preferences.json", record => Spoil(record.Replace("\"diamond\":250", "\"diamond\":300"))));
            Assert.Equal((3, balance, 2), (Record.GetLevel(), Record.UserData.diamond, Record.UserData.favoriteGenre));
            Assert.False(Record.isNewUser);
            Assert.True(game.HasLogged("the saved record is unreadable"));

            // The launch saved before the record was mended, and since; only the mended record may become the last good one.
            game.Run(6);
            game.App.Quit();
            var lastGood = ReadRecord(game.DataFolder, "preferences.last-good.json");
            Assert.Equal((3, balance), (lastGood.userLevelData.level, lastGood.diamond));
        }

        // The cut falls inside a key, after its quote and seven letters, which leaves the JSON
        // open. The balance of 3000000000 is beyond int.MaxValue, 2147483647, and depends on the
        // 300 written just before.
        string Spoil(string record) => damage switch
        {
            "cut short" => record[..(record.IndexOf("\"currentNormalEquipWings\"", StringComparison.Ordinal) + 8)],
            "a balance beyond an int" => record.Replace("\"diamond\":300", "\"diamond\":3000000000"),
            _ => record.Replace("\"level\":3", "\"level\":\"three\""),
        };
    }

    /// <summary>
    /// The full record is level 9 with 1234 coins (400 + 834), the spare level 4 with 400. Only the
    /// value that makes no sense is taken from the spare: a bad level gives 4 but keeps 1234, and a
    /// debt gives 400 but keeps 9.
    /// </summary>
    [Theory]
    [InlineData("a number beyond range", 9, 1234)]
    [InlineData("a truth value in place of a number", 9, 1234)]
    [InlineData("a new key nested deep, and no spare", 9, 1234)]
    [InlineData("no main file", 9, 1234)]
    [InlineData("a folder for the main file", 9, 1234)]
    [InlineData("a level below 1", 4, 1234)]
    [InlineData("a debt", 9, 400)]
    public void TheRecordOutlivesWhatIsDoneToTheFileAroundIt(string damage, int level, int balance)
    {
        using var game = TestGame.Boot(new GameSetup { Remote = "plain" });
        game.ExpectError("[Preferences] preferences.json");
        game.ExpectError("cannot write preferences.json");
        TestGame.Promote(Record, 4);
        Record.AddDiamond(400);
        game.Reboot();
        // These bytes become the spare: the file as it stood at level 4 with 400 coins, before the
        // progress below.
        var earlier = File.ReadAllBytes(Path.Combine(game.DataFolder, "preferences.json"));
        Record.SetLevel(9);
        Record.AddDiamond(834);

        // The spare is the copy at level 4, unless the main file is gone.
        game.Reboot(whileClosed: () => SpoilAround(game.DataFolder, damage, earlier));
        Assert.Equal((level, balance), (Record.GetLevel(), Record.UserData.diamond));
        Assert.False(Record.isNewUser);

        // What can be saved is, and the spare never holds less than she has.
        Record.AddDiamond(1);
        game.Run(6);
        game.App.Quit();
        var lastGood = ReadRecord(game.DataFolder, "preferences.last-good.json");
        // With a folder in its place the main file cannot be written, so the extra coin is not
        // saved and the spare keeps the balance from before.
        var saved = damage == "a folder for the main file" ? balance : balance + 1;
        Assert.Equal((level, saved), (lastGood.userLevelData.level, lastGood.diamond));
    }

    [Fact]
    public void ALevelBeyondReachIsBroughtWithinItAndTheRunStillStarts()
    {
        // The highest int is the harshest case: one more level would overflow to a negative
        // number. The finished tutorial lets the run start from the hub.
        var record = $$$"""{"isFinishTutorial":true,"userLevelData":{"level":{{{int.MaxValue}}}}}""";
        using var game = TestGame.Boot(WithRecord(record) with { Remote = GameSetup.AsShipped });
        Assert.Equal(UserLevelData.HighestLevel, Record.GetLevel());
        Assert.True(game.HasLogged($"the saved level was {int.MaxValue}"));
        game.WaitFor("Start");
        game.StartRun();
        Assert.Equal(GameState.PLAY, game.RunState);
        // Levelling up at the top has to stay there, not step past the limit that the launch has
        // just enforced.
        Record.NextLevel();
        Assert.Equal(UserLevelData.HighestLevel, Record.GetLevel());
    }

    /// <summary>
    /// int.MinValue is included because it has no positive counterpart in an int, so code that
    /// negates a debt would overflow on it.
    /// </summary>
    [Theory]
    [InlineData(-40, 0)]
    [InlineData(int.MinValue, 0)]
    [InlineData(0, 0)]
    [InlineData(35, 35)]
    public void ADebtInTheSavedRecordIsClearedAndTheRestKept(int saved, int balance)
    {
        using var game = TestGame.Boot(WithRecord($$"""{"diamond":{{saved}},"favoriteGenre":3}"""));

        // Reads the stored text and not the live object, because the cleared debt must also be
        // saved. Zero is no debt and must not be logged as one.
        var stored = RecordJson.Read<UserData>(Preferences.GetString(UserDataService.USER_DATA_PREF))!;
        Assert.Equal((balance, 3), (Record.UserData.diamond, Record.UserData.favoriteGenre));
        Assert.Equal((balance, 3), (stored.diamond, stored.favoriteGenre));
        Assert.Equal(saved < 0, game.HasLogged($"the saved balance was {saved}"));
    }

    /// <summary>
    /// The expected days fit a clock at noon on 2 March 2026. The day number is the whole days
    /// passed plus one: 24 hours give day 2, a minute less gives day 1, and 20 February at 9:05
    /// gives 10 + 1 = 11. A date in the future or an unreadable one counts as day 1.
    /// </summary>
    [Theory]
    [InlineData("3/1/2026 12:01:00 PM", 1)]
    [InlineData("3/1/2026 12:00:00 PM", 2)]
    [InlineData("3/2/2026 11:00:00 PM", 1)]
    [InlineData("2/20/2026 9:05:03 AM", 11)]
    [InlineData("one fine day", 1)]
    public void TheDayNumberCountsWholeDaysSinceTheFirstDate(string firstDate, int day)
    {
        // German dates use dots and a 24-hour clock. A launch that read or wrote the date in the
        // device's culture would fail here.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        using var game = TestGame.Boot(WithRecord($$"""{"firstDateString":"{{firstDate}}"}"""));
        Assert.Equal(day, Record.GetCurrentDay());
        // The saved date keeps its month/day form with AM or PM, and even "one fine day" has been
        // replaced by a real date.
        Assert.Matches(@"^\d+/\d+/2026 \d+:\d\d:\d\d [AP]M$", Record.UserData.firstDateString);
    }

    [Theory]
    [InlineData("French", "French")]
    [InlineData("Klingon", "English")]
    public void TheFirstLaunchTakesTheSystemLanguageAndLaterOnesKeepIt(string system, string selected)
    {
        // The lambda captures the parameter, so the change to German below is what the device
        // reports at the next launch.
        using var game = TestGame.Boot(new GameSetup { Configure = options => options with { Device = new() { Language = system } } });
        Assert.Equal(selected, Localization.language);
        Assert.NotEqual("CONTENT_DAILY", Localization.Get("CONTENT_DAILY"));

        system = "German";
        game.Reboot();
        Assert.Equal(selected, Localization.language);
    }

    /// <summary>
    /// Two steps are broken at once, one by the remote configuration and one by JSON that cannot be
    /// parsed. Both must be reported, and a current song shows that the steps after them still ran.
    /// </summary>
    [Fact]
    public void AFailingStepIsReportedAndTheBootGoesOn()
    {
        using var game = TestGame.Start(new GameSetup
        {
            Remote = """{"config": {"enableIDFA": {"configs": [{"version": "x"}, {"version": "y"}]}}}""",
            BeforeFirstScene = () => Preferences.SetString("ACTIVE_GM_TOOL_CONFIG", "{oops"),
        });
        game.ExpectError("start stuck! step: ");
        game.FinishBoot();

        Assert.True(game.HasLogged("step: load_gm_cofig") && game.HasLogged("step: init_idfa"));
        Assert.NotNull(GlobalServices.Instance.CurrentSong);
    }

    /// <summary>
    /// The song-list document leads to the hub without a chosen song, so CurrentSong is null there.
    /// The interval shows that the document was really applied: 15 for plain, 300 for the others.
    /// </summary>
    [Theory]
    [InlineData("default", true)]
    [InlineData("plain", true)]
    [InlineData("variants", true)]
    [InlineData("song-list", false)]
    public void EveryShippedDocumentBoots(string document, bool isLevelFlow)
    {
        using var game = TestGame.Boot(new GameSetup { Remote = document });
        Assert.Equal(isLevelFlow, GlobalServices.Instance.CurrentSong != null);
        Assert.Equal(document == "plain" ? 15 : 300, GlobalServices.Instance.FirebaseConfig.InterstitialInterval);
    }

    /// <summary>
    /// With daydiff 2, a return one day after the first launch is too early for the ad. The return
    /// on the second day adds exactly one to the count.
    /// </summary>
    [Fact]
    public void TheOpenGameAdIsOnlyForAReturningPlayerWhoseDayHasCome()
    {
        using var game = TestGame.Boot(new GameSetup { Remote = """{"config": {"fsInOpenGame": {"enable": true, "daydiff": 2}}}""" });
        game.ExpectError("nterstitial");
        game.Reboot(later: TimeSpan.FromDays(1));
        Assert.Equal(1, FireEventValue.FullAdsCount);

        game.Reboot(later: TimeSpan.FromDays(1));
        Assert.Equal(2, FireEventValue.FullAdsCount);
    }

    [Fact]
    public void LeavingSchedulesComebacksWhichTheNextLaunchCancels()
    {
        // The launch settings carry the id of the 72-hour reminder, as if the player had opened
        // the game by tapping it.
        var settings = new LaunchSettings { SkipSplash = true, NotificationId = LocalPushService.ID_72h };
        using var game = TestGame.Boot(new GameSetup { Remote = "plain", Settings = settings });
        game.App.SetPaused(true);
        game.App.SetPaused(false);
        game.Time.Advance(TimeSpan.FromHours(1));
        // The second pause comes an hour after the first. Exactly three reminders, timed from this
        // moment, show that those of the first pause are gone and not merely joined by new ones.
        game.App.SetPaused(true);

        var comebacks = LocalPushService.Center.Scheduled.Where(entry => entry.Id > LocalPushService.ID_DAILY_5);
        Assert.Equal([8, 12, 72], comebacks.Select(entry => (entry.FireTime - Clock.Now).TotalHours));

        game.Reboot(later: TimeSpan.FromDays(3));
        // The tapped reminder's text must still be found although the launch clears the comeback
        // reminders.
        Assert.Equal("The front row misses you", LocalPushService.Instance.GetLastNoti()!.Title);
        Assert.DoesNotContain(LocalPushService.Center.Scheduled, entry => entry.Id > LocalPushService.ID_DAILY_5);
    }

    /// <summary>
    /// The record is a JSON text stored as a string inside the preferences JSON. The outer document
    /// is parsed first, so edit sees plain quotes, and writing it back escapes them again. The game
    /// must be closed, or its next save would overwrite the change.
    /// </summary>
    private static void EditRecord(string folder, string file, Func<string, string> edit)
    {
        var path = Path.Combine(folder, file);
        var preferences = JsonNode.Parse(File.ReadAllText(path))!;
        preferences[UserDataService.USER_DATA_PREF] = edit((string)preferences[UserDataService.USER_DATA_PREF]!);
        File.WriteAllText(path, preferences.ToJsonString());
    }

    /// <summary>
    /// Works in a fixed order: the older spare is written first, then a bad key goes into the main
    /// file, and the switch may replace or delete that spare. Call it only while the game is
    /// closed.
    /// </summary>
    private static void SpoilAround(string folder, string damage, byte[] earlier)
    {
        var (main, spare) = (Path.Combine(folder, "preferences.json"), Path.Combine(folder, "preferences.last-good.json"));
        (string Key, string Value)? spoiled = damage switch
        {
            "a number beyond range" => ("NEW_KEY", "1e400"),
            "a truth value in place of a number" => ("CHECK_LANGUAGE", "true"),
            "a new key nested deep, and no spare" => ("NEW_KEY", new string('[', 100_000) + new string(']', 100_000)),
            _ => null,
        };
        File.WriteAllBytes(spare, earlier);
        // The pattern matches only when a pair was chosen; for the null case the block is skipped.
        if (spoiled is var (key, value))
        {
            // The value is spliced in as raw text, so the file holds exactly these characters. Any
            // existing key is removed first to avoid a duplicate, and [1..] drops the opening
            // brace: {"A":1} becomes {"NEW_KEY": 1e400, "A":1}.
            var others = JsonNode.Parse(File.ReadAllText(main))!.AsObject();
            others.Remove(key);
            File.WriteAllText(main, $"{{\"{key}\": {value}, {others.ToJsonString()[1..]}");
        }

        switch (damage)
        {
            // Moving the main file over the spare leaves the newest record, level 9 with 1234
            // coins, only in the spare. That is why these two cases expect nothing to be lost.
            case "no main file" or "a folder for the main file":
                File.Move(main, spare, overwrite: true);
                if (damage == "a folder for the main file")
                {
                    Directory.CreateDirectory(main);
                }

                break;
            // With the spare gone, level and balance can come only from the main file, in spite of
            // its 100,000 nested brackets.
            case "a new key nested deep, and no spare":
                File.Delete(spare);
                break;
            // This case and the next search for the exact text the test saved, level 9 and 1234
            // coins. If those numbers change in the test, these must follow, because Replace does
            // nothing when it finds no match.
            case "a level below 1":
                EditRecord(folder, "preferences.json", record => record.Replace("\"level\":9", "\"level\":-5"));
                break;
            case "a debt":
                EditRecord(folder, "preferences.json", record => record.Replace("\"diamond\":1234", "\"diamond\":-50"));
                break;
        }
    }

    private static UserData ReadRecord(string folder, string file) =>
        RecordJson.Read<UserData>((string)JsonNode.Parse(File.ReadAllText(Path.Combine(folder, file)))![UserDataService.USER_DATA_PREF]!)!;

    /// <summary>
    /// Puts the record in place before the first scene, so even the first launch finds a saved
    /// player.
    /// </summary>
    private static GameSetup WithRecord(string json) =>
        new() { Remote = "plain", BeforeFirstScene = () => Preferences.SetString(UserDataService.USER_DATA_PREF, json) };
}
