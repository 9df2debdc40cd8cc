/*
 * Exercises the week missions in a fully booted game, from counting actions and turning days to
 * claiming rewards and scheduling reminders. Boot answers the weekly experiment with the given
 * option, raises the player to level 2 and restarts, so the tests begin on a launch that already
 * sees that level. Days then pass either while the game is closed, through Reboot with a time
 * span, or while it is open, through the clock. FinishToday is the shortcut for meeting the day's
 * goals, and results are read back from the Missions and User singletons.
 */
using Strutnova.Game.Features;
using Strutnova.Game.Foundation;
using Strutnova.Game.Run;
using static Strutnova.Game.Foundation.WeekMission_ActionType;
using ItemType = Strutnova.Game.Foundation.ItemGameData.ItemType;

namespace Strutnova.Tests;

public sealed class WeekMissionTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private static WeekMission_System Missions => WeekMission_System.Instance;

    private static UserDataService User => UserDataService.Instance;

    /// <summary>
    /// ActiveDay counts days on which the game was open, while the mission day moves only once the
    /// previous one is finished, so the two can drift apart. The mission day reads 0 once the
    /// missions are over.
    /// </summary>
    private static (int Active, int Mission) Days => (Missions.ActiveDay, Missions.GetCurrentDay());

    [Fact]
    public void OnlyAFinishedDayLeadsToTheNextAndAnAbsenceCountsAsOneDay()
    {
        using var game = Boot();
        // The same song ended twice counts once, and that progress outlives a restart within the
        // day.
        Missions.OnEndLevel("song");
        Missions.OnEndLevel("song");
        game.Reboot(TimeSpan.FromHours(1));
        Assert.Equal(((1, 1), 1), (Days, Missions.GetActionProgress(PLAY_LEVEL)));

        // Three days away move ActiveDay only from 1 to 2. The unfinished mission day stays 1 and
        // its play count starts over, while OPEN_APP_TODAY already stands at 1 because of this
        // launch.
        game.Reboot(Day * 3);
        Assert.Equal(((2, 1), 0, 1), (Days, Missions.GetActionProgress(PLAY_LEVEL), Missions.GetActionProgress(OPEN_APP_TODAY)));
        Missions.OnEndLevel("song");
        Assert.Equal(1, Missions.GetActionProgress(PLAY_LEVEL));

        FinishToday();
        Assert.Equal([1], Missions.DayRewardList.Where(reward => reward.canClaim).Select(reward => reward.day));
        var completed = Assert.Single(game.RecordedEvents(), sent => sent.Name == "mission_complete");
        // Mission day 1 was finished on active day 2, so the event has to carry both numbers
        // separately.
        Assert.Equal(("1", "2"), (completed["day_mission"], completed["day_login"]));
        game.Reboot(Day);
        Assert.Equal((3, 2), Days);
    }

    [Fact]
    public void EveryMidnightTurnsTheDayOfAGameLeftOpenUntilTheMissionsEnd()
    {
        using var game = Boot();
        FinishToday();
        PassMidnight();
        Assert.Equal((2, 2), Days);
        PassMidnight();
        Assert.Equal((3, 2), Days);

        // Jumping to the last active day saves playing through them. The next midnight goes past
        // it, which leaves ActiveDay at 22 and no mission for the day.
        Missions.ActiveDay = WeekMission_System.MAX_ACTIVE_DAY;
        PassMidnight();
        Assert.Equal((22, 0), Days);
        Assert.Null(Missions.GetTodayMission());
        // Day 1 was finished at the start, and its reward can still be claimed after the missions
        // have ended.
        Missions.ClaimCoinReward(Missions.DayRewardList[0]);
        Assert.True(Missions.DayRewardList[0].isClaimed);

        void PassMidnight()
        {
            // Advancing only moves the clock; the game has to run on for a while to notice the new
            // day.
            game.Time.Advance(Day);
            game.Run(6);
        }
    }

    [Fact]
    public void CoinsArePaidOnceAlsoWhereThereIsNoRun()
    {
        using var game = Boot();
        // With no ScoreController, the coins have to reach the saved balance without a run's help.
        Assert.True(ScoreController.Instance == null);
        var reward = Missions.DayRewardList[0];

        Missions.ClaimCoinReward(reward);
        Missions.ClaimCoinReward(reward);

        // The restart shows that payment and claim were saved. A balance of exactly one amount
        // shows that the second claim paid nothing.
        game.Reboot();
        Assert.Equal((reward.amount, true), (User.UserData.diamond, Missions.DayRewardList[0].isClaimed));
    }

    [Fact]
    public void AGivenItemCompletesNoMissionButABoughtOneCounts()
    {
        using var game = Boot();
        var given = Missions.ClaimSkinReward(Missions.DayRewardList.Find(reward => reward.rewardType == WeekMission_RewardType.HEEL)!);
        Assert.Equal((true, 0), (User.HasOwnItem(ItemType.Heels, given), Missions.GetActionProgress(UNLOCK_HEEL)));

        User.AddItem(ItemType.Heels, GameItemDatabase.Instance.GetNotBoughtItem(ItemType.Heels)[0].data.id);
        Assert.Equal(1, Missions.GetActionProgress(UNLOCK_HEEL));
    }

    [Fact]
    public void ReadingTheTableAgainListsNoMissionTwice()
    {
        using var game = Boot();
        var counts = (Missions.MissionList.Count, Missions.DayRewardList.Count);
        // An unreadable start date, saved with the record, makes the next launch set the missions
        // up again on top of what it may already hold.
        Missions.StartDate = "no date";
        User.SetDirty();

        game.Reboot();

        Assert.True(Missions.IsInited);
        Assert.Equal(counts, (Missions.MissionList.Count, Missions.DayRewardList.Count));
    }

    /// <summary>
    /// Option 0 is "push" and option 1 is "quiet". Finishing the day drops only reminder 10, while
    /// the quiet option schedules none of the three.
    /// </summary>
    [Theory]
    [InlineData(0, false, new[] { 9, 10, 11 })]
    [InlineData(0, true, new[] { 9, 11 })]
    [InlineData(1, false, new int[0])]
    public void RemindersFollowTheExperimentAndWhatIsLeftToDo(int option, bool finished, int[] expected)
    {
        using var game = Boot(option);
        if (finished)
        {
            FinishToday();
        }

        Missions.OnApplicationPause(true);

        // Lower ids are filtered out so that other reminders cannot disturb the comparison, and
        // sorting makes the order of scheduling irrelevant.
        Assert.Equal(expected, LocalPushService.Center.Scheduled.Select(reminder => reminder.Id).Where(id => id >= 9).Order());
    }

    /// <summary>To the main menu, so that no run's scene exists.</summary>
    private static TestGame Boot(int option = 0)
    {
        var game = TestGame.Boot(new GameSetup
        {
            Remote = $$"""
                { "allABTests": [
                    { "abName": "AB_WEEKLY_MISSION", "state": "FOCUS", "listOptName": ["push", "quiet"], "focusOpIdx": {{option}} },
                    { "abName": "AB_FLOW_SONGLIST", "state": "FOCUS", "listOptName": ["on"], "listOptData": ["1,"], "focusOpIdx": 0 }] }
                """,
        });
        TestGame.Promote(User, level: 2);
        game.Reboot();
        return game;
    }

    /// <summary>
    /// Needs a day that still has missions, since GetTodayMission returns null after the last one.
    /// The counters are set to exactly what the goals require, and UpdateProgress comes last so
    /// that it judges them all together.
    /// </summary>
    private static void FinishToday()
    {
        foreach (var goal in Missions.GetTodayMission()!.Select(mission => mission.requireAction))
        {
            Missions.SetActionProgress(goal.actionType, goal.requirement);
        }

        Missions.UpdateProgress();
    }
}
