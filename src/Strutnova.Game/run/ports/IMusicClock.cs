namespace Strutnova.Game.Run;

/// <summary>
/// The song as the run hears it: its clock, and the few controls the run needs to start, hold and move it. The music player
/// implements it, and the run's scene hands it to the controller.
/// </summary>
public interface IMusicClock
{
    /// <summary>Seconds into the song while it plays; 0 while it is still.</summary>
    float Time { get; }

    /// <summary>The length of the loaded song, in seconds.</summary>
    float Duration { get; }

    /// <summary>Raised when the song plays to its end.</summary>
    event Action? OnAudioEnd;

    bool IsPlaying();

    /// <summary>Seconds into the song, whether or not it plays.</summary>
    float GetCurrentTimePlayed();

    void InitClip(AudioClip audioClip, string? fullPath);

    void Play(bool forceStop);

    void Stop();

    void Pause();

    void ReadyResume();

    void Resume();

    void Seek(float time);

    void Fade(float volume, float duration);

    void SetPitch(float pitch);
}
