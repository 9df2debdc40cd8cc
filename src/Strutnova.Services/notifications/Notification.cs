namespace Strutnova.Services;

/// <summary>A reminder for the system to show at a local time.</summary>
public sealed record Notification(int Id)
{
    public string Channel { get; init; } = "";

    public string Title { get; init; } = "";

    public string Text { get; init; } = "";

    public DateTime FireTime { get; init; }

    public TimeSpan? RepeatInterval { get; init; }

    /// <summary>Handed back to the game when it is opened from this notification.</summary>
    public string IntentData { get; init; } = "";

    public string SmallIcon { get; init; } = "";
}
