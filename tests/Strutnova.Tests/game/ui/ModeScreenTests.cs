/*
 * Covers the challenge carousel and the battle result, the two modes with prizes and screens of
 * their own. The tests return to the menu at a chosen level, set up what is claimed, unlocked or
 * raced, and then compare the screen with the player's stored data.
 */
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using GameState = Strutnova.Game.Run.GameManager.GameState;

namespace Strutnova.Tests;

public sealed class ModeScreenTests
{
    private static UserDataService User => UserDataService.Instance;

    private static List<CatwalkChallengeSongData> Challenges =>
        ConfigManager.Instance.GetConfig<CatwalkChallengeSongCollection>(ConfigName.CONFIG_CatwalkChallenge)!.records;

    // The challenges open at levels 3, 5, 7, 9, 11 and 13.
    [Theory]
    [InlineData(2, new int[0], 0)]
    [InlineData(7, new[] { 1 }, 2)]
    [InlineData(7, new[] { 0, 1, 2 }, 0)]
    [InlineData(13, new[] { 5 }, 4)]
    [InlineData(13, new[] { 0, 1, 2, 3, 4, 5 }, 5)]
    public void TheListOpensOnTheChallengeToPlayNext(int level, int[] claimed, int expected)
    {
        // At level 7 the challenges 0 to 2 are open; with 1 claimed the list opens on 2, the
        // highest still unclaimed, not on 0. At level 13 with 5 claimed it steps back to 4. With
        // all open ones claimed it rests on 0 at level 7 and on 5 at level 13.
        using var game = TestGame.ReturnAtLevel(level);
        Array.ForEach(claimed, index => User.CatwalkChallengeCompleted(Challenges[index].ID, 0));
        game.Tap("Challenge");
        game.Run(1);

        var list = Scenes.Find<CatwalkChallengeList>()!;
        Assert.Equal((expected, expected), (list.Context.SelectedIndex, list.Position));
        // Free play needs a challenge that is both open and unclaimed: at level 2 the first one,
        // which opens at 3, is shown but cannot be played.
        Assert.Equal(level >= Challenges[expected].unlockLevel && !claimed.Contains(expected), game.CanTap("PlayFree"));
    }

    [Fact]
    public void NothingIsPaidWhileTheCarouselMovesAndItsButtonsWorkOnceItRests()
    {
        using var game = TestGame.ReturnAtLevel(7);
        Challenges.ForEach(challenge => User.UnlockCatwalkSong(challenge.ID));
        game.Tap("Challenge");
        game.Run(1);
        var screen = Scenes.Find<CatwalkChallenge>()!;

        // The list opens on 2, and the drag to the right brings up the one before it, which is why
        // the last line expects challenge 1.
        game.Drag(Screen.Size * new Vector2(0.2f, 0.5f), Screen.Size * new Vector2(0.7f, 0.5f), seconds: 1);
        // The handler is called directly while the carousel still moves, so that the refusal is
        // tested in the screen itself, whether or not the button could be tapped.
        game.App.Invoke(screen.OnWatchAds);
        game.Run(1.5f);
        Assert.False(game.IsAdShowing);

        game.Tap("PlayForDiamonds");
        Assert.True(game.Sees("Not enough"));
        game.Tap("MessagePopup/Close");
        game.Tap("PlayForVideo");
        game.WatchAd();
        game.WaitFor("Start");
        Assert.Equal(GameMode.CATWALK_CHALLENGE, GlobalServices.Instance.CurrentMode);
        Assert.True(game.Sees(Challenges[1].challengeName));
    }

    [Theory]
    [InlineData(14, 200)]
    [InlineData(2, 0)]
    public void ABattlePaysOnlyThePlayerWhoFinishesFirst(int heels, int prize)
    {
        using var game = TestGame.ReturnAtLevel(4);
        var battle = game.MakeSong(Levels.HeelsThen(heels, (level, _) => level, seconds: 4));
        battle.battleReward = 200;
        game.Open(battle, GameMode.BATTLE_RACING);
        Assert.Equal(GameState.END, game.Play());

        // Taken after the run has ended but before the result is left, so that the difference is
        // the battle's prize alone.
        var before = User.UserData.diamond;
        game.WaitFor("Claim");
        game.Run(0.5f);
        // The result is left with the back key, not with Claim, and a winner must be paid all the
        // same.
        game.PressBack();
        game.WaitFor("ProgressionReward/Claim");
        Assert.Equal((before + prize, prize > 0), (User.UserData.diamond, User.IsBattleClaimed(battle.ID)));
    }
}
