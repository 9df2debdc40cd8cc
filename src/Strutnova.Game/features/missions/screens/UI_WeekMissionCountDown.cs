/*
 * Shows the time left until a given moment, rewriting the text just when the whole second changes.
 */
using Strutnova.Game.Foundation;

namespace Strutnova.Game.Features;

/// <summary>Counts down to a moment of the game clock.</summary>
public sealed class UI_WeekMissionCountDown : Behaviour
{
    public Text countDownText = null!;

    private DateTime? nextDate;
    private long secondsShown;

    public static string FormatTime(int number) => $"{Math.Max(0, number):00}";

    public void Init(DateTime from)
    {
        (nextDate, secondsShown) = (from, long.MinValue);
        // Called at once so that the text is right before the next frame; the reset of
        // secondsShown makes sure that this call writes it.
        OnFrame();
    }

    public void SetTime(int hours, int minutes, int seconds) =>
        countDownText.Value = $"{FormatTime(hours)}:{FormatTime(minutes)}:{FormatTime(seconds)}";

    protected override void OnFrame()
    {
        // Before Init the date is null, so the difference is null and the pattern fails.
        if (nextDate - TimeManager.Instance.GameTime is { } left && (long)left.TotalSeconds != secondsShown)
        {
            secondsShown = (long)left.TotalSeconds;
            SetTime(left.Hours, left.Minutes, left.Seconds);
        }
    }
}
