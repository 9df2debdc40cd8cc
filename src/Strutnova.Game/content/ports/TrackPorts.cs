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

    /// <summary>The run being played, or null when none is.</summary>
    public static IRunClock? Clock => clock.Value?.Invoke();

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

    /// <summary>Each is asked anew at every use, so a run or runner that has gone is never answered for.</summary>
    public static void Use(Func<IRunClock?> clock, Func<IRunner?> player, Func<ITrackTheme?> theme, Func<float> standHeight, ITrackSettings settings, ITrackScore score, Func<IShoeTable> shoes)
    {
        TrackPorts.settings.Value = settings;
        TrackPorts.score.Value = score;
        TrackPorts.shoes.Value = shoes;
        TrackPorts.clock.Value = clock;
        TrackPorts.player.Value = player;
        TrackPorts.theme.Value = theme;
        TrackPorts.standHeight.Value = standHeight;
    }
}

/// <summary>What the track reads of the run: whether it plays, how far it has come, and how far a song time lies along the track.</summary>
public interface IRunClock
{
    bool IsPlaying { get; }

    float PlayTime { get; }

    /// <summary>The pass of the endless mode, from 0.</summary>
    int Loop { get; }

    /// <summary>The camera that shows the run, which obstacles fade in front of.</summary>
    Transform View { get; }

    float GetDistanceByTime(float time, int loop, bool ignoreScale = false);
}

/// <summary>The settings of every run that the track reads.</summary>
public interface ITrackSettings
{
    /// <summary>Whether pick-ups stand in their own lanes or all in the middle.</summary>
    bool RandomLanes { get; }

    /// <summary>How many of the next heels still point the way for a new player.</summary>
    int TutorialArrows { get; set; }
}

/// <summary>What the pick-ups count towards: the run's score and diamonds, and the missions.</summary>
public interface ITrackScore
{
    void AddScore(int score);

    void AddDiamond(int diamonds);

    /// <summary>The player picked up a heel of her own.</summary>
    void HeelCollected();
}

/// <summary>The heels that the track can show, each found by its id.</summary>
public interface IShoeTable
{
    ShoesInfo? GetShoeInfoById(string? id);
}

/// <summary>A runner as the track's contact rules see her: where she is, how high she stands, and what she does.</summary>
public interface IRunner
{
    Transform Transform { get; }

    State CurrentState { get; }

    int TotalStands { get; }

    float TotalStandsHeight { get; }

    /// <summary>The heels that she lacked where she failed, given back when she goes on.</summary>
    int MissingHeels { get; set; }

    /// <summary>The heels that she wears now.</summary>
    string ShoeId { get; }

    /// <summary>Told whenever her state changes.</summary>
    event Action<State>? StateChanged;

    /// <summary>Told with the tag of whatever her body touches.</summary>
    event Action<string>? BodyTouched;

    /// <summary>For so long, contacts cannot make her fall.</summary>
    void SetTransition(float seconds, bool afterBridge = false);

    void Lose(ItemBase? from);

    void Fall(ItemBase hole);

    void TriggerMissItem(Collectable item);
}

/// <summary>What the track reads of the theme that the run is dressed in.</summary>
public interface ITrackTheme
{
    /// <summary>The theme chosen, or null before there is one.</summary>
    int? ChosenThemeId { get; }

    /// <summary>The theme chosen; asking before there is one is a fault.</summary>
    byte ThemeID { get; }

    Template? Ground { get; }

    Template? Obstacle { get; }

    string GetEndingType();

    string GetHighEndingType();
}
