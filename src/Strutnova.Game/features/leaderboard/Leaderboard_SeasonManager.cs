using System.Globalization;
using Strutnova.Game.Foundation;
using Strutnova.Game.Framework;

namespace Strutnova.Game.Features;

/// <summary>Counts the seasons: weeks from Monday to Monday on the server's clock.</summary>
public sealed class Leaderboard_SeasonManager : IDisposable
{
    public const int SERVER_UTC_OFFSET = -7;
    public const int DAYS_OF_WEEK = 7;

    private static readonly DateTime DefaultFirstWeek = new(2022, 8, 1);

    /// <summary>Only the end of the season that is current now will be announced.</summary>
    public Leaderboard_SeasonManager(string? startDate)
    {
        FirstSeason = GetFirstWeek(startDate);
        ReadClock();
        MessageBus.Subscribe(MessageBusType.OnNewLeaderboardSeason, OnSeasonEnded);
        MessageScheduler.Instance.AddSchedule(new Message(MessageBusType.OnNewLeaderboardSeason), EndSeasonClientTime);
    }

    public event Action? OnNewSeason;

    public DateTime FirstSeason { get; }

    /// <summary>The end of the current season, on the game clock.</summary>
    public DateTime EndSeasonClientTime { get; private set; }

    /// <summary>1 in the week of <see cref="FirstSeason"/>.</summary>
    public int CurrentSeason { get; private set; }

    /// <param name="startDate">Day, month and year, separated by slashes.</param>
    public static DateTime GetFirstWeek(string? startDate)
    {
        try
        {
            var parts = (startDate ?? "").Split('/');
            return GetMonday(new DateTime(Part(2), Part(1), Part(0)));

            int Part(int index) => int.Parse(parts.ElementAt(index), CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException)
        {
            Log.Error("[leaderboard] invalid startdate " + startDate);
            return DefaultFirstWeek;
        }
    }

    public static DateTime GetMonday(DateTime date) =>
        date.Date.AddDays(-((date.DayOfWeek - DayOfWeek.Monday + DAYS_OF_WEEK) % DAYS_OF_WEEK));

    public static DateTime GetClientEndTime(DateTime serverTime) =>
        TimeManager.Instance.GameTime + (GetMonday(serverTime).AddDays(DAYS_OF_WEEK) - serverTime);

    public int GetWeeksCountAt(DateTime serverTime) => (serverTime - FirstSeason).Days / DAYS_OF_WEEK + 1;

    public void Dispose() => MessageBus.Unsubscribe(MessageBusType.OnNewLeaderboardSeason, OnSeasonEnded);

    private void ReadClock()
    {
        var serverTime = TimeManager.Instance.UtcTime.AddHours(SERVER_UTC_OFFSET);
        (CurrentSeason, EndSeasonClientTime) = (GetWeeksCountAt(serverTime), GetClientEndTime(serverTime));
    }

    private void OnSeasonEnded(Message message)
    {
        ReadClock();
        OnNewSeason?.Invoke();
    }
}
