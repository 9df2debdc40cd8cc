using System.Globalization;
using System.Text.Json;
using Strutnova.Game.Framework;

namespace Strutnova.Game.Foundation;

/// <summary>
/// The clock of every daily feature. It follows a world-time service, so that changing the device's clock gains nothing, and falls
/// back to the device when the service cannot be reached.
/// </summary>
public sealed class TimeManager : SingletonMono<TimeManager>
{
    private const float updateInterval = 60;
    private const float RetrySeconds = 1;

    /// <summary>Retries are counted over the whole launch.</summary>
    private const int maxRetry = 2;

    private static readonly DateTimeOffset LatestAnswer = DateTimeOffset.MaxValue.AddYears(-100);

    private int attempRetry;
    private DateTime gameTime = Clock.Now;
    private DateTime utcTime = Clock.UtcNow;

    // By the stopwatch rather than by steps, which stand still while the window is in the background.
    private double timeSinceGotUserTime = Clock.WallSeconds;

    /// <summary>Where the clock asks whether the developer has switched it to the device's own, at each reading.</summary>
    public IMenuOptionsSource Menus { get; set; } = MenuOptionsSource.Defaults;

    public DateTime GameTime => Menus.Menu.UseLocalTime ? Clock.Now : gameTime + Elapsed;

    public DateTime UtcTime => Menus.Menu.UseLocalTime ? Clock.UtcNow : utcTime + Elapsed;

    private static string getGameTimeAPI => ServiceSettings.Current.timeHost + "/api/ip";

    private TimeSpan Elapsed => TimeSpan.FromSeconds(Clock.WallSeconds - timeSinceGotUserTime);

    public DateTime GetGameTime() => GameTime;

    public DateTime GetUtcTime() => UtcTime;

    public DateTime GetStartOfDay() => GameTime.Date;

    public DateTime GetEndOfDay() => GameTime.Date.AddDays(1).AddMilliseconds(-1);

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(FollowService());
    }

    private static DateTimeOffset ReadInstant(JsonElement answer, string key)
    {
        var instant = DateTimeOffset.Parse(answer.GetProperty(key).GetString()!, CultureInfo.InvariantCulture);

        // The clock counts on from the answer, and the daily features count days ahead of it, so neither may run off the calendar.
        if (instant > LatestAnswer)
        {
            throw new FormatException($"{instant} is too near the end of the calendar");
        }

        return instant.AddTicks(-(instant.Ticks % TimeSpan.TicksPerSecond));
    }

    private IEnumerator FollowService()
    {
        // The developer's switch to the device clock is stored with the developer overrides, which the boot takes up only in its
        // first step, after this clock has been made. Asked before that, the switch would read off even when it was saved on.
        yield return Wait.Until(() => !GlobalServices.Exists || GlobalServices.Instance.HasLoadedOverrides);
        while (!Menus.Menu.UseLocalTime)
        {
            var request = WebRequest.Get(getGameTimeAPI, timeout: updateInterval);
            yield return request.Send();
            if (!request.Succeeded || !HandleLocalTimeResponse(request.Text))
            {
                if (attempRetry < maxRetry)
                {
                    yield return Wait.Seconds(RetrySeconds);
                    attempRetry++;
                    continue;
                }

                SetTime(Clock.Now, Clock.UtcNow);
            }

            yield return Wait.Seconds(updateInterval);
        }
    }

    private bool HandleLocalTimeResponse(string response)
    {
        try
        {
            using var answer = JsonDocument.Parse(response);
            var local = TimeZoneInfo.ConvertTime(ReadInstant(answer.RootElement, "datetime"), Clock.TimeZone);
            SetTime(DateTime.SpecifyKind(local.DateTime, DateTimeKind.Local), ReadInstant(answer.RootElement, "utc_datetime").UtcDateTime);
            return true;
        }
        catch (Exception error)
        {
            Log.Warning("[TimeManager] unreadable answer: " + error.Message);
            return false;
        }
    }

    private void SetTime(DateTime local, DateTime utc) => (gameTime, utcTime, timeSinceGotUserTime) = (local, utc, Clock.WallSeconds);
}
