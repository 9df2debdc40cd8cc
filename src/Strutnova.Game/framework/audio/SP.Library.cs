/*
 * Passes flat static calls on to one LowLatencyPlayer per launch, made at the first call. The
 * properties of SP add clamping and remembered settings on top of these calls. Setting volume,
 * speed or pitch here directly leaves that memory as it was, so a later property set to the
 * remembered value would not reach the player.
 */
namespace Strutnova.Game.Framework;

public static partial class SP
{
    public const string DLLName = "nativecpp";

    private static readonly PerLaunch<LowLatencyPlayer> library = new(() => new LowLatencyPlayer(DLLName));

    private static LowLatencyPlayer Library => library.Value;

    public static void SPVerboseLog() => Library.VerboseLog();

    public static void SPOpenFile(string path) => Library.OpenFile(path);

    public static void SPCloseFile() => Library.CloseFile();

    public static void SPSetVolume(float value) => Library.SetVolume(value);

    public static void SPSetPreservePitch(bool value) => Library.SetPreservePitch(value);

    public static void SPSetPlayingSpeed(float value) => Library.SetPlayingSpeed(value);

    public static float SPGetDuration() => Library.GetDuration();

    public static bool SPIsFileOpenOK() => Library.IsFileOpenOK();

    public static bool SPIsOpeningFile() => Library.IsOpeningFile();

    public static bool SPIsOpenFileError() => Library.IsOpenFileError();

    public static bool SPIsPlaying() => Library.IsPlaying();

    public static float SPGetPlayingPosition() => Library.GetPlayingPosition();

    public static void SPSeek(float seconds) => Library.Seek(seconds);

    /// <summary>
    /// Pauses, and remembers whether the song was playing. Any play or pause command that follows
    /// clears that memory.
    /// </summary>
    public static void SPOnBackground() => Library.OnBackground();

    public static void SPOnForeground() => Library.OnForeground();

    public static void SPPlay() => Library.Play();

    public static void SPPause() => Library.Pause();

    public static void SPTogglePlayPause() => Library.TogglePlayPause();

    public static void SPSetPlayPause(bool play) => Library.SetPlayPause(play);

    /// <summary>
    /// Resumes only what SPOnBackground interrupted: a song that was already paused stays paused.
    /// </summary>
    public static void SPEndInterrupt()
    {
        Log.Info("SPEndInterrupt ====> ");
        SPOnForeground();
    }

    /// <summary>
    /// The player's reports need both this log function and SPVerboseLog; with just one of them
    /// they are dropped.
    /// </summary>
    public static void AttachNativeCallback() => Library.SetLogFunc(SPLog);

    public static void SPLog(string text) => Log.Info(text);
}
