using Strutnova.Game.AnalyticsAds;
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Services;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

public sealed class LeaderboardJourneys
{
    /// <summary>
    /// Matches the amount LeaderboardRulesTests expects for ranks 11 to 100, so a balance of about
    /// 9000 must place her in that range on the seeded board.
    /// </summary>
    private const int GoldPrize = 2500;

    private static readonly TimeSpan Week = TimeSpan.FromDays(7);

    private static UserDataService Record => UserDataService.Instance;

    private static LeaderboardData Saved => Record.UserData.leaderboardData;

    private static Leaderboard_System Leaderboard => Leaderboard_System.Instance;

    private static LocalRealtimeDatabase Database => (LocalRealtimeDatabase)Sdks.Database;

    private static LocalFileStorage Storage => (LocalFileStorage)Sdks.Storage;

    [Fact]
    public void APlayerEarnsRenamesSeesHerRankAndIsPaidOnceWhenTheSeasonEnds()
    {
        using var game = Join(diamonds: 9000);
        game.Play();
        game.WaitFor("Leaderboard");
        Assert.True(Record.UserData.diamond > 9000);
        game.Tap("Leaderboard");
        game.Tap("GotIt");
        Rename(game, "Starlight");
        Assert.True(game.Sees("Starlight (you)"));

        // The next look at the board after the check's delay brings the new standing.
        game.Tap("Back");
        game.Run(Leaderboard_System.DB_CHECK_DELAY);
        game.Tap("Leaderboard");
        game.Run(0.5f);
        var (balance, board) = (Record.UserData.diamond, Leaderboard.LeaderboardData!);
        Assert.False(game.CanTap("GotIt"));
        Assert.Equal(LocalLeaderboardServer.SeededPlayers, board.Count);
        // Her rank is one more than the number of rows with strictly more coins, so a tie goes in
        // her favour. With 30 richer rows she is 31st and sits at index 30.
        Assert.Equal(board.Count(row => row.coins > balance) + 1, Leaderboard.CurrentRank);
        Assert.Equal(("Starlight", balance), (board[Leaderboard.CurrentRank - 1].name, board[Leaderboard.CurrentRank - 1].coins));
        Assert.Equal(102, Scenes.Find<UI_LeaderboardList>()!.Items.Count);
        Assert.True(game.Sees("WEEK 188") && game.Sees("6 Days left"));

        // Stops 5.5 seconds before the season ends. The countdown drops the fraction and so shows
        // 5 seconds.
        game.Time.Advance(Leaderboard.EndSeasonTime - TimeManager.Instance.GameTime - TimeSpan.FromSeconds(5.5));
        game.Step();
        Assert.True(game.Sees("00:00:05"));
        game.WaitFor("Claim");
        Assert.True(game.Sees("WEEK 189") && game.Sees("Gold medal"));
        // The second tap checks that an impatient player is not paid twice. The balance does not
        // move at the tap itself, so the payment is awaited through the button's disappearance.
        game.Tap("Claim");
        game.Tap("Claim");
        Assert.Equal(balance, Record.UserData.diamond);
        game.RunUntil(() => !game.CanTap("Claim"), 5);

        // A killed game gets no chance to save on quitting, so the prize must already be on disk
        // by now.
        Reopen(game, killed: true);
        Assert.False(game.CanTap("Claim"));
        Assert.Equal(balance + GoldPrize, Record.UserData.diamond);
        var claim = Assert.Single(game.RecordedEvents(), logged => logged.Name == "leaderboard_reward_claim");
        Assert.Equal(("Gold", "2"), (claim["rank"], claim["week_id"]));
    }

