/*
 * Builds one cell for each day, four in the first row and the rest in the second, and keeps them
 * so that Init can refill them whenever the rewards or the current day change. Build has to run
 * first, since Init writes into the cells it stored.
 */
using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;
using DayState = Strutnova.Game.Features.UI_WeekMissionDay.State;

namespace Strutnova.Game.Features;

/// <summary>The seven days of the mission week.</summary>
public sealed class UI_WeekMissionTab : Component
{
    private const int DaysInFirstRow = 4;
    private const int LastDay = WeekMission_System.MAX_MISSION_DAY;

    private List<UI_WeekMissionDay> days = [];

    public static UI_WeekMissionTab Build()
    {
        List<UI_WeekMissionDay> days =
            [.. Enumerable.Range(1, LastDay).Select(day => UI_WeekMissionDay.Build(day == LastDay ? "MYSTERY_PRIZE" : null))];
        Element[] cells = [.. days.Select(day => (Element)day)];
        return Column(Row(18, cells[..DaysInFirstRow]), Row(18, cells[DaysInFirstRow..])).Owner.Add(new UI_WeekMissionTab { days = days });
    }

    public void Init(List<WeekMission_DayReward> rewards, int currentDay)
    {
        // Cells and rewards are paired by list position, and Zip stops at the shortest sequence,
        // so a short reward list leaves the later cells untouched.
        foreach (var (cell, reward, day) in days.Zip(rewards, Enumerable.Range(1, LastDay)))
        {
            // The state tests run in order, so a claimable reward is Faded even when it is
            // today's.
            cell.Init(
                reward.day == LastDay ? null : MissionIcons.GetRewardSprite(reward.rewardType),
                day == currentDay ? Localization.Get("TODAY") : $"{Localization.Get("DAY")} {day}",
                reward.rewardType == WeekMission_RewardType.COIN ? reward.amount : 1,
                reward.canClaim ? DayState.Faded : day == currentDay ? DayState.Hightlighted : DayState.Normal);
        }
    }
}
