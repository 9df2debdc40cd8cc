using Strutnova.Game.Foundation;

namespace Strutnova.Game.Content;

/// <summary>
/// What the track asks of the run and of the world around it. Those lie above the track, so they plug in here at start-up;
/// until they do, the track sees no run, no runner and no theme, as it would between runs.
/// </summary>
public static class TrackPorts
{
    /// <summary>The height of one heel, the unit of every height in a level when no other is plugged in.</summary>
    public const float HeelHeight = 3.25f;

    private static readonly PerLaunch<Func<IRunClock?>?> clock = new();
    private static readonly PerLaunch<Func<IRunner?>?> player = new();
    private static readonly PerLaunch<Func<ITrackTheme?>?> theme = new();
    private static readonly PerLaunch<Func<float>?> standHeight = new();
    private static readonly PerLaunch<ITrackSettings?> settings = new();
    private static readonly PerLaunch<ITrackScore?> score = new();
    private static readonly PerLaunch<Func<IShoeTable>?> shoes = new();
    private static readonly PerLaunch<ITrackMusic?> music = new();
    private static readonly PerLaunch<ITrackOffers?> offers = new();
    private static readonly PerLaunch<ITrackRivals?> rivals = new();

    /// <summary>The run being played, or null when none is.</summary>
    public static IRunClock? Clock => clock.Value?.Invoke();

    /// <summary>
    /// The options of the run being played, which the track's objects take from it as they are set up for it. Asked at each use,
    /// as the run asks them, and never when no run is played.
    /// </summary>
    public static RunOptions Options => (Clock ?? throw new InvalidOperationException("No run is played, so none has options.")).Options;

    /// <summary>The run being played, for an object of the track that asks its options long after it is made.</summary>
    public static IRunOptionsSource PlayedRun { get; } = new RunPlayed();

    /// <summary>The player's runner, or null when there is none.</summary>
    public static IRunner? Player => player.Value?.Invoke();

    public static ITrackTheme? Theme => theme.Value?.Invoke();

    /// <summary>The height of one piece of a runner's stack, and with it the unit of every height in a level.</summary>
    public static float StandHeight => standHeight.Value?.Invoke() ?? HeelHeight;

    /// <summary>The player after her scene has gone is no player, as her place and her stack are stale.</summary>
    public static IRunner? LivePlayer => Player is Entity { IsDestroyed: true } ? null : Player;

    /// <summary>The run's settings, which outlive any run.</summary>
    public static ITrackSettings? Settings => settings.Value;

    /// <summary>What the pick-ups count towards.</summary>
    public static ITrackScore? Score => score.Value;

    /// <summary>The heels that the track can show.</summary>
    public static IShoeTable Shoes => shoes.Value?.Invoke() ?? throw new InvalidOperationException("No table of heels is plugged in.");

    public static ITrackMusic? Music => music.Value;

    public static ITrackOffers? Offers => offers.Value;

    public static ITrackRivals? Rivals => rivals.Value;

    /// <summary>Each is asked anew at every use, so a run or runner that has gone is never answered for.</summary>
    public static void Use(
        Func<IRunClock?> clock, Func<IRunner?> player, Func<ITrackTheme?> theme, Func<float> standHeight, ITrackSettings settings,
        ITrackScore score, Func<IShoeTable> shoes, ITrackMusic music, ITrackOffers offers, ITrackRivals rivals)
    {
        TrackPorts.music.Value = music;
        TrackPorts.offers.Value = offers;
        TrackPorts.rivals.Value = rivals;
        TrackPorts.settings.Value = settings;
        TrackPorts.score.Value = score;
        TrackPorts.shoes.Value = shoes;
        TrackPorts.clock.Value = clock;
        TrackPorts.player.Value = player;
        TrackPorts.theme.Value = theme;
        TrackPorts.standHeight.Value = standHeight;
    }

    private sealed class RunPlayed : IRunOptionsSource
    {
        public RunOptions Options => TrackPorts.Options;
    }
}
