using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

/// <summary>
/// The run's speed: constant in a normal run, rising from pass to pass in endless mode, where the music's pitch follows it.
/// </summary>
/// <param name="followScale">Called with each new scale before anyone hears of it, so that the music is already at its pitch.</param>
public sealed class RunSpeed(Action<float> followScale)
{
    public event Action<float>? OnSpeedChanged;
    public event Action<float>? OnAudioScaleChanged;
    public event Action? OnLoopChanged;

    public float Speed = 1;

    /// <summary>The inverse of the music's pitch.</summary>
    public float AudioScale = 1;

    /// <summary>The standard speed over this song's: above 1 for a slow song.</summary>
    public float Ratio = 1;

    /// <summary>0 in a normal run; the passes of an endless one count from 1.</summary>
    public int LoopCount;
    public bool IsEndlessMode;

    public float BeginSpeedTime;
    public float EndSpeedTime;

    public float CurrentSpeed
    {
        get => Speed;
        set
        {
            if (Speed != value)
            {
                Speed = value;
                OnSpeedChanged?.Invoke(value);
            }
        }
    }

    public float CurrentScale
    {
        get => AudioScale;
        set
        {
            if (AudioScale != value)
            {
                AudioScale = value;
                followScale(value);
                OnAudioScaleChanged?.Invoke(value);
            }
        }
    }

    public SpeedModel Model(SongData song) => new(song, BeginSpeedTime, EndSpeedTime);

    /// <summary>The speed and the scale at the end of a pass.</summary>
    public void SpeedAtEndOf(SongData song, int loop, out float speed, out float scale) => (speed, scale) = Model(song).AtEndOf(loop);

    /// <summary>The speed and the scale at a moment of a pass.</summary>
    public void SpeedAt(SongData song, float time, int loop, out float speed, out float scale) =>
        (speed, scale) = Model(song).At(time, loop);

    /// <summary>How far down the track a moment of the song lies; at the song's own speed throughout, if the scale is ignored.</summary>
    public float Distance(SongData song, float time, int loop, bool ignoreScale)
    {
        var speeds = Model(song);
        return ignoreScale ? speeds.SongSpeed * time : speeds.Distance(time, loop);
    }

    /// <summary>
    /// Chooses the mode for a run of a song: endless where the experiment brings endless songs and this song is one, except in a
    /// race, with the creative camera, or for the song that was dealt to her.
    /// </summary>
    public void CheckEndless(SongData song, bool raceMode, RunOptions options, MenuOptions menu) =>
        SetEndless(menu is { SongListButton: true, SongListEndless: true } && !raceMode && !options.UseCreativeCamera2
            && GlobalServices.Instance.CheckEndlessSong(song.ID) && song.ID != ABRemakeController.DealtSongId);

    /// <summary>
    /// In endless mode, takes the speed of this moment of the run. Between two passes the music has ended and reads 0, which must
    /// not throw her back to the pass's first speed, so the play clock counts then.
    /// </summary>
    public void FollowRun(SongData song, RunClock timing, IMusicClock music)
    {
        if (IsEndlessMode)
        {
            Follow(song, !timing.HasStart ? 0 : music.IsPlaying() ? music.Time : timing.PlayTime);
        }
    }

    /// <summary>Sets the mode for a new run: an endless one begins on its first pass.</summary>
    public void SetEndless(bool endless)
    {
        IsEndlessMode = endless;
        LoopCount = endless ? 1 : 0;
    }

    /// <summary>In endless mode, takes the speed and the scale of this moment of the current pass.</summary>
    public void Follow(SongData song, float time)
    {
        if (IsEndlessMode)
        {
            (CurrentSpeed, CurrentScale) = Model(song).At(time, LoopCount);
        }
    }

    /// <summary>Counts the next pass, whose ramp is placed anew.</summary>
    public void NextLoop()
    {
        BeginSpeedTime = 0;
        LoopCount++;
    }

    /// <summary>
    /// Goes on to the next pass of an endless run: the clock waits for the music to start again, the speed is that of the new
    /// pass's start, and the beat is counted afresh before anyone hears of the pass.
    /// </summary>
    public void StartNextPass(SongData song, RunClock timing, IMusicClock music, IBeatClock beat)
    {
        timing.HasStart = false;
        NextLoop();
        FollowRun(song, timing, music);
        beat.DoReset();
        OnLoopChanged?.Invoke();
    }
}
