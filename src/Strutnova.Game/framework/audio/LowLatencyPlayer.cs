namespace Strutnova.Game.Framework;

/// <summary>
/// The low-latency player library behind <see cref="SP"/>: one song file at a time, straight on the engine's mixer.
/// Without an open file every command does nothing and every question answers 0 or false.
/// </summary>
public sealed class LowLatencyPlayer
{
    private const string ShiftParameter = "shift";

    private readonly AudioSource source;
    private Action<string>? log;
    private (string Path, DateTime Written) loadedFile;
    private bool isVerbose;
    private bool isInitialised;
    private bool isOpen;
    private bool hasOpenError;
    private bool preservesPitch;
    private bool wasInterrupted;

    public LowLatencyPlayer(string name)
    {
        var holder = new SceneObject(name);
        holder.KeepAcrossScenes();
        source = holder.Add<AudioSource>();
        source.Group = new AudioGroup(ShiftParameter);
    }

    /// <summary>The mixer owns the device and converts rates itself, so the two numbers are only reported.</summary>
    public void Init2(int sampleRate, int framesPerBuffer)
    {
        isInitialised = true;
        Report($"ready at {sampleRate} Hz, {framesPerBuffer} frames to a buffer");
    }

    public void VerboseLog() => isVerbose = true;

    public void SetLogFunc(Action<string> write) => log = write;

    public void OpenFile(string path)
    {
        CloseFile();

        // A run closes and reopens its song at every pause, and must not wait for it to be decoded again.
        var file = (path, File.GetLastWriteTimeUtc(path));
        if (file != loadedFile || source.Clip is null)
        {
            source.Clip = AudioClip.FromFile(path);
            loadedFile = file;
        }

        isOpen = isInitialised && source.Clip is not null;
        hasOpenError = !isOpen;
        Report(isOpen ? $"opened {path}" : $"cannot open {path}");
    }

    /// <summary>
    /// A run closes its song at every pause and opens it again at the same place, so the source only pauses: a stopped one would
    /// let go of the decoded song, and going on mid-song would wait for it to be decoded again up to there, in silence.
    /// </summary>
    public void CloseFile()
    {
        source.Pause();
        isOpen = false;
    }

    public void SetVolume(float volume) => source.Volume = volume;

    public void SetPreservePitch(bool preserve)
    {
        preservesPitch = preserve;
        SetPlayingSpeed(source.Pitch);
    }

    public void SetPlayingSpeed(float speed)
    {
        source.Pitch = speed;
        source.Group!.SetFloat(ShiftParameter, preservesPitch ? 1 / speed : 1);
    }

    public float GetDuration() => isOpen ? source.Clip!.Length : 0;

    public bool IsFileOpenOK() => isOpen;

    /// <summary>Opening reads only the file's headers, and is over before <see cref="OpenFile"/> returns.</summary>
    public bool IsOpeningFile() => false;

    public bool IsOpenFileError() => hasOpenError;

    public bool IsPlaying() => source.IsPlaying;

    public float GetPlayingPosition() => isOpen ? source.Time : 0;

    public void Seek(float seconds) => source.Time = isOpen ? seconds : 0;

    public void OnBackground()
    {
        wasInterrupted |= IsPlaying();
        source.Pause();
    }

    public void OnForeground()
    {
        if (wasInterrupted)
        {
            Play();
        }
    }

    public void Play() => SetPlayPause(true);

    public void Pause() => SetPlayPause(false);

    public void TogglePlayPause() => SetPlayPause(!IsPlaying());

    public void SetPlayPause(bool play)
    {
        wasInterrupted = false;
        if (play && isOpen)
        {
            source.Play();
        }
        else
        {
            source.Pause();
        }
    }

    private void Report(string text)
    {
        if (isVerbose)
        {
            log?.Invoke($"[{source.Owner.Name}] {text}");
        }
    }
}
