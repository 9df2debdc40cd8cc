namespace Strutnova.Game.Run;

// The play clock: it runs with the frames and is pulled back to the music whenever the two part.
public sealed partial class GameManager
{
    private const float FadeInSeconds = 0.5f;

    public Action<float>? OnSyncAudioTime;
    public Action? OnAudioStart;
    public Action? OnAudioEnd;

    /// <summary>Seconds into the song.</summary>
    public float playTime;
    public float startPlayTime;
    public float audioPlayTimeDiff;

    /// <summary>The sum of the corrections since the clock was last anchored.</summary>
    public float diff;

    /// <summary>The music of the current start has been started.</summary>
    public bool hasStart;
    public bool isCountInterstitialAds;

    public float PlayTime => playTime;

    /// <summary>Seconds of play counted towards the next interstitial.</summary>
    public float TimeShowFullAds { get; set; }

    public void OnStartAudio() => StartMusic(0, stopFirst: true);

    public void OnStartAudioFrom(float time) => StartMusic(time, stopFirst: false);

    protected override void OnFrame()
    {
        if (!hasStart || gameState != GameState.PLAY)
        {
            return;
        }

        playTime = Clock.Time - startPlayTime + diff;
        if (isCountInterstitialAds)
        {
            TimeShowFullAds += Clock.Delta;
        }

        FireEventManager.fn_song_15s_30s_45s();
        FireEventManager.me_start();
        ScoreController.UpdateProgress(playTime);
        CalculateSpeed();
        CheckSyncAudioTime();
        beatSyncController.UpdateTime(audioPlayer.Time);
        if (ABTestChecker.HasStageProgression())
        {
            stageProgressionController?.TimeCheck();
        }
    }

    private void StartMusic(float time, bool stopFirst)
    {
        if (hasStart)
        {
            return;
        }

        hasStart = true;
        audioPlayer.Fade(1, FadeInSeconds);
        audioPlayer.Seek(time);
        audioPlayer.Play(stopFirst);
        AnchorClock(time);
        OnAudioStart?.Invoke();
    }

    private void AnchorClock(float time)
    {
        startPlayTime = Clock.Time - time;
        playTime = time;
        diff = 0;
    }

    private void CheckSyncAudioTime()
    {
        if (audioPlayer.IsPlaying())
        {
            audioPlayTimeDiff = audioPlayer.Time - playTime;
            if (MathF.Abs(audioPlayTimeDiff) > Constants.Configs.SYNC_AUDIO_INTERVAL)
            {
                SyncAudio();
            }
        }
    }

    private void SyncAudio()
    {
        diff += audioPlayTimeDiff;
        OnSyncAudioTime?.Invoke(audioPlayTimeDiff);
    }
}