    [Fact]
    public void APrizeStaysOwedThroughAFailedDownloadAndAQuitAndIsPaidWhenClosedMidFlight()
    {
        // The lambda reads this variable when it runs, so a value assigned before Reopen decides
        // how storage answers during the next launch.
        var storageOutcome = RequestOutcome.Served;
        using var game = Join(diamonds: 9000, () => Storage.Outcome = storageOutcome);
        game.ExpectError("cant download file from storage");
        storageOutcome = RequestOutcome.Faulted;
        // The season has ended, but without the final board her rank is unknown. No claim is
        // offered, and the prize must stay owed.
        Reopen(game, Week);
        Assert.False(game.CanTap("Claim"));

        storageOutcome = RequestOutcome.Served;
        Reopen(game);
        // Killed right after the tap, before the coins are paid. The balance is still 9000 and the
        // claim has to be offered again.
        game.Tap("Claim");
        Reopen(game, killed: true);
        Assert.Equal(9000, Record.UserData.diamond);

        // Closing the window while the coins are on their way must not lose them; two seconds are
        // enough for the payment to finish.
        game.Tap("Claim");
        game.Tap("Close");
        game.Run(2);
        Reopen(game);
        Assert.False(game.CanTap("Claim"));
        Assert.Equal(9000 + GoldPrize, Record.UserData.diamond);
    }

    [Fact]
    public void APlayerWhoStaysAwayForTwoSeasonsWinsNothing()
    {
        using var game = Join(diamonds: 9000);
        Reopen(game, 2 * Week);
        Assert.False(game.CanTap("Claim"));
        // The first season here is 188 and the first week 1, so two weeks later they are 190 and
        // 3. The season she played is no longer the latest finished one.
        Assert.Equal((190, 3), (Saved.lastPlayedSeason, Leaderboard.WeekID));
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("oversized")]
    [InlineData("bomb")]
    public void ABadArchiveLeavesTheLocalBoardAndPinsNoVersion(string fault)
    {
        using var game = Join(diamonds: 0);
        game.ExpectError("[leaderboard] cant");
        // Version and file are noted before the damage. If the version moved on with a bad
        // download, the broken board would count as up to date and not be fetched again.
        var (version, localCopy) = (Saved.leaderboardVersion, Path.Combine(game.DataFolder, "leaderboard", "current-leaderboard.csv"));
        var before = File.ReadAllText(localCopy);
        // The cases fail at different depths: bytes that only begin like a zip, a valid zip
        // without entries, a download one byte over the limit, and a small zip that unpacks to
        // five times the limit.
        Storage.Put(LocalLeaderboardServer.CurrentBoard, fault switch
        {
            "garbage" => [.. "PK, but no archive"u8],
            "empty" => BoardArchive.Zip(),
            "oversized" => new byte[FirebaseStorageService.MAX_SIZE + 1],
            _ => BoardArchive.Zip(new byte[5 * FirebaseStorageService.MAX_SIZE]),
        });

        Reopen(game);

        // Only the oversized file is stopped during the download; the other three arrive and fail
        // when they are unpacked.
        Assert.True(game.HasLogged(fault == "oversized" ? "cant download file" : "cant parse data"));
        Assert.Equal((version, before), (Saved.leaderboardVersion, File.ReadAllText(localCopy)));
        // The board must be the only file in its folder, so a failed download may leave no partial
        // copy behind.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(localCopy)!));
        game.Tap("Leaderboard");
        game.Tap("GotIt");
    }

    [Theory]
    [InlineData(RequestOutcome.Faulted)]
    [InlineData(RequestOutcome.Cancelled)]
    public void AWriteThatDidNotArriveIsNotBelievedAndTheCoinsAreSentAgain(RequestOutcome outcome)
    {
        using var game = Join(diamonds: 0);
        game.ExpectError("cant set value");
        var name = Saved.userName;
        Database.Outcome = outcome;
        Record.AddDiamond(70);
        Leaderboard.UpdateName("Lost");
        game.Run(0.2f);
        // Name and savedCoins follow the server's confirmation, not the request. If they changed
        // earlier, the game would think 70 coins had been sent and would not send them again.
        Assert.Equal((name, 0), (Saved.userName, Saved.savedCoins));

        Database.Outcome = RequestOutcome.Served;
        // Quitting sends the coins once more, and this time the database accepts them.
        game.App.Quit();
        Assert.Equal(70L, Database.Values[$"Users/{LocalIds.Passport}/Coins"]);
    }

