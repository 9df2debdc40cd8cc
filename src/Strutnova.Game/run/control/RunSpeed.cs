using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

/// <summary>
/// The run's speed: constant in a normal run, rising from pass to pass in endless mode, where the music's pitch follows it.
/// </summary>
/// <param name="followScale">Called with each new scale before anyone hears of it, so that the music is already at its pitch.</param>
public sealed class RunSpeed(Action<float> followScale)
{
    public Action<float>? OnSpeedChanged;
    public Action<float>? OnAudioScaleChanged;
    public Action? OnLoopChanged;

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
}
