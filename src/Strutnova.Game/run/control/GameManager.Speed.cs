using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

// The speed's events and fields as the rest of the game knows them; the speed itself is a RunSpeed.
public sealed partial class GameManager
{
    public required RunSpeed Pace { get; init; }

    public event Action<float>? OnSpeedChanged
    {
        add => Pace.OnSpeedChanged += value;
        remove => Pace.OnSpeedChanged -= value;
    }

    public event Action<float>? OnAudioScaleChanged
    {
        add => Pace.OnAudioScaleChanged += value;
        remove => Pace.OnAudioScaleChanged -= value;
    }

    public event Action? OnLoopChanged
    {
        add => Pace.OnLoopChanged += value;
        remove => Pace.OnLoopChanged -= value;
    }

    /// <summary>The standard speed over this song's: above 1 for a slow song.</summary>
    public float ratio { get => Pace.Ratio; set => Pace.Ratio = value; }

    public float BeginSpeedTime { get => Pace.BeginSpeedTime; set => Pace.BeginSpeedTime = value; }

    public float EndSpeedTime { get => Pace.EndSpeedTime; set => Pace.EndSpeedTime = value; }

    public int Loop => Pace.LoopCount;

    public bool IsEndlessMode => Pace.IsEndlessMode;

    public float CurrentSpeed { get => Pace.CurrentSpeed; set => Pace.CurrentSpeed = value; }

    public float CurrentScale { get => Pace.CurrentScale; set => Pace.CurrentScale = value; }

    private static SongData Song => GlobalServices.Instance.CurrentSong!;

    public void GetSpeedByLoop(int loop, out float speed, out float scale) => Pace.SpeedAtEndOf(Song, loop, out speed, out scale);

    public void GetSpeedByTime(float time, int loop, out float speed, out float scale) => Pace.SpeedAt(Song, time, loop, out speed, out scale);

    /// <summary>How far down the track a moment of the song lies.</summary>
    public float GetDistanceByTime(float time, int loop, bool ignoreScale = false) => Pace.Distance(Song, time, loop, ignoreScale);

    public void CheckEndless(SongData song) => Pace.CheckEndless(song, RunBuilder.IsRaceMode);

    public void CalculateSpeed() => Pace.FollowRun(Song, Playback.Timing, audioPlayer);

    public void NextLoop() => Pace.StartNextPass(Song, Playback.Timing, audioPlayer, beatSyncController);
}
