namespace Strutnova.Game.Run;

// The run's speed: constant in a normal run, rising from pass to pass in endless mode, where the music's pitch follows it.
public sealed partial class GameManager
{
    public Action<float>? OnSpeedChanged;
    public Action<float>? OnAudioScaleChanged;
    public Action? OnLoopChanged;

    public float speed = 1;

    /// <summary>The inverse of the music's pitch.</summary>
    public float audioScale = 1;

    /// <summary>The standard speed over this song's: above 1 for a slow song.</summary>
    public float ratio = 1;

    /// <summary>0 in a normal run; the passes of an endless one count from 1.</summary>
    public int loopCount;
    public bool isEndlessMode;

    public float BeginSpeedTime { get; set; }

    public float EndSpeedTime { get; set; }

    public int Loop => loopCount;

    public bool IsEndlessMode => isEndlessMode;

    public float CurrentSpeed
    {
        get => speed;
        set
        {
            if (speed != value)
            {
                speed = value;
                OnSpeedChanged?.Invoke(value);
            }
        }
    }

    public float CurrentScale
    {
        get => audioScale;
        set
        {
            if (audioScale != value)
            {
                audioScale = value;
                audioPlayer.SetPitch(1 / value);
                OnAudioScaleChanged?.Invoke(value);
            }
        }
    }

    private static SongData Song => GlobalServices.Instance.CurrentSong!;

    private SpeedModel Speeds => new(Song, BeginSpeedTime, EndSpeedTime);

    public void GetSpeedByLoop(int loop, out float speed, out float scale) => (speed, scale) = Speeds.AtEndOf(loop);

    public void GetSpeedByTime(float time, int loop, out float speed, out float scale) => (speed, scale) = Speeds.At(time, loop);

    /// <summary>How far down the track a moment of the song lies.</summary>
    public float GetDistanceByTime(float time, int loop, bool ignoreScale = false) =>
        ignoreScale ? Speeds.SongSpeed * time : Speeds.Distance(time, loop);

    public void CheckEndless(SongData song)
    {
        isEndlessMode = ABRemakeSonglist.IsActive && ABRemakeSonglist.ActiveEndless && !IsRaceMode && !GMTool.UseCreativeCamera2
            && GlobalServices.Instance.CheckEndlessSong(song.ID) && song.ID != ABRemakeController.DealtSongId;
        loopCount = isEndlessMode ? 1 : 0;
    }

    public void CalculateSpeed()
    {
        if (isEndlessMode)
        {
            // Between two passes the music has ended and reads 0, which must not throw her back to the pass's first speed.
            var time = !hasStart ? 0 : audioPlayer.IsPlaying() ? audioPlayer.Time : playTime;
            (CurrentSpeed, CurrentScale) = Speeds.At(time, loopCount);
        }
    }

    public void NextLoop()
    {
        hasStart = false;
        BeginSpeedTime = 0;
        loopCount++;
        CalculateSpeed();
        beatSyncController.DoReset();
        OnLoopChanged?.Invoke();
    }
}