    [Fact]
    public void NamesAreRefusedSilentlyOrCountedUntilNoChangeIsLeft()
    {
        using var game = Join(diamonds: 0);
        Reopen(game);
        game.Tap("Leaderboard");
        game.Tap("GotIt");
        // One and thirteen characters fall just outside the allowed length of 2 to 12. A refused
        // name must not use up one of the five changes.
        Array.ForEach(["A", "ThirteenChars"], name => Rename(game, name));
        Assert.Equal(5, Saved.nameChangeTimes);
        // Tabs separate the columns of a board file and line breaks its rows, so either one in a
        // name would corrupt the board.
        Assert.DoesNotContain(["a\tb", "a\nb"], UI_LeaderboardNameChanger.IsValid);

        // Five accepted names, including the shortest and longest allowed, use up the five changes
        // and take the rename button away.
        Array.ForEach(["Al", "Bea", "Cleo", "Dot", "TwelveLetter"], name => Rename(game, name));
        Assert.Equal("TwelveLetter", Saved.userName);
        Assert.False(game.CanTap("Rename"));
    }

    [Fact]
    public void ANewcomerWithoutANetworkAsksForANumberedName()
    {
        using var game = TestGame.Launch(Levels.Plain(), Forced(() => Device.IsOnline = false));
        Array.ForEach(["[DatabaseService] cant", "[leaderboard] cant download"], game.ExpectError);
        game.Run(1);
        // The journal holds the attempted write even though the network is down. Exactly one name
        // may be asked for, "Player" followed by six digits.
        Assert.Single(Database.Journal.Read(), call => System.Text.RegularExpressions.Regex.IsMatch(call, "/Name\",\"Player\\d{6}\""));
        // Without a board she still gets a rank, beyond 1000 and so outside the ranks that win a
        // prize.
        Assert.InRange(Leaderboard.CurrentRank, 1200, 1999);
    }

    [Fact]
    public void TheGameThatShipsHasNoLeaderboardAndAsksItsServicesNothing()
    {
        // Launched without Forced, so the leaderboard and the passport service must not exist, and
        // even a quit may not write to the database.
        using var game = TestGame.Launch(Levels.Plain());
        game.Step(5);
        game.App.Quit();
        Assert.False(Leaderboard_System.Exists);
        Assert.Null(KivSDK.GetService<IKivPassport>());
        Assert.Empty(Database.Journal.Read());
    }

    /// <summary>
    /// Adding delegates runs them in order, so the board is forced on before prepare runs. A null
    /// prepare adds nothing.
    /// </summary>
    private static GameSetup Forced(Action? prepare = null) =>
        new() { BeforeFirstScene = (() => ABTestChecker.LeaderboardForced = true) + prepare };

    /// <summary>A newcomer who has her name, and is far enough on to be offered the board at the hub's next showing.</summary>
    private static TestGame Join(int diamonds, Action? prepare = null)
    {
        var game = TestGame.Launch(new LevelWriter().At(2).Diamond().At(3).Diamond().EndAt(6), Forced(prepare));
        // Name and first board arrive some time after launch. Adding coins only afterwards keeps
        // the newcomer's registration out of what the tests measure.
        game.RunUntil(() => Saved.userName.Length > 0 && Leaderboard.LeaderboardData is not null, 5);
        Record.AddDiamond(diamonds);
        TestGame.Promote(Record, 2);
        return game;
    }

    /// <summary>
    /// By default no time passes and the game quits normally; killed skips that quit. The extra 1.5
    /// seconds give windows time to open, so that a missing Claim button really means no prize.
    /// </summary>
    private static void Reopen(TestGame game, TimeSpan later = default, bool killed = false)
    {
        game.Reboot(later, killed);
        game.RunUntil(() => game.RunState == GameState.READY, 10);
        game.Run(1.5f);
    }

    /// <summary>
    /// The short run at the end lets the database answer before the caller looks at the name or
    /// renames again.
    /// </summary>
    private static void Rename(TestGame game, string name)
    {
        game.Tap("Rename");
        game.Type(name);
        game.Tap("Apply");
        game.Run(0.2f);
    }
}
