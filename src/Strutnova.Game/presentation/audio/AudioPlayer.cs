using Strutnova.Game.Framework;
using Strutnova.Game.Run;

namespace Strutnova.Game.Presentation;

/// <summary>
/// Plays a run's song, whose position is the run's clock. On the engine path the source plays the clip; on the native path the
/// low-latency player plays the file, and the source runs silently beside it.
/// </summary>
public sealed class AudioPlayer : SingletonMono<AudioPlayer>, IMusicClock
{
    public const string PitchParameter = "pitchShift";

    private const float EndMargin = 0.01f;
    private const float LeastShiftChange = 0.02f;

    public AudioSource audioSource = null!;
    public AudioGroup? mixer;
    public event Action? OnAudioEnd;
    public float duration;
    public bool isUseSuperpowerd;
    public bool isUseMixer;

    private bool isEnd;
    private SPNativeAudio? spAudio;
    private bool isInited;
    private string? mp3Path;
    private float currentTime;
    private bool isPaused;
    private float lastShift;

    /// <summary>The position while the song plays, else 0.</summary>
    public float Time => IsPlaying() ? GetCurrentTimePlayed() : 0;

    public float Duration => duration;

    public float GetClipLength => duration;

    public float TimeAudioSource => audioSource.Time;

    public bool IsUseSuperpowerd
    {
        get => isUseSuperpowerd;
        set => isUseSuperpowerd = value;
    }

    public bool IsUseMixer
    {
        get => isUseMixer;
        set => isUseMixer = value;
    }

    /// <summary>Null on the engine path.</summary>
    private SPNativeAudio? Native => isUseSuperpowerd ? spAudio : null;

    /// <summary>Chooses the path, once for the launch.</summary>
    public void OnInitial(bool isUseSp, bool useMixer)
    {
        if (isInited)
        {
            return;
        }

        isUseSuperpowerd = isUseSp;
        isUseMixer = useMixer;
        Log.Info("isUseSuperpowerd config: " + isUseSp + " -------> IsUseSuperpowerd: " + isUseSuperpowerd);
        OnGMSuperpowerd(isUseSp);
        if (useMixer && !isUseSp)
        {
            audioSource.Group = mixer;
        }

        isInited = true;
    }

    /// <summary>Loads a song, muted. On the engine path it starts running at once.</summary>
    public void InitClip(AudioClip audioClip, string? fullPath)
    {
        Stop();
        duration = audioClip.Length;
        mp3Path = fullPath;
        currentTime = 0;
        isPaused = false;
        isEnd = false;
        audioSource.Volume = 0;
        audioSource.Clip = audioClip;
        if (Native is { } native)
        {
            native.OpenAudio(fullPath, setSpeed: 1, setPreservePitch: true);
            native.SetVolume(0);
            native.PlayMuteAtStart();
        }
        else
        {
            Play(forceStop: false);
        }
    }

    public void Play(bool forceStop)
    {
        if (forceStop)
        {
            Stop();
        }

        audioSource.Play();
        if (Native is { } native)
        {
            // Stopping and pausing close the file. The source keeps the wanted position through both, and through a seek after them.
            OpenAt(native, audioSource.Time);
            native.SetPlayOrPause(true);
            audioSource.Volume = 0;
        }

        isEnd = false;
        isPaused = false;
    }

    public void Stop()
    {
        CloseNativeFile();
        audioSource.Stop();
    }

    public void Pause()
    {
        if (Native is not null && !isPaused)
        {
            isPaused = true;
            currentTime = GetCurrentTimePlayed();
            CloseNativeFile();
            audioSource.Volume = 0;
        }

        audioSource.Pause();
    }

    /// <summary>Gets a paused song ready to go on without delay.</summary>
    public void ReadyResume()
    {
        if (Native is not { } native)
        {
            audioSource.Pause();
        }
        else if (isPaused)
        {
            OpenAt(native, currentTime);
            native.SetVolume(0);
            native.SetPlayOrPause(false);
        }
    }

    public void Resume()
    {
        if (Native is not { } native)
        {
            audioSource.Resume();
        }
        else if (isPaused)
        {
            OpenAt(native, currentTime);
            native.SetPlayOrPause(true);
            native.SetVolume(1);
            audioSource.Resume();
            isPaused = false;
        }
    }

    public void Seek(float time)
    {
        Native?.Seek(time);
        audioSource.Time = time;
        currentTime = audioSource.Time;
    }

    public void SetVolume(float v)
    {
        if (Native is { } native)
        {
            native.SetVolume(v);
        }
        else
        {
            audioSource.Volume = v;
        }
    }

    /// <summary>Sets the volume at once, whatever the duration.</summary>
    public void Fade(float volume, float duration) => SetVolume(volume);

    public float GetCurrentVolume() => Native?.GetCurrentVolume() ?? audioSource.Volume;

    /// <summary>Sets the playback rate. Through the mixer group or on the native path the song stays in its key.</summary>
    public void SetPitch(float pitch)
    {
        if (audioSource.Group is { } group && Math.Abs(pitch - lastShift) > LeastShiftChange)
        {
            group.SetFloat(PitchParameter, 1 / pitch);
            lastShift = pitch;
        }

        Native?.SetPlayingSpeed(pitch);
        audioSource.Pitch = pitch;
    }

    public bool IsPlaying() => Native?.IsPlay() ?? audioSource.IsPlaying;

    public float GetCurrentTimePlayed() => Native?.GetCurrentTimeInClip() ?? audioSource.Time;

    public void EndInterrupt() => Native?.EndInterrupt();

    /// <summary>Makes the native player ready. The path itself changes only with the next launch.</summary>
    public void OnGMSuperpowerd(bool isONSP)
    {
        if (isONSP && spAudio is null)
        {
            spAudio = Owner.Add<SPNativeAudio>();
            spAudio.Init();
            spAudio.SetChangePitch(false);
        }
    }

    public void OnGMMixer(bool isOn)
    {
        audioSource.Group = isOn ? mixer : null;
        isUseMixer = isOn;
    }

    /// <summary>Called when an ad has closed. The mixer needs no repair.</summary>
    public void FixUnityAudioSound()
    {
    }

    /// <summary>Called when the run's screen shows. A desktop has no silent switch to override.</summary>
    public void PlaySoundInSilentMode()
    {
    }

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (!isInited || isPaused)
        {
            return;
        }

        currentTime = GetCurrentTimePlayed();
        if (currentTime - duration >= -EndMargin && !isEnd)
        {
            isEnd = true;
            OnAudioEnd?.Invoke();
        }
    }

    /// <summary>Opens at the current rate, so that an endless run's speed survives a pause or a new lap.</summary>
    private void OpenAt(SPNativeAudio native, float time)
    {
        native.OpenAudio(mp3Path, setSpeed: 1, setPreservePitch: true);
        native.SetPlayingSpeed(audioSource.Pitch);
        native.Seek(time);
    }

    private void CloseNativeFile()
    {
        Native?.PlayMuteAtStart();
        Native?.CloseAudio();
    }
}
