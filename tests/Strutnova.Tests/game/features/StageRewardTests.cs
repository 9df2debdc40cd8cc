/*
 * Covers the two ways to earn wardrobe items: the stage reward laid on the track of certain
 * levels, and the bar that fills with wins. Catalogue and bar are tested by direct calls on a
 * booted game, while laying, collecting and keeping a reward are played through. Ownership is read
 * from the user data and what is worn from Wearing, so a reward can be seen as collected, then
 * owned, then equipped.
 */
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.Presentation;
using Strutnova.Game.Run;
using GameState = Strutnova.Game.Run.GameManager.GameState;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Tests;

public sealed class StageRewardTests
{
    private static UserDataService User => UserDataService.Instance;

    [Fact]
    public void RewardsWalkRoundTheCataloguePastWhatIsOwned()
    {
        using var game = TestGame.Boot();
        var wings = StageProgressionController.GetItemsWithType(ItemType.Wings).ConvertAll(item => item.data.id);
        Assert.DoesNotContain("None", wings);
        Own(wings[1]);
        // Next is called once per wing. With the second one owned, the walk gives the first, then
        // the third to the last, and the final call wraps round to the first.
        Assert.Equal([wings[0], .. wings[2..], wings[0]], wings.Select(_ => Next()));

        wings[1..].ForEach(Own);
        // One wing is left, so the walk has to come back to it even though it was also the latest
        // offer.
        Assert.Equal(wings[0], Next());

        Own(wings[0]);
        game.ExpectError("[StageProgression] not found any reward");
        Assert.Equal((null, false), (Next(), StageProgressionController.HasUnlockReward(ItemType.Wings)));

        static void Own(string id) => User.AddItem(ItemType.Wings, id);

        static string? Next() => StageProgressionController.GetItem(ItemType.Wings)?.data.id;
    }

    [Theory]
    [InlineData("heels", ItemType.Heels)]
    [InlineData("wings", ItemType.Wings)]
    public void TheRewardIsLaidOnceAFifthIntoTheSongWornAndKeptForAVideo(string word, ItemType type)
    {
        using var game = TestGame.LaunchWithStageReward(word);
        var stage = GameManager.Instance.stageProgressionController!;
        game.Play(until: () => Scenes.Find<WearableItem>() != null);
        var id = Scenes.Find<WearableItem>()!.itemID;
        // The reward is due at 0.2 of the song; the margin up to 0.25 allows for the moment at
        // which the test notices it.
        Assert.InRange(AudioPlayer.Instance.Time / AudioPlayer.Instance.duration, 0.2f, 0.25f);

        Assert.Equal(GameState.END, game.Play());
        // Picking the item up does not make it owned yet, and the trial flag is set for heels but
        // not for wings.
        Assert.Equal((true, type == ItemType.Heels, false), (stage.hasCollectedReward, stage.isTryingNewShoes, User.HasOwnItem(type, id)));

        game.WaitFor("Keep");
        game.Tap("Keep");
        game.WatchAd();
        game.Run(1);
        Assert.Equal((true, id), (User.HasOwnItem(type, id), Wearing.Equipped(type)));
    }

    [Fact]
    public void EveryLevelThatPromisesARewardLaysOneThatCanBeReached()
    {
        using var game = TestGame.ReturnAtLevel(4);
        var songs = SongDataCollection.Loaded.records;
        var promised = GlobalServices.Instance.FirebaseConfig.stage_progression!.Where(entry => entry.reward != "character");
        foreach (var level in promised.Select(entry => entry.level).ToList())
        {
            User.SetLevel(level);
            // Levels beyond the end of the song list start over: with 10 songs, level 11 would
            // open the first. The level is set before the song is opened, so that the run is built
            // for it.
            game.Open(songs[(level - 1) % songs.Count]);
            var stage = GameManager.Instance.stageProgressionController!;
            game.Play(until: () => stage.hasCollectedReward);
            Assert.True(stage.hasCollectedReward, $"level {level}");
        }
    }

    [Fact]
    public void FiveWinsFillTheBarAndNoItemIsOfferedTwiceInARow()
    {
        using var game = TestGame.Boot();
        var (bar, options) = (ProgressionRewardManager.Instance, RunOptions.Current);
        var type = bar.CurrentUnlockType(options);
        for (var win = 1; win <= 5; win++)
        {
            // The fifth win is announced as filling the bar before UpdateProgression books it; the
            // type on offer must not change on the way.
            Assert.Equal((type, win == 5), (bar.CurrentUnlockType(options), bar.NextUnlocked(options) >= 1));
            bar.UpdateProgression(options);
        }

        Assert.Equal(0, bar.curUnlocked);
        // ToList makes the 50 draws once, so that the pairs of neighbours below and the last offer
        // all come from one sequence.
        var offers = Enumerable.Range(0, 50).Select(_ => bar.GetUnlockShopItem()).ToList();
        Assert.DoesNotContain(offers.Zip(offers.Skip(1)), pair => pair.First == pair.Second);

        bar.ClaimItemUnlock();
        // The claim grants whatever was offered last, hence the comparison with the final draw.
        Assert.Equal(offers[^1], Wearing.Equipped((ItemType)type));
    }
}
