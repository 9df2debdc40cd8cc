using Strutnova.Game.Foundation;

namespace Strutnova.Game.Run;

// The play clock's events, and its fields as the rest of the game knows them; the clock itself is a RunClock.
public sealed partial class GameManager
{
    private const float FadeInSeconds = 0.5f;

    public Action<float>? OnSyncAudioTime;
    public Action? OnAudioStart;
    public Action? OnAudioEnd;

    public required RunClock Timing { get; init; }

    /// <summary>Seconds into the song.</summary>
    public float playTime { get => Timing.PlayTime; set => Timing.PlayTime = value; }

    public float startPlayTime { get => Timing.StartPlayTime; set => Timing.StartPlayTime = value; }

    public float audioPlayTimeDiff { get => Timing.AudioPlayTimeDiff; set => Timing.AudioPlayTimeDiff = value; }

    /// <summary>The sum of the corrections since the clock was last anchored.</summary>
    public float diff { get => Timing.Diff; set => Timing.Diff = value; }

    /// <summary>The music of the current start has been started.</summary>
    public bool hasStart { get => Timing.HasStart; set => Timing.HasStart = value; }

    public bool isCountInterstitialAds { get => Timing.IsCountInterstitialAds; set => Timing.IsCountInterstitialAds = value; }

    public float PlayTime => Timing.PlayTime;

    /// <summary>Seconds of play counted towards the next interstitial.</summary>
    public float TimeShowFullAds { get => Timing.TimeShowFullAds; set => Timing.TimeShowFullAds = value; }

    public void OnStartAudio() => StartMusic(0, stopFirst: true);

    public void OnStartAudioFrom(float time) => StartMusic(time, stopFirst: false);

    protected override void OnFrame()
    {
        if (!Timing.HasStart || gameState != GameState.PLAY)
        {
            return;
        }

        Timing.Advance(Clock.Time, Clock.Delta);
        FireEventManager.fn_song_15s_30s_45s();
        FireEventManager.me_start();
        ScoreController.UpdateProgress(Timing.PlayTime);
        CalculateSpeed();
        CheckSyncAudioTime();
        beatSyncController.UpdateTime(audioPlayer.Time);
        if (RunOptions.Current.Experiments.StageProgression)
        {
            stageProgressionController?.TimeCheck();
        }
    }

    private void StartMusic(float time, bool stopFirst)
    {
        if (Timing.HasStart)
        {
            return;
        }

        Timing.HasStart = true;
        audioPlayer.Fade(1, FadeInSeconds);
        audioPlayer.Seek(time);
        audioPlayer.Play(stopFirst);
        AnchorClock(time);
        OnAudioStart?.Invoke();
    }

    private void AnchorClock(float time) => Timing.Anchor(Clock.Time, time);

    private void CheckSyncAudioTime()
    {
        if (audioPlayer.IsPlaying() && Timing.SyncTo(audioPlayer.Time) is { } correction)
        {
            OnSyncAudioTime?.Invoke(correction);
        }
    }
}
