using Strutnova.Game.Foundation;

namespace Strutnova.Game.Content;

/// <summary>
/// The level on the track and where it lies: where the track starts, where along it a song time falls, and how far ahead of the
/// music it should stand by now. Every part of the generator measures with these.
/// </summary>
public sealed class TrackMeasures
{
    private const float SilentVolume = 0.01f;
    private const float SongEndTolerance = 0.1f;

    private static readonly PerLaunch<DistanceCorrections> corrections = new(() => new DistanceCorrections());

    /// <summary>Where the level's objects fall in song time, pass by pass.</summary>
    public readonly LevelBuilder Layout = new();

    /// <summary>The level being played.</summary>
    public LevelContent Level = null!;

    /// <summary>What the objects face, so that they can tell when they are out of sight.</summary>
    public Transform Target = null!;

    /// <summary>The track's start in the scene; its height is the ground's.</summary>
    public Transform StartPoint = null!;

    /// <summary>Where song time 0 lies.</summary>
    public Vector3 Start;

    /// <summary>How many seconds ahead of the music objects appear.</summary>
    public float LookAhead = 5;

    /// <summary>How far the bridges and rails of the pieces so far pull each song time back; they outlive a scene of runs.</summary>
    public static DistanceCorrections Corrections => corrections.Value;

    /// <summary>The pass of the endless mode that is played now.</summary>
    public int Loop => Run.Loop;

    /// <summary>The song time up to which the track should stand by now.</summary>
    public float Horizon => (MusicHasEnded ? Run.PlayTime : TrackPorts.Music!.Time) + LookAhead;

    /// <summary>Whether the music plays loud enough for items to be put out ahead of it.</summary>
    public bool MusicAudible => TrackPorts.Music!.IsPlaying && TrackPorts.Music!.Volume > SilentVolume;

    /// <summary>The options of the run that the track is laid out for.</summary>
    public RunOptions Options => Run.Options;

    private static IRunClock Run => TrackPorts.Clock!;

    /// <summary>A level can outlast its music. The play clock takes over then, or the finish would never be spawned.</summary>
    private static bool MusicHasEnded => !TrackPorts.Music!.IsPlaying && Run.PlayTime > TrackPorts.Music!.Duration - SongEndTolerance;

    /// <summary>Lays song time 0 on the ground below a point, and the track's start with it.</summary>
    public void StartAt(Vector3 point) => StartPoint.Position = Start = point.WithY(0);

    /// <summary>
    /// Lays the map out up to a song time of a pass, so that every bridge and rail before that time has been measured. The map's
    /// spawner sets it.
    /// </summary>
    public Action<float, int> LayMapUntil = static (_, _) => { };

    /// <summary>How far the runner comes by a song time of a pass, before the corrections.</summary>
    public float Distance(float time, int loop) => Run.GetDistanceByTime(time, loop, false);

    /// <summary>
    /// Where along the track the runner is at a song time. The bridges and rails before it pull it back, so the map is laid out up
    /// to it first: a stair's end or a jump's landing would otherwise depend on how far ahead the track stood when it was asked.
    /// </summary>
    public float TrackZ(float time, int loop)
    {
        LayMapUntil(time, loop);
        return Start.Z + Distance(time, loop) - Corrections.At(time, true).Diff;
    }

    /// <summary>The world height of ground that is so many heels high.</summary>
    public float TrackY(int height) => StartPoint.Position.Y + TrackPorts.StandHeight * height;

    /// <summary>Track units to a second of the song, at a song time of the pass played now.</summary>
    public float SpeedAt(float time)
    {
        Run.GetSpeedByTime(time, Run.Loop, out var speed, out var scale);
        return speed * scale;
    }
}
