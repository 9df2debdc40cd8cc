namespace Strutnova.Engine;

/// <summary>Game time, counted in fixed steps, and the device's calendar.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    /// <summary>The scaled length of this step.</summary>
    public static float Delta => State.Delta;

    public static float UnscaledDelta => StepSeconds;

    /// <summary>Scaled seconds since the launch.</summary>
    public static float Time => (float)State.Time;

    /// <summary>Unscaled seconds since the launch; constant within a step.</summary>
    public static float RealTime => (float)State.RealTime;

    /// <summary>Takes effect from the next step.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = Math.Max(0, value);
    }

    public static int FrameCount => State.FrameCount;

    /// <summary>How many pictures the host has drawn; a slow machine draws fewer than it steps.</summary>
    public static int DrawnFrames => State.DrawnFrames;

    /// <summary>The seconds between the last two drawn pictures.</summary>
    public static float DrawnFrameSeconds => State.DrawnFrameSeconds;

    /// <summary>A stopwatch that also runs within a step and during a pause, for budgets and measurements.</summary>
    public static double WallSeconds => (double)Provider.GetTimestamp() / Provider.TimestampFrequency;

    public static DateTime Now => DateTime.SpecifyKind(Provider.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static TimeZoneInfo TimeZone => Provider.LocalTimeZone;

    private static ClockState State => App.Current.Clock;

    private static TimeProvider Provider => App.Current.Options.Time;

    /// <summary>Called by the host for each picture.</summary>
    public static void CountDrawnFrame(float seconds)
    {
        State.DrawnFrames++;
        State.DrawnFrameSeconds = seconds;
    }
}
