namespace Strutnova.Game.Run;

// The play clock and the song's music, as the rest of the game knows them; the song's playback keeps them together.
public sealed partial class GameManager
{
    /// <summary>Starts the song's music and keeps the play clock with it; the scene hands it over.</summary>
    public required SongPlayback Playback { get; init; }

    public event Action<float>? OnSyncAudioTime
    {
        add => Playback.OnSyncAudioTime += value;
        remove => Playback.OnSyncAudioTime -= value;
    }

    public event Action? OnAudioStart
    {
        add => Playback.OnAudioStart += value;
        remove => Playback.OnAudioStart -= value;
    }

    public event Action? OnAudioEnd
    {
        add => Playback.OnAudioEnd += value;
        remove => Playback.OnAudioEnd -= value;
    }

    public RunClock Timing => Playback.Timing;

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

    public void OnStartAudio() => Playback.Start(audioPlayer, 0, stopFirst: true);

    public void OnStartAudioFrom(float time) => Playback.Start(audioPlayer, time, stopFirst: false);
}
