/*
 * Parses a delimited text table into the two week-mission lists of the live record.
 * LoadDataFromStr checks the length, then fills the day rewards, then the missions; the mission
 * step marks and saves the record, so it must run last for new rewards to be in that save. Both
 * steps read a row as day, kind and amount, but a bad reward row is logged while a bad mission row
 * is skipped silently.
 */
using System.Globalization;

namespace Strutnova.Game.Foundation;

/// <summary>Reads the week-mission table into the player record: day rewards at the top, missions further down.</summary>
public static class WeekMission_DataReader
{
    public const int TOTAL_DAYS = 7;
    public const int REWARD_START_INDEX = 1;
    public const int MISSION_START_INDEX = 11;

    /// <summary>False, with the record untouched, when the text is too short to be the table.</summary>
    public static bool LoadDataFromStr(string dataStr, char seperator)
    {
        var lineCount = dataStr.Count('\n') + 1;
        // The minimum is 1 + 7 = 8 lines; a table of just 8 passes and leaves the mission list
        // empty.
        if (lineCount < REWARD_START_INDEX + TOTAL_DAYS)
        {
            Log.Error($"[WeekMission] the table is too short: {lineCount} lines");
            return false;
        }

        ReadDayReward(dataStr, seperator);
        ReadSubMission(dataStr, seperator);
        return true;
    }

    /// <summary>Fills the day rewards, unless the record already holds a full week of them.</summary>
    public static void ReadDayReward(string dataStr, char seperator)
    {
        var rewards = UserDataService.Instance.UserData.WeekMissionData_DayRewardList;
        // Reading again would replace the entries with new ones whose canClaim and isClaimed are
        // false. A list of fewer than seven is cleared and read afresh.
        if (rewards.Count >= TOTAL_DAYS)
        {
            return;
        }

        rewards.Clear();
        // Take comes before Where, so a blank line uses up one of the seven places and later lines
        // are not pulled in as rewards.
        foreach (var line in dataStr.Split('\n').Skip(REWARD_START_INDEX).Take(TOTAL_DAYS).Where(line => !string.IsNullOrWhiteSpace(line)))
        {
            if (TryReadRow(line, seperator, out var day, out WeekMission_RewardType type, out var amount))
            {
                rewards.Add(new WeekMission_DayReward { day = day, rewardType = type, amount = amount });
            }
            else
            {
                Log.Error("cant parse row: " + Log.Excerpt(line));
            }
        }
    }

    /// <summary>Replaces the missions and saves the record.</summary>
    public static List<WeekMission_Mission> ReadSubMission(string dataStr, char seperator)
    {
        var service = UserDataService.Instance;
        var missions = service.UserData.WeekMissionData_MissionList;
        // The missions added below are new objects, so completion flags from the earlier list are
        // lost.
        missions.Clear();
        foreach (var line in dataStr.Split('\n').Skip(MISSION_START_INDEX))
        {
            if (TryReadRow(line, seperator, out var day, out WeekMission_ActionType action, out var requirement))
            {
                var requireAction = new WeekMission_RequireAction { actionType = action, requirement = requirement };
                missions.Add(new WeekMission_Mission { day = day, requireAction = requireAction });
            }
        }

        service.SetDirty();
        service.Save();
        return missions;
    }

    /// <summary>
    /// Cells after the third are ignored. Enum.TryParse also accepts numbers, so 1 gives
    /// COLLECT_COIN, while 99 would parse too and is turned away only by IsDefined.
    /// </summary>
    private static bool TryReadRow<TKind>(string line, char separator, out int day, out TKind kind, out int amount)
        where TKind : struct, Enum
    {
        (day, kind, amount) = (0, default, 0);
        return line.Split(separator) is [var dayCell, var kindCell, var amountCell, ..]
            && int.TryParse(dayCell, CultureInfo.InvariantCulture, out day)
            && Enum.TryParse(kindCell, out kind)
            && Enum.IsDefined(kind)
            && int.TryParse(amountCell, CultureInfo.InvariantCulture, out amount);
    }
}
