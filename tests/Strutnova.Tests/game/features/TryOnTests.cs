/*
 * Follows the trial of new heels on both sides: the run in which they are worn, with the choice to
 * keep or decline them, and the schedule that decides at which level a trial comes. The first test
 * plays a whole run and then opens another song to see what is left on the player's feet. The
 * second skips play and calls Init on prepared levels and saved schedules.
 */
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using GameState = Strutnova.Game.Run.GameManager.GameState;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Tests;

public sealed class TryOnTests
{
    private const string Schedule = "try_shoe_next_level";

    private static UserDataService User => UserDataService.Instance;

    private static string? Worn => Player.Instance.playerCharacter.characterRenderer.ShoeId;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTrialHeelsAreWornForTheRunAndAfterwardsOnlyIfKept(bool keeps)
    {
        using var game = TestGame.Launch(Levels.Plain(), new GameSetup { Remote = "variants" });
        TestGame.Promote(User, level: 3);
        game.Open(game.MakeSong(Levels.Heels(22)));
        // Her own heels are noted before the run, as the pair she must be back in after declining.
        var (own, trial) = (Worn, ABTryShoeController.Instance.CurrentShoeId);
        Assert.NotEqual(NPCController.Instance.ShoeId, trial);

        Assert.Equal(GameState.END, game.Play());
        Assert.Equal((trial, false), (Worn, User.HasOwnItem(ItemType.Heels, trial)));

        game.WaitFor(keeps ? "Keep" : "Decline");
        game.Tap(keeps ? "Keep" : "Decline");
        if (keeps)
        {
            game.WatchAd();
        }

        game.Run(1);
        game.Open(game.MakeSong(Levels.Plain()));
        Assert.Equal((keeps, keeps ? trial : own), (User.HasOwnItem(ItemType.Heels, trial), Worn));
        Assert.False(ABTryShoeController.CanTryNewShoe);
    }

    [Fact]
    public void ATrialStaysScheduledUntilItsLevelIsPassed()
    {
        using var game = TestGame.Launch(Levels.Plain(), new GameSetup { Remote = "variants" });
        (int Level, int Saved, int From, int To)[] cases = [(1, -1, 3, 3), (10, -1, 13, 15), (12, 12, 12, 12), (13, 12, 16, 18)];
        foreach (var (level, saved, from, to) in cases)
        {
            User.SetLevel(level);
            Preferences.SetInt(Schedule, saved);

            // Init works from the level and the saved schedule, so both have to be in place before
            // it.
            ABTryShoeController.Init();

            Assert.InRange(Preferences.GetInt(Schedule), from, to);
            Assert.Equal(level == saved, ABTryShoeController.CanTryNewShoe);
        }
    }
}
