/*
 * Plays the daily reward on a booted game whose clock the tests move, either by rebooting after a
 * time span or by advancing the time while the game stays open. Claims go through the live
 * DailyReward instance, and the outcome is read back as the day ready to claim, the diamonds and
 * the owned items. One test stores the last claim before the first scene, so that the boot itself
 * has to cope with it.
 */
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Tests;

public sealed class DailyRewardTests
{
    private static DailyReward Daily => DailyReward.Instance;

    private static UserDataService User => UserDataService.Instance;

    /// <summary>
    /// FindIndex gives -1 when no day is ready, so the added one turns that into 0 and the first
    /// day into 1.
    /// </summary>
    private static int ReadyDay => Daily.rewardGuidelines.FindIndex(day => day.status == DailyReward.RewardStatus.ReadyToClaim) + 1;

    [Fact]
    public void AWeekPaysEachRewardOnceAndThenBeginsAgainWithNewItems()
    {
        using var game = TestGame.Boot();
        // Taken before the week begins, because the new cycle replaces both ids and the last check
        // compares old with new.
        var (heels, character) = (Daily.heelsID, Daily.skinId);
        for (var day = 1; day <= 7; day++)
        {
            Assert.Equal(day, ReadyDay);
            Daily.OnClaim();
            // The repeated claim must pay nothing, or the total of 1600 would be exceeded.
            Daily.OnClaim();
            game.Reboot(TimeSpan.FromDays(1));
        }

        Assert.Equal((1, 1600), (ReadyDay, User.UserData.diamond));
        Assert.True(User.HasOwnItem(ItemType.Heels, heels) && User.HasOwnItem(ItemType.Characters, character));
        Assert.False(User.HasOwnItem(ItemType.Heels, Daily.heelsID) || User.HasOwnItem(ItemType.Characters, Daily.skinId));
    }

    // The first claim is at noon. Day 0 means that nothing is ready.
    [Theory]
    [InlineData(11, 0)]
    [InlineData(13, 2)]
    [InlineData(35, 2)]
    [InlineData(37, 1)]
    public void CalendarDaysCountAndAMissedOneRestartsTheCycleWithTheSameItems(int hoursLater, int readyDay)
    {
        using var game = TestGame.Boot();
        var items = (Daily.heelsID, Daily.skinId);
        Daily.OnClaim();

        // From noon, 11 hours reach 23:00 of the same day and 13 reach 01:00 of the next; 35 are
        // still that next day, while 37 skip it whole.
        game.Reboot(TimeSpan.FromHours(hoursLater));

        Assert.Equal((readyDay, items), (ReadyDay, (Daily.heelsID, Daily.skinId)));
    }

    [Fact]
    public void AGameLeftOpenPastMidnightOffersTheNextRewardAndItsButtonSaysSo()
    {
        using var game = TestGame.Boot();
        var resets = 0;
        DailyReward.OnDailyReset += () => resets++;
        Daily.OnClaim();
        // Cleared so that a reset raised by the claim itself is not counted as the one at
        // midnight.
        resets = 0;

        game.Time.Advance(TimeSpan.FromHours(11));
        game.Step(2);
        Assert.Equal((0, 0), (ReadyDay, resets));

        game.Time.Advance(TimeSpan.FromHours(2));
        game.Step(2);
        Assert.Equal((2, 1), (ReadyDay, resets));
        Assert.True(Daily.HasDailyRWReady());
    }

    [Theory]
    [InlineData("""{ "time": 3000000000000000000, "index": 2 }""", 0)]
    [InlineData("damaged", 1)]
    public void AClaimInTheFutureBlocksAndAnUnreadableOneIsForgotten(string stored, int readyDay)
    {
        using var game = TestGame.Boot(new GameSetup { BeforeFirstScene = () => Preferences.SetString("LAST_CLAIMED", stored) });

        Assert.Equal(readyDay, ReadyDay);
    }
}
