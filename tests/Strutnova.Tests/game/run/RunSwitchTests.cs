/*
 * Checks that the run's rules read RunOptions.Current when they are asked, so a test can swap the
 * options in a running game and see the answer change. Each test starts a game, replaces the
 * options with an altered copy through RunOptions.Use, and then questions the rule itself. The
 * effect experiments are the exception: their first answer is kept, so the order of questions
 * matters there.
 */
using Strutnova.Game.Content;
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using Code = Strutnova.Game.Content.Constants.ObjectDefine;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Tests;

/// <summary>The run's rules follow the options in force, built here by hand, and not the sources those are resolved from.</summary>
public sealed class RunSwitchTests
{
    [Fact]
    public void TheRunsRulesReadTheOptionsInForce()
    {
        using var game = TestGame.Launch(Levels.Plain());
        var plain = RunOptions.Current;
        Assert.False(GameManager.IsActiveNPCRealRacing);

        // The copy changes only what is named here, and the game is not launched again, so
        // whatever differs below was read from the new options.
        RunOptions.Use(plain with
        {
            NormalRunRace = true,
            StageRewards = new Dictionary<int, string> { [4] = "wings" },
            EndingType = "DesertEnd",
            LevelFlow = false,
            ObstacleBoxType = "neon",
            DebugSongList = true,
        });
        Assert.True(GameManager.IsActiveNPCRealRacing);
        // Stage 5 has no entry in StageRewards and falls back to heels; only stage 4 was given
        // wings.
        Assert.Equal((ItemType.Wings, ItemType.Heels), (StageProgressionController.GetReward(GameManager.Instance.Options, 4, out _), StageProgressionController.GetReward(GameManager.Instance.Options, 5, out _)));
        Assert.Equal("DesertEnd", GameManager.Instance.Options.EndingType);
        Assert.Equal("neon", ThemeController.Instance.ObstacleBoxName);
        Assert.True(GameManager.Instance.contentLoader.UseDebugMode());

        // Outside the level flow the run hides behind the menus; inside it, it stays behind every screen.
        GameManager.ActiveGameplay(false);
        Assert.False(GameManager.Instance.root.ActiveSelf);
        RunOptions.Use(RunOptions.Current with { LevelFlow = true });
        // The root is still hidden from the step before, and under LevelFlow even a call with true
        // does not show it.
        GameManager.ActiveGameplay(true);
        Assert.False(GameManager.Instance.root.ActiveSelf);
    }

    [Fact]
    public void TheEffectExperimentsAreTakenAtTheirFirstQuestionAndTheDocumentAtEvery()
    {
        using var game = TestGame.Boot();
        // These options must be in place before the first question, because that question settles
        // the experiments for the rest of the test.
        RunOptions.Use(RunOptions.Current with
        {
            Experiments = new(EndingReaction: 0, Dolphin: 0, DolphinShown: false),
            RemoteEndingReaction = false,
            RemoteCoinCollectEffect = false,
            EnableDolphin = true,
        });
        Assert.Equal((true, false, false),
            (Reactions.IsActiveEndingReaction(RunOptions.Current), Reactions.IsActiveCoinCollectEffect(RunOptions.Current), ObjectGenerator.IsActiveDolphinEffect(RunOptions.Current)));

        // The new experiment values would favour the coin effect, but the answers were settled
        // above and stay as they were.
        RunOptions.Use(RunOptions.Current with { Experiments = new(CoinCollectEffect: 1) });
        Assert.Equal((true, false, false),
            (Reactions.IsActiveEndingReaction(RunOptions.Current), Reactions.IsActiveCoinCollectEffect(RunOptions.Current), ObjectGenerator.IsActiveDolphinEffect(RunOptions.Current)));

        // The remote switch is not kept like the experiments, so turning it on counts at the very
        // next question.
        RunOptions.Use(RunOptions.Current with { RemoteCoinCollectEffect = true });
        Assert.True(Reactions.IsActiveCoinCollectEffect(RunOptions.Current));
    }

    /// <summary>
    /// The developer's choice wins in both directions when it is set; only null lets the remote
    /// value decide.
    /// </summary>
    [Theory]
    [InlineData(null, false, false)]
    [InlineData(null, true, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void ADiamondFliesToTheCounterAsTheOptionsInForceSay(bool? developer, bool remote, bool flies)
    {
        using var game = TestGame.Launch(new LevelWriter().At(3).Diamond().EndAt(5));
        var her = Player.Instance;
        var pickUps = new PickUps(her) { Camera = her.playerCamera, CoinTarget = her.endCoinPpsition };
        RunOptions.Use(RunOptions.Current with { DeveloperCoinCollectEffect = developer, RemoteCoinCollectEffect = remote });
        // The diamond is taken and placed by a TrackObjects of the test's own, using the layout of
        // the launched level, whose first item is its only diamond. That way the pick-up can be
        // triggered directly, without playing up to it.
        var (generator, track) = (ObjectGenerator.Instance, new TrackObjects(new TrackMeasures()) { Obstacles = ObstacleAsset.Shipped });
        var diamond = (Diamond)track.Take(Code.DIAMOND, generator.Layout.Items[0])!;
        track.Place(diamond, generator.Layout.Items[0], generator.startPosition, loop: 0);

        pickUps.PickUp(diamond.trigger!);

        // A flying diamond rides with the camera until it reaches the counter; any other goes off the track at once.
        Assert.Equal(flies, diamond.Transform.Parent == her.playerCamera!.Transform);
    }

    [Fact]
    public void TheTrackOffersHeelsToTryOnWhereTheOptionsInForceHoldTheTrial()
    {
        using var game = TestGame.Launch(Levels.Plain());
        Assert.False(IHeelTrial.Current.IsActive);
        var trial = new HeelTrialRules(Enable: true, StartLevel: 2, RepeatFrom: 3, RepeatTo: 3, StartIndex: 1, EndIndex: 1);
        RunOptions.Use(RunOptions.Current with { HeelTrial = trial });
        // The trial is set up at level 1, before its StartLevel, and becomes active once the level
        // reaches 2. StartIndex and EndIndex are both 1, so item 1 is offered and item 0 is not.
        UserDataService.Instance.SetLevel(1);
        ABTryShoeController.Init();
        UserDataService.Instance.SetLevel(2);
        Assert.Equal((true, false, true), (IHeelTrial.Current.IsActive, TrackPorts.Offers!.IsTryOnItem(0), TrackPorts.Offers.IsTryOnItem(1)));

        // Which heels she would try stays the trial's; whether runs offer them at all is the switch's.
        RunOptions.Use(RunOptions.Current with { HeelTrial = trial with { Enable = false } });
        // Init is not called again: the switch is read with each question, so offers stop at once.
        Assert.Equal((false, false), (IHeelTrial.Current.IsActive, TrackPorts.Offers.IsTryOnItem(1)));
    }
}
