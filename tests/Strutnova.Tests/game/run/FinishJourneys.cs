/*
 * Plays runs that should reach the finish, and checks what the heels cost on the way, which ending
 * they buy and what is saved. Levels come from Levels or a LevelWriter, and the run is driven by
 * PlayBlind, by Play with or without a ScriptedPlayer, or by the game's own AutoPlay. Results are
 * read from shared instances such as Player, ScoreController and UserDataService, so values that a
 * later step resets are captured first.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

public sealed class FinishJourneys
{
    /// <summary>
    /// The bonus is one more than the heels, counting at most five: 3 heels give 4, and 8 give 5 +
    /// 1 = 6.
    /// </summary>
    [Theory]
    [InlineData(0, 1, State.Win)]
    [InlineData(3, 4, State.Win)]
    [InlineData(8, 6, State.PerfectWin)]
    public void TheStackAtTheFinishDecidesTheEndingAndTheWinIsSaved(int heels, int bonus, State ending)
    {
        using var game = TestGame.Launch(Levels.HeelsThen(heels, (level, _) => level.Diamond(lane: 4)));
        var song = GlobalServices.Instance.CurrentSong!;
        // Taken before the run, because the saved balance is compared with it after the reboot.
        var diamonds = UserDataService.Instance.UserData.diamond;

        Assert.Equal(GameState.END, game.Play());
        Assert.Equal(ending, Player.Instance.currentState);
        Assert.Equal((heels, 1, bonus), (ScoreController.Instance.Score, ScoreController.Instance.Diamond, ScoreController.Instance.Bonus));

        // After the win the game gets ready for another song without a tap, and she is back at the
        // origin with no heels.
        game.RunUntil(() => game.RunState == GameState.READY, 15);
        Assert.NotSame(song, GlobalServices.Instance.CurrentSong);
        Assert.Equal(Vector3.Zero, Player.Instance.Transform.Position);
        Assert.Equal(0, Player.Instance.TotalStands);

        // Rebooting first shows that the level, stars and diamond were stored and not merely held
        // in memory.
        game.Reboot();
        var user = UserDataService.Instance;
        Assert.Equal((2, 3, diamonds + 1), (user.GetLevel(), user.GetSongPlayed(song.ID)!.stars, user.UserData.diamond));
        Assert.True(user.IsSongCompleted(song.ID) && user.IsFinishTutorial());
    }

    [Fact]
    public void AStackExactlyAsHighAsAWallPassesIt()
    {
        using var game = TestGame.Launch(Levels.HeelsThenWall(heels: 3, wall: 3));
        var body = Player.Instance.standsHolder.rendererTarget;

        // Heels lift the body and not the player's own transform, which is why the next line
        // expects height 0 while the body is three heels up.
        game.PlayBlind(until: () => body.Position.Y == 3 * StandsHolder.HeelHeight);
        Assert.Equal(0, Player.Instance.Transform.Position.Y);
        // The body is back on the ground once the wall has taken all three heels.
        game.PlayBlind(until: () => body.Position.Y == 0);

        Assert.Equal(0, Player.Instance.TotalStands);
        Assert.Equal(GameState.END, game.PlayBlind());
    }

    /// <summary>
    /// In the last lane the three rows rise 2, 3 and 3 high: the front row takes 2 heels and stands for the whole obstacle, so the
    /// rows behind it cost nothing more, and neither does a moving box behind them.
    /// </summary>
    [Theory]
    [InlineData(3, false, GameState.END, 1)]
    [InlineData(2, false, GameState.END, 0)]
    [InlineData(2, true, GameState.END, 0)]
    [InlineData(1, false, GameState.LOSE, 1)]
    public void AGridChargesOnceWhicheverOfItsBoxesSheTouches(int heels, bool movingBox, GameState outcome, int left)
    {
        var level = new LevelWriter();
        // Heels come half a second apart from second 1, so three lie at 1, 1.5 and 2, well before
        // the boxes at 4.
        Enumerable.Range(0, heels).ToList().ForEach(heel => level.At(1 + heel * 0.5).Heel(Lanes.Last));
        level.At(4).Boxes(1, 1, 1, 1, 2).Boxes(1, 1, 1, 1, 3).Boxes(1, 1, 1, 1, 3);
        if (movingBox)
        {
            level.MovingBox(Lanes.Last, range: 0, row: 3);
        }

        level.EndAt(7);
        using var game = TestGame.Launch(level);
        var atTheFinish = -1;
        // The finish spends the heels that are left, so they are counted at the moment the state
        // turns to Win. With 3 heels the front row takes 2 and leaves 1.
        Player.Instance.OnStateChanged += state => atTheFinish = state == State.Win ? Player.Instance.TotalStands : atTheFinish;

        Assert.Equal(outcome, game.Play(new ScriptedPlayer { WantedX = () => Lanes.X(Lanes.Last), Balances = false }));
        Assert.Equal(left, outcome == GameState.END ? atTheFinish : Player.Instance.TotalStands);
        // One heel against a front row of 2 is one short, and the heel she has stays with her.
        Assert.Equal(outcome == GameState.LOSE ? 1 : 0, Player.Instance.missingHeels);
    }

    [Theory]
    [InlineData(20, false)]
    [InlineData(45, false)]
    [InlineData(30, true)]
    public void EveryKindOfObjectCanBePassedWithDragsAlone(float speed, bool onBalls)
    {
        const string balls = """{ "config": { "beachBallConfig": { "enable": true, "ballSize": 1, "sliderSpeed": 1.1 } } }""";
        using var game = TestGame.Launch(Levels.EveryKind(), new GameSetup { Remote = onBalls ? balls : "plain" }, speed);
        var states = new HashSet<State>();
        var mostBalls = 0;
        Player.Instance.OnStateChanged += state => states.Add(state);
        // The peak is recorded during the run because the stack may be empty again by the end.
        Player.Instance.OnStandChanged += _ => mostBalls = Math.Max(mostBalls, Player.Instance.standsHolder.midStands.Count);

        game.Play();

        Assert.True(game.RunState == GameState.END, $"Lost on {GameManager.Instance.LoseFromTarget} at {GameManager.Instance.PlayTime} s");
        // The first set is the required one: she may pass through other states, but must have
        // walked, slid, balanced and jumped.
        Assert.Superset(new HashSet<State> { State.Walk, State.Slide, State.Balance, State.Jump }, states);
        // The middle stands are filled only in the case whose config enables beach balls.
        Assert.Equal(onBalls, mostBalls > 0);
        Assert.Equal(2, UserDataService.Instance.GetLevel());
    }

    [Theory]
    [InlineData("hole")]
    [InlineData("ball")]
    [InlineData("cut lanes")]
    public void AutoPlaySteersRoundAHazardInHerLaneAndKeepsHerHeels(string hazard)
    {
        // A heel in her lane on each side of the hazard pulls her straight at it.
        var level = Levels.HeelsThen(3, (level, end) => hazard switch
        {
            "hole" => level.Hole(Lanes.Middle, width: 1, length: 2).At(end).Heel(),
            "ball" => level.At(end).RollingBall(Lanes.Middle).At(end + 0.5).Heel(),
            _ => level.CutLanes(end, Lanes.Middle - 1, Lanes.Middle).At(end + 0.5).Heel(),
        }, seconds: 2);
        using var game = TestGame.Launch(level, new GameSetup { Settings = new() { SkipSplash = true, AutoPlay = true } });

        game.StartRun();
        // Stopping as soon as she is winning leaves the stack uncounted by the finish, so the
        // heels can still be checked.
        game.RunUntil(() => game.RunState == GameState.LOSE || Player.Instance.IsWinning, withinSeconds: 30);

        // Three heels before the hazard and one behind it make 4, so a smaller number means one
        // was lost or missed.
        Assert.Equal((true, 4), (Player.Instance.IsWinning, Player.Instance.TotalStands));
    }

    [Fact]
    public void AutoPlayTakesTheTutorialsFirstHeelAndWinsTheFirstSong()
    {
        const string guided = """
            { "allABTests": [{ "abName": "AB_ONBOARDING_2", "state": "FOCUS", "listOptName": ["skip_guidance", "suggestion_update"],
                "focusOpIdx": 1 }] }
            """;
        using var game = TestGame.Boot(new GameSetup { Remote = guided, Settings = new() { AutoPlay = true } });
        var misses = 0;
        // Subscribed before the song is chosen, so that a miss in the tutorial cannot go
        // unnoticed.
        OnboardingManager.Instance.OnFirstHeelsMissed += () => misses++;
        game.ChooseFirstSong();

        game.StartRun();
        game.RunUntil(() => game.RunState is GameState.END or GameState.LOSE, withinSeconds: 120);

        Assert.Equal((GameState.END, 0), (game.RunState, misses));
    }

    [Fact]
    public void TheSongListFlowEndsOnAResultScreenThatReplays()
    {
        using var game = TestGame.Launch(Levels.Heels(2), new GameSetup { Remote = "song-list" });
        GlobalServices.Instance.FirebaseConfig.enableProgressionReward = false;
        // The flag was changed after launch, so the options are refreshed for the run to see it.
        RunOptions.Refresh();
        Assert.Equal(GameState.END, game.Play());

        game.RunUntil(() => game.CanTap("Replay"), 6);
        Assert.Equal(3, UserDataService.Instance.GetSongPlayed(GlobalServices.Instance.CurrentSong!.ID)!.stars);
        game.Tap("Replay");

        // Replay goes straight into PLAY, so the next call to Play joins a run that has already
        // begun.
        game.RunUntil(() => game.RunState == GameState.PLAY, 2);
        Assert.Equal(GameState.END, game.Play());
    }
}
