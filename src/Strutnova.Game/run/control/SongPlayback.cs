using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

/// <summary>
/// The song's music and the play clock that goes with it: starting the music anchors the clock, a drift beyond the tolerance
/// pulls the clock back to the music, and the song's end completes the run. It is handed the music player at each call, as the
/// speed is, so that a test can hand it one of its own.
/// </summary>
public sealed class SongPlayback(RunClock timing)
{
    private const float FadeInSeconds = 0.5f;

    /// <summary>Told the correction, in seconds, whenever the clock is pulled to the music.</summary>
    public event Action<float>? OnSyncAudioTime;
    public event Action? OnAudioStart;
    public event Action? OnAudioEnd;

    public RunClock Timing { get; } = timing;

    /// <summary>
    /// Starts the music at <paramref name="time"/>, unless it has been started since the clock last waited for it, and reads the
    /// clock from there.
    /// </summary>
    public void Start(IMusicClock music, float time, bool stopFirst)
    {
        if (Timing.HasStart)
        {
            return;
        }

        Timing.HasStart = true;
        music.Fade(1, FadeInSeconds);
        music.Seek(time);
        music.Play(stopFirst);
        Anchor(time);
        OnAudioStart?.Invoke();
    }

    /// <summary>From now on, the clock reads <paramref name="time"/>.</summary>
    public void Anchor(float time) => Timing.Anchor(Clock.Time, time);

    /// <summary>A paused song goes on from where the music stands.</summary>
    public void AnchorTo(IMusicClock music) => Anchor(music.Time);

    /// <summary>
    /// A frame of play once the music has started: the clock goes on, the song's progress and its milestones are told, the speed
    /// follows the song, a drift from the music is corrected from the next frame on, and the beat follows the music.
    /// </summary>
    public void Step(IMusicClock music, RunSpeed pace, SongData song, IBeatClock beat)
    {
        Timing.Advance(Clock.Time, Clock.Delta);
        FireEventManager.fn_song_15s_30s_45s();
        FireEventManager.me_start();
        ScoreController.UpdateProgress(Timing.PlayTime);
        pace.FollowRun(song, Timing, music);
        Sync(music);
        beat.UpdateTime(music.Time);
    }

    /// <summary>Pulls the clock to the music while that plays, if the two have drifted apart.</summary>
    public void Sync(IMusicClock music)
    {
        if (music.IsPlaying() && Timing.SyncTo(music.Time) is { } correction)
        {
            OnSyncAudioTime?.Invoke(correction);
        }
    }

    /// <summary>The music played to its end: while the run plays, that completes the song.</summary>
    public void MusicEnded(bool runPlays)
    {
        if (runPlays)
        {
            ScoreController.Complete();
            OnAudioEnd?.Invoke();
        }
    }
}
