namespace Strutnova.Game.Framework;

/// <summary>The two counters that are kept beside the player record, in preferences of their own. Each is read once.</summary>
internal sealed class PlayHistory
{
    private const string PlayedCountKey = "USER_PLAYED_COUNT";
    private const string FirstDayKey = "DAY_USER_PLAYED";

    private int? userPlayedCount;
    private DateTime? dateUserLogined;

    /// <summary>The number of runs ever started on this device.</summary>
    public int RunCount
    {
        get => userPlayedCount ??= Preferences.GetInt(PlayedCountKey);
        set
        {
            userPlayedCount = value;
            Preferences.SetInt(PlayedCountKey, value);
            Preferences.Save();
        }
    }

    /// <summary>Days since the first launch: from that moment during it, and from that day's midnight afterwards.</summary>
    public double DaysSinceFirstLaunch
    {
        get
        {
            dateUserLogined ??= ReadOrStoreFirstDay();
            return (Clock.UtcNow - dateUserLogined.Value).TotalDays;
        }
    }

    private static DateTime ReadOrStoreFirstDay()
    {
        if (StoredDate.TryParse(Preferences.GetString(FirstDayKey), out var firstDay))
        {
            return firstDay;
        }

        Preferences.SetString(FirstDayKey, StoredDate.FormatDay(Clock.UtcNow));
        Preferences.Save();
        return Clock.UtcNow;
    }
}
