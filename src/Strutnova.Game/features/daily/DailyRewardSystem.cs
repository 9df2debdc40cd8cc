/*
 * Keeps the player's last claim in memory and stores it as JSON in Preferences. Initial must load
 * it before the day count means anything; afterwards OnClaim and ResetToNewRound change the record
 * and write it back at once.
 */
using System.Text.Json;

namespace Strutnova.Game.Features;

/// <summary>Keeps the last claim, and counts days since then on the device's own calendar.</summary>
public sealed class DailyRewardSystem : Component
{
    private const string CACHE_LAST_CLAIMED = "LAST_CLAIMED";

    public UserRewardData lastRewardedData = new();

    public static DateTime GetCurrentTime() => Clock.Now;

    /// <summary>Calendar days; -1 for a clock that was set back.</summary>
    public static int DaysPassed(DateTime from, DateTime to) => from > to ? -1 : (to.Date - from.Date).Days;

    public static UserRewardData GetLastUserClaimed()
    {
        try
        {
            return RecordJson.Read<UserRewardData>(Preferences.GetString(CACHE_LAST_CLAIMED, "{}")) ?? new();
        }
        catch (JsonException error)
        {
            Log.Warning($"[DailyReward] the last claim cannot be read: {error.Message}");
            return new UserRewardData();
        }
    }

    public void Initial() => lastRewardedData = GetLastUserClaimed();

    /// <summary>
    /// A player who has not claimed yet has time 0, which is the year 1, so the count is huge and
    /// the reward is due. The clamp keeps a damaged stored value within the ticks that DateTime
    /// accepts; outside them its constructor throws.
    /// </summary>
    public int GetDaysFromLastClaim() =>
        DaysPassed(new DateTime(Math.Clamp(lastRewardedData.time, 0, DateTime.MaxValue.Ticks)), GetCurrentTime());

    public void OnClaim()
    {
        lastRewardedData.index++;
        lastRewardedData.time = GetCurrentTime().Ticks;
        Save();
    }

    public void ResetToNewRound()
    {
        // The claim time stays, so the reset leaves the day count as it was.
        lastRewardedData.index = 0;
        Save();
    }

    public void Save() => Preferences.SetString(CACHE_LAST_CLAIMED, RecordJson.Write(lastRewardedData));
}
