/*
 * Shows the number of the season and counts down to its end. Init reads both from
 * Leaderboard_System, at each enabling and again when a new season starts. After that OnFrame
 * works out the time left from the game's clock, and SetCountDown writes it as days or as a clock.
 */
using System.Globalization;
using Strutnova.Game.Foundation;
using Strutnova.Game.WidgetKit;
using static Strutnova.Game.WidgetKit.Widgets;

namespace Strutnova.Game.Features;

/// <summary>The season's number and the time to its end: in days, and on the last day as a clock.</summary>
public sealed class UI_LeaderboardTime : Behaviour
{
    private LookSwitcher timeLeftVS = null!;
    private Text weeksCountText = null!;
    private Text daysCountText = null!;
    private Text clockText = null!;
    private DateTime endSeasonTime;
    /// <summary>
    /// The time last written, in whole seconds; Init sets it to null so that the next frame writes
    /// the text again even if the time is the same.
    /// </summary>
    private TimeSpan? timeLeft;

    public static UI_LeaderboardTime Build()
    {
        var time = Column(Space.XS).Named("Season").Owner.Add<UI_LeaderboardTime>();
        return time.With(
            time.weeksCountText = Label.Plain().Golden(96),
            Plate(Icon.Clock, time.timeLeftVS = Looks(time.daysCountText = Figures(), time.clockText = Figures().Wide(200))).Centered());

        static Text Figures() => Label.Plain().Heading(44).Tinted(Color.White);
    }

    /// <summary>
    /// Negative parts become 00, so once the season's end has passed the clock stays at 00:00:00.
    /// </summary>
    public static string FormatTime(int value) => Math.Max(0, value).ToString("D2", CultureInfo.InvariantCulture);

    public void Init()
    {
        var leaderboard = Leaderboard_System.Instance;
        weeksCountText.Value = $"{Localization.Get("WEEK")} {leaderboard.SeasonCount}";
        (endSeasonTime, timeLeft) = (leaderboard.EndSeasonTime, null);
        timeLeftVS.Show(0);
        SubscribeUntilDestroyed(Init, handler => leaderboard.OnNewSeason += handler, handler => leaderboard.OnNewSeason -= handler);
    }

    public void SetCountDown(TimeSpan span)
    {
        // Look 0 is the days and look 1 the clock: 1 day and 5 hours shows as one day left, and 23
        // hours and 59 minutes as 23:59:00.
        var look = span.Days > 0 ? 0 : 1;
        if (timeLeftVS.Index != look)
        {
            timeLeftVS.Show(look);
        }

        if (span.Days > 0)
        {
            var format = span.Days == 1 ? Localization.Get("ONE_DAY_LEFT", "1 Day left") : Localization.Get("X_DAY_LEFT", "{0} Days left");
            // Days is the whole part only, so 2 days and 23 hours reads as 2 days left.
            daysCountText.Value = string.Format(CultureInfo.InvariantCulture, format, span.Days);
        }
        else
        {
            SetTimeText(span.Hours, span.Minutes, span.Seconds);
        }
    }

    public void SetTimeText(int hours, int minutes, int seconds) =>
        clockText.Value = $"{FormatTime(hours)}:{FormatTime(minutes)}:{FormatTime(seconds)}";

    // At every showing, since the language may have changed in between.
    protected override void OnEnable() => Init();

    protected override void OnFrame()
    {
        // The cast drops the fraction, so 59.9 seconds count as 59, and the texts are rewritten
        // once a second instead of at every frame.
        var wholeSeconds = TimeSpan.FromSeconds((long)(endSeasonTime - TimeManager.Instance.GameTime).TotalSeconds);
        if (wholeSeconds != timeLeft)
        {
            timeLeft = wholeSeconds;
            SetCountDown(wholeSeconds);
        }
    }
}
