/*
 * Translates a music player's calls into SP's properties and commands. The state lives in SP, not
 * in the component, so several components would steer the same song. Init comes before OpenAudio.
 */
namespace Strutnova.Game.Framework;

/// <summary>The low-latency player in the music player's own words.</summary>
public sealed class SPNativeAudio : Behaviour
{
    private static readonly PerLaunch<bool> inited = new();

    public void Init(bool verboseLog = false)
    {
        // The flag is shared by all components in a launch, so only the first call counts and a
        // later verboseLog has no effect.
        if (!inited.Value)
        {
            inited.Value = true;
            SP.Init(verboseLog);
        }
    }

    public void OpenAudio(string? filePath, float? setSpeed = null, bool? setPreservePitch = null) =>
        SP.OpenAudio(filePath, setSpeed, setPreservePitch);

    public void CloseAudio() => SP.CloseAudio();

    public float GetClipLength() => Math.Max(0, SP.duration);

    public float GetCurrentVolume() => SP.volume;

    public float GetCurrentTimeInClip() => SP.playingPosition;

    public bool IsPlay() => SP.isPlaying;

    public void SetPlayOrPause(bool isPlay) => SP.SPSetPlayPause(isPlay);

    /// <summary>
    /// Despite the name nothing plays: the song is rewound and left paused.
    /// </summary>
    public void PlayMuteAtStart()
    {
        Seek(0);
        SP.SPPause();
    }

    public void PlayAtPostion(float second, float volume, float speed)
    {
        // Speed, volume and position are set before playing, so that no sound comes out with the
        // old ones.
        PlayChangeSpeedAndVolume(volume, speed);
        Seek(second);
        SP.SPPlay();
    }

    public void PlayChangeSpeedAndVolume(float volume, float speed)
    {
        SetPlayingSpeed(speed);
        SetVolume(volume);
    }

    public void SetPlayingSpeed(float speed) => SP.playingSpeed = speed;

    /// <summary>
    /// Inverted, because letting the pitch change with the speed means not preserving it.
    /// </summary>
    public void SetChangePitch(bool value) => SP.preservePitch = !value;

    public void SetVolume(float volume) => SP.volume = volume;

    public void Seek(float second) => SP.playingPosition = second;

    public void EndInterrupt() => SP.SPEndInterrupt();

    /// <summary>Nothing to do: the mixer keeps its device.</summary>
    public void OnAVRestart()
    {
    }
}
