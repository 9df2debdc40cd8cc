/*
 * Checks how GameOptions.ResolveRun merges a developer's OverrideRecord, the game's GameDefaults,
 * the remote FirebaseConfig and the ExperimentAnswers into one RunOptions. The table tests vary
 * the shared Game baseline and compare what ResolveRun returns, so they need no booted game. Three
 * tests boot a TestGame instead and read RunOptions.Current, which shows that saved records, game
 * modes and edited experiments reach the running game. The last table covers
 * HeelTrialRules.ForLaunch, which puts an experiment's rules on top of the document's.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.Tools;

namespace Strutnova.Tests;

/// <summary>How a run's switches weigh the developer's record against the game's own values.</summary>
public sealed class RunOptionsTests
{
    /// <summary>
    /// The sensitivities, force, ratio and distance differ from what a fresh OverrideRecord
    /// resolves to (3 against 1.5, 4 against 1, 6 against 5, 0.25 against 0.5, 40 against 25), so
    /// an expected number tells which source won. Giving one of them the record's value would hide
    /// that. Tests share this instance and derive variants through with expressions, which copy it.
    /// </summary>
    private static readonly GameDefaults Game = new(
        DragSensitive: 3,
        BalanceSensitive: 4,
        BalanceForce: 6,
        BalanceSpeedRatio: 0.25f,
        BallActive: true,
        NewSlider: false,
        SliderType: ABBeachBall.WaterSlider,
        Bucket: true,
        EnableNPC: true,
        NPCDistance: 40,
        BattleRacing: true,
        BallSize: 1.5f,
        BallSliderSpeed: 1.25f);

    /// <summary>
    /// Members that an expected RunOptions leaves out keep their initial values and are compared
    /// too, so a switch that turns on unasked fails the case. BallSize is expected in each case,
    /// but BallHeight and SliderSpeedRatio only together with IsActiveBall. The game's MultipleNPC
    /// leaves EnableBattleRacing off in the second case, while the record's enableMultipleNPC turns
    /// it on in a battle.
    /// </summary>
    public static TheoryData<string, OverrideRecord?, GameDefaults, RunOptions> Cases => new()
    {
        // Without a record the game's own values hold, a water slider asks for the new slider, and what only the developer can
        // ask for is off.
        {
            "the game's own", null, Game, new RunOptions
            {
                DragSensitive = 3, BalanceSensitive = 4, BalanceForce = 6, BalanceSpeedRatio = 0.25f,
                IsActiveBall = true, BallSize = 1.5f, BallHeight = 4.5f, SliderSpeedRatio = 1.25f, UseNewSlider = true, UseBucket = true,
                EnableNPC = true, NPCDistance = 40, EnableBattleRacing = true,
            }
        },
        {
            "another slider, no rival", null,
            Game with { SliderType = "rail", BallActive = false, Bucket = false, EnableNPC = false, BattleRacing = false, MultipleNPC = true },
            new RunOptions
            {
                DragSensitive = 3, BalanceSensitive = 4, BalanceForce = 6, BalanceSpeedRatio = 0.25f,
                NPCDistance = 40, EnableMultipleNPC = true, BallSize = 1.5f,
            }
        },
        {
            "its own slider, a battle", null, Game with { SliderType = "rail", NewSlider = true, EnableNPC = false, BattleMode = true },
            new RunOptions
            {
                DragSensitive = 3, BalanceSensitive = 4, BalanceForce = 6, BalanceSpeedRatio = 0.25f,
                IsActiveBall = true, BallSize = 1.5f, BallHeight = 4.5f, SliderSpeedRatio = 1.25f, UseNewSlider = true, UseBucket = true,
                EnableNPC = true, NPCDistance = 40, EnableBattleRacing = true,
            }
        },

        // A record outweighs the game on every switch, even with its own defaults and where the game would say yes. The ball's values
        // are the experiment's, and count only where balls are in play.
        {
            "a fresh record", new OverrideRecord(), Game with { MultipleNPC = true }, new RunOptions
            {
                DragSensitive = 1.5f, BalanceSensitive = 1, BalanceForce = 5, BalanceSpeedRatio = 0.5f, NPCDistance = 25, BallSize = 1.5f,
                DeveloperCoinCollectEffect = false,
            }
        },
        {
            // Not even a record keeps the rival out of a battle; asking for several rivals offers the battle race.
            "a record in a battle", new OverrideRecord { enableMultipleNPC = true, npcDistance = 10 }, Game with { BattleMode = true },
            new RunOptions
            {
                DragSensitive = 1.5f, BalanceSensitive = 1, BalanceForce = 5, BalanceSpeedRatio = 0.5f,
                EnableNPC = true, NPCDistance = 10, EnableMultipleNPC = true, EnableBattleRacing = true, BallSize = 1.5f,
                DeveloperCoinCollectEffect = false,
            }
        },
        {
            "a record of everything", new OverrideRecord
            {
                immortal = true, showNoteIndex = true, randomObstacleInGroup = true, enableForceBridge = true,
                dragSensitive = 2, balanceSensitive = 3, balanceForce = 4, balanceSpeedRatio = 0.75f,
                useBall = true, useNewSlider = true, useBucket = true,
                useCreativeCamera = true, useCreativeCamera2 = true, usePOVCamera = true, randomCharacterOnBeat = true,
                enableGreenScreen = true, greenScreenColor = "#0000ff", reduceNPC = false,
                enableNPC = true, npcDistance = 30, enableBattleRacing = true, coinCollectEffect = true,
            },
            Game with { BallActive = false, Bucket = false, SliderType = "rail", EnableNPC = false, BattleRacing = false },
            new RunOptions
            {
                Immortal = true, ShowNoteIndex = true, RandomObstacleInGroup = true, EnableForceBridge = true,
                DragSensitive = 2, BalanceSensitive = 3, BalanceForce = 4, BalanceSpeedRatio = 0.75f,
                IsActiveBall = true, BallSize = 1.5f, BallHeight = 4.5f, SliderSpeedRatio = 1.25f, UseNewSlider = true, UseBucket = true,
                UseCreativeCamera = true, UseCreativeCamera2 = true, UseFPSCamera = true, EnableRandomCharacterOnBeat = true,
                EnableGreenScreen = true, GreenScreenColor = "#0000ff", ReduceNPC = false,
                EnableNPC = true, NPCDistance = 30, EnableBattleRacing = true, DeveloperCoinCollectEffect = true,
            }
        },

        // The experiments answer for themselves: no record changes them.
        {
            "a record beside the experiments", new OverrideRecord { useBall = true },
            Game with { Experiments = new(OnBoarding: 2, ShopCloseOffer: true, NoInterstitialAdSeconds: 12) },
            new RunOptions
            {
                DragSensitive = 1.5f, BalanceSensitive = 1, BalanceForce = 5, BalanceSpeedRatio = 0.5f, NPCDistance = 25,
                IsActiveBall = true, BallSize = 1.5f, BallHeight = 4.5f, SliderSpeedRatio = 1.25f,
                Experiments = new(OnBoarding: 2, ShopCloseOffer: true, NoInterstitialAdSeconds: 12),
                DeveloperCoinCollectEffect = false,
            }
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheRecordOutweighsTheGameSwitchBySwitch(string name, OverrideRecord? overrides, GameDefaults game, RunOptions expected)
    {
        // The comparison is by value. The message is built even when the check passes, so
        // ResolveRun runs twice per case and has to give the same result both times for the
        // message to be of use.
        Assert.True(expected == GameOptions.ResolveRun(overrides, game), $"{name}: {GameOptions.ResolveRun(overrides, game)}");
    }

    /// <summary>
    /// A null stands for an experiment without an answer. The two revive arms set a starting
    /// length: Musicalization4 gives 0, and Musicalization3 gives 90, the document's
    /// longSongDuration. The other arms leave it null, which is not the same as 0. Among these
    /// rows, only the skip_guidance arm skips the guidance, and only DefaultTheme puts the
    /// challenge on the beach.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, null, null, false, false)]
    [InlineData((int)ABTestChecker.Musicalization4.SongList_Midi4_Revive, null, null, null, 0f, false, false)]
    [InlineData((int)ABTestChecker.Musicalization4.SongList_Midi4, null, null, null, null, false, false)]
    [InlineData(null, (int)ABTestChecker.Musicalization3.Ab_songdata_revive, null, null, 90f, false, false)]
    [InlineData(null, (int)ABTestChecker.Musicalization3.Ab_songdata_list1, null, null, null, false, false)]
    [InlineData(null, null, (int)OnBoardingOption.AB_ONBOARDING_2_skip_guidance, null, null, true, false)]
    [InlineData(null, null, (int)OnBoardingOption.AB_ONBOARDING_2_suggestion_update, null, null, false, false)]
    [InlineData(null, null, null, (int)ABTestChecker.CatwalkChallengeOption.DefaultTheme, null, false, true)]
    [InlineData(null, null, null, (int)ABTestChecker.CatwalkChallengeOption.DesertTheme, null, false, false)]
    public void AnExperimentsArmBecomesWhatTheRunMayDo(
        int? midi4, int? songData, int? onboarding, int? catwalk, float? revivesFrom, bool skipsGuidance, bool onTheBeach)
    {
        // The long songs' revive counts from the document's length of a long song, whatever the developer's record says.
        using var app = new TestApp();
        var remote = new FirebaseConfig { longSongDuration = 90 };
        var answers = new ExperimentAnswers(OnBoarding: onboarding, Musicalization3: songData, Musicalization4: midi4, CatwalkTheme: catwalk);
        // Each row has to give the same answer without a record and with a fresh one.
        foreach (var overrides in new[] { null, new OverrideRecord() })
        {
            var options = GameOptions.ResolveRun(overrides, Game with { Remote = remote, Experiments = answers });
            Assert.Equal((revivesFrom, skipsGuidance, onTheBeach), (options.RevivesWithASongOfferFrom, options.SkipsGuidance, options.ChallengeOnTheBeach));
        }
    }

    [Fact]
    public void TheRemoteValuesForARunAreTheDocumentsWhateverTheRecordSays()
    {
        // The boot has to come first, since it reads this document into the FirebaseConfig used
        // below. The values sit under the config key, and the ball's speed one level deeper, in
        // rollingBallConfig.
        using var game = TestGame.Boot(new GameSetup
        {
            Remote = """
                {"config": {"reviveHeels": 3, "tutorialArrows": 2, "rollingBallConfig": {"speed": 7}, "InterstitialInterval": 40,
                  "tutorialFsSongstart": 5, "longSongDuration": 90, "enableProgressionReward": true,
                  "progressionRewardStep": 0.25, "progressionRewardRatio": 7, "progressionRewardMulti": 4}}
                """,
        });
        var remote = GlobalServices.Instance.FirebaseConfig;
        // One set is resolved directly with a fresh record, the other is the running game's own,
        // so a value that a record could change would differ between the two.
        foreach (var options in new[] { GameOptions.ResolveRun(new OverrideRecord(), Game with { Remote = remote }), RunOptions.Current })
        {
            Assert.Equal((3, 2, 7f), (options.ReviveHeels, options.TutorialArrows, options.RollingBallSpeed));
            Assert.Equal((40, 5, 90f, true),
                (options.InterstitialInterval, options.TutorialFsSongstart, options.LongSongDuration, options.EnableProgressionReward));
            Assert.Equal((0.25f, 7, 4), (options.ProgressionRewardStep, options.ProgressionRewardRatio, options.ProgressionRewardMulti));
        }
    }

    [Fact]
    public void AStoredChangeAndANewModeReachTheRunningGameAndTheBootsValuesAreTheOnesInForce()
    {
        using var game = TestGame.Boot(new GameSetup
        {
            Remote = """{"config": {"dragSensitive": 2.5, "beachBallConfig": {"enable": true}}}""",
        });
        Assert.Equal((2.5f, true, false), (RunOptions.Current.DragSensitive, RunOptions.Current.IsActiveBall, RunOptions.Current.Immortal));

        // Creating the record does not switch Immortal on, as the next check shows. The tool keeps
        // hold of the object it returns: Save takes no argument and still picks up the edit made
        // to it.
        var held = DevTool.CreateDefaultConfig();
        Assert.False(RunOptions.Current.Immortal);
        held.immortal = true;
        DevTool.Save();
        // A fresh OverrideRecord would resolve the drag to 1.5 and leave the ball off, as in the
        // table above. That 2.5 and the ball survive shows that the created record was filled with
        // the values then in force.
        Assert.Equal((2.5f, true, true), (RunOptions.Current.DragSensitive, RunOptions.Current.IsActiveBall, RunOptions.Current.Immortal));
        Assert.True(GMTool.Immortal);

        // Read before the mode changes, so that the later true can only come from the mode. The
        // battle brings the rival in although the saved record does not ask for it, and Current
        // shows it without another save.
        Assert.False(RunOptions.Current.EnableNPC);
        GlobalServices.Instance.CurrentMode = GameMode.BATTLE_RACING;
        Assert.True(RunOptions.Current.EnableNPC);
    }

    [Fact]
    public void TheExperimentsAnswerAsTheBootAssignedThemAndAsTheDeveloperEditsThem()
    {
        // In the first test focusOpIdx 1 picks the second option, and the answer is that index, 1.
        // In the second test the index is 0 but the answer is 3, read from listOptData. No
        // onboarding test is listed, so IsOnBoarding is expected to be false.
        using var game = TestGame.Boot(new GameSetup
        {
            Remote = """
                {"allABTests": [
                  {"abName": "AB_MUSICALIZATION_3", "state": "FOCUS", "listOptName": ["a", "b"], "listOptData": ["", ""],
                   "percentOpt": [0, 100], "focusOpIdx": 1},
                  {"abName": "AB_SHOW_INTERSTITIAL_AD", "state": "FOCUS", "listOptName": ["n"], "listOptData": ["3"], "focusOpIdx": 0}]}
                """,
        });
        var answers = RunOptions.Current.Experiments;
        Assert.Equal((1, 3, false), (answers.Musicalization3, answers.InterstitialEveryNthLevel, answers.IsOnBoarding));
        Assert.True(answers.Is(ABTestChecker.Musicalization3.Ab_songdata_revive));

        // The developer's editor changes the tests in place, and the game follows at once.
        game.OpenTool("Experiments", "Option0");
        // Current is read anew, because answers was taken before the edit. Option0 moves the first
        // test from its second option to its first.
        Assert.True(RunOptions.Current.Experiments.Is(ABTestChecker.Musicalization3.Ab_songdata_list1));
    }

    /// <summary>
    /// In the last two rows the record and the game disagree, so only the order of precedence
    /// explains the result: useNewEnd false beside NewEnd true gives end1, and true beside false
    /// gives end2. In the first row both ask for the new ending, and the level's own still wins.
    /// </summary>
    public static TheoryData<string, string, OverrideRecord?, bool, string> Endings => new()
    {
        // The level's own ending outweighs every switch; without one the developer's switch outweighs the game's.
        { "the level's", "DesertEnd", new OverrideRecord { useNewEnd = true }, true, "DesertEnd" },
        { "the game's new one", "", null, true, "end2" },
        { "the game's old one", "", null, false, "end1" },
        { "the developer's old one", "", new OverrideRecord { useNewEnd = false }, true, "end1" },
        { "the developer's new one", "", new OverrideRecord { useNewEnd = true }, false, "end2" },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void TheLevelsEndingComesFirstThenTheDevelopersSwitchThenTheGames(
        string name, string levelEnding, OverrideRecord? overrides, bool newEnd, string expected)
    {
        var options = GameOptions.ResolveRun(overrides, Game with { LevelEnding = levelEnding, NewEnd = newEnd });
        Assert.True(expected == options.EndingType, name);
    }

    [Fact]
    public void TheRemoteRaceStagesAndCameraBecomePlainValues()
    {
        using var app = new TestApp();
        var remote = new FirebaseConfig
        {
            normalGameplayRacingConfig = new BattleRacingConfig { enable = false },
            stage_progression = [new() { level = 4, reward = "wings" }, new() { level = 4, reward = "character" }, new() { level = 8 }],
            creativeCameraConfig = new CreativeCameraConfig { offsetX = 2, rotationY = 30 },
            enableEndingReaction = true,
        };
        var options = GameOptions.ResolveRun(null, Game with { Remote = remote, LevelFlow = true, ObstacleBoxType = "neon" });
        Assert.Equal((false, true, true, "neon"), (options.NormalRunRace, options.RemoteEndingReaction, options.LevelFlow, options.ObstacleBoxType));
        // The first entry for a level wins, so level 4 keeps wings and drops character. A stage
        // without a reward stays in the lookup with an empty text, which makes two keys, 4 and 8,
        // out of three entries.
        Assert.Equal(("wings", "", 2), (options.StageRewards![4], options.StageRewards[8], options.StageRewards.Count));
        Assert.Equal((2f, 30f), options.CreativeCameraView!.Value);

        // The experiment holds the race in normal runs even where the document does not, and a document without a camera sets none.
        var bare = new FirebaseConfig { creativeCameraConfig = null!, normalGameplayRacingConfig = new BattleRacingConfig() };
        var raced = GameOptions.ResolveRun(null, Game with { Remote = bare, Experiments = new(NpcRealRacing: true) });
        Assert.True(raced.NormalRunRace);
        Assert.Null(raced.CreativeCameraView);
        // Without stages the lookup is null, not empty, so a reader has to test for null before
        // asking for a level.
        Assert.Null(raced.StageRewards);
    }

    /// <summary>
    /// The expected values are the switch, startLevel, repeatLevelFrom, repeatLevelTo, startIndex
    /// and endIndex, in that order. Without a document the result is null even when the experiment
    /// is on. In the last row the experiment's JSON replaces the document's numbers, but its enable
    /// false does not count: the switch comes from TryShoe.
    /// </summary>
    public static TheoryData<string, TryShoeConfig?, ExperimentAnswers, HeelTrialRules?> Trials => new()
    {
        { "no document", null, new(TryShoe: true), null },
        { "the document's", Trial, default, new(false, 3, 3, 5, 4, 20) },
        { "the experiment's switch, the document's rules", Trial, new(TryShoe: true), new(true, 3, 3, 5, 4, 20) },
        {
            "the experiment's rules, but not its switch", Trial,
            new(TryShoe: true, TryShoeRules: """{"enable": false, "startLevel": 6, "repeatLevelFrom": 1, "repeatLevelTo": 2, "startIndex": 7, "endIndex": 9}"""),
            new(true, 6, 1, 2, 7, 9)
        },
    };

    /// <summary>
    /// Builds a new object on each read, so no row can change another's rules. The enable field is
    /// left unset, and the row with the document alone expects the switch off. startLevel and
    /// repeatLevelFrom are both 3, so it is the experiment's 6 and 1 that tell the two apart.
    /// </summary>
    private static TryShoeConfig Trial => new() { startLevel = 3, repeatLevelFrom = 3, repeatLevelTo = 5, startIndex = 4, endIndex = 20 };

    [Theory]
    [MemberData(nameof(Trials))]
    public void TheHeelTrialTakesTheDocumentsRulesAndTheExperimentsOnTop(
        string name, TryShoeConfig? remote, ExperimentAnswers answers, HeelTrialRules? expected)
    {
        Assert.True(expected == HeelTrialRules.ForLaunch(remote, answers), $"{name}: {HeelTrialRules.ForLaunch(remote, answers)}");
    }
}
