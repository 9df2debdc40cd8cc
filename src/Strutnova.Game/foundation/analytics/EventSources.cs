namespace Strutnova.Game.Foundation;

/// <summary>
/// What the events read of the run, the challenge and the developer's log. Those lie above the events, so the launcher plugs
/// them in; each is read when an event is sent, as it stands then.
/// </summary>
public interface IEventSources
{
    /// <summary>Seconds into the song being played.</summary>
    float PlayTime { get; }

    /// <summary>How much of the song has been played, from 0 to 1.</summary>
    float Progress { get; }

    int Score { get; }

    int Diamond { get; }

    int Star { get; }

    /// <summary>The note of the obstacle that ended the run, else the song's last note; none before a level is laid out.</summary>
    (int Id, float Time)? LastNote { get; }

    /// <summary>The object code of the obstacle that ended the run; none while she stands.</summary>
    string? ObstacleType { get; }

    /// <summary>The id of the challenge being played.</summary>
    string ChallengeSongId { get; }

    /// <summary>The player is in the catwalk challenge's experiment, as the run's options say.</summary>
    bool ChallengeOn { get; }

    /// <summary>Whether the player allowed notifications; none before that is known.</summary>
    bool? NotificationsOn { get; }

    /// <summary>A line for the developer's on-screen log.</summary>
    void TellDeveloper(string line);
}

/// <summary>The sources that the launcher plugged in; outside a launch, a run that has not begun.</summary>
public static class EventSources
{
    private static readonly PerLaunch<IEventSources?> current = new();

    public static IEventSources Current => current.Value ?? Nothing.Instance;

    public static void Use(IEventSources? sources) => current.Value = sources;

    private sealed class Nothing : IEventSources
    {
        public static readonly Nothing Instance = new();

        public float PlayTime => 0;

        public float Progress => 0;

        public int Score => 0;

        public int Diamond => 0;

        public int Star => 0;

        public (int Id, float Time)? LastNote => null;

        public string? ObstacleType => null;

        public string ChallengeSongId => "";

        public bool ChallengeOn => false;

        public bool? NotificationsOn => null;

        public void TellDeveloper(string line)
        {
        }
    }
}
