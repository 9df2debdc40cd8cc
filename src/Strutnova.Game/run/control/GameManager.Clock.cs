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

    public float startPlayTime { get => Playback.Timing.StartPlayTime; set => Playback.Timing.StartPlayTime = value; }

    public float audioPlayTimeDiff { get => Playback.Timing.AudioPlayTimeDiff; set => Playback.Timing.AudioPlayTimeDiff = value; }

    /// <summary>The sum of the corrections since the clock was last anchored.</summary>
    public float diff { get => Playback.Timing.Diff; set => Playback.Timing.Diff = value; }

    /// <summary>The music of the current start has been started.</summary>
    public bool hasStart { get => Playback.Timing.HasStart; set => Playback.Timing.HasStart = value; }

    public bool isCountInterstitialAds { get => Playback.Timing.IsCountInterstitialAds; set => Playback.Timing.IsCountInterstitialAds = value; }

    public float PlayTime => Playback.Timing.PlayTime;

    /// <summary>Seconds of play counted towards the next interstitial.</summary>
    public float TimeShowFullAds { get => Playback.Timing.TimeShowFullAds; set => Playback.Timing.TimeShowFullAds = value; }

    public void OnStartAudio() => Playback.Start(audioPlayer, 0, stopFirst: true);

    public void OnStartAudioFrom(float time) => Playback.Start(audioPlayer, time, stopFirst: false);
}
