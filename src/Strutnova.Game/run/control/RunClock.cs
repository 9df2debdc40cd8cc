using Strutnova.Game.Content;

namespace Strutnova.Game.Run;

/// <summary>
/// The play clock of a run: it runs with the frames and is pulled to the music whenever the two part by more than
/// <see cref="Constants.Configs.SYNC_AUDIO_INTERVAL"/>. It is handed the times, so it knows no player of music.
/// </summary>
public sealed class RunClock
{
    /// <summary>Seconds into the song.</summary>
    public float PlayTime;
    public float StartPlayTime;
    public float AudioPlayTimeDiff;

    /// <summary>The sum of the corrections since the clock was last anchored.</summary>
    public float Diff;

    /// <summary>The music of the current start has been started.</summary>
    public bool HasStart;
    public bool IsCountInterstitialAds;

    /// <summary>Seconds of play counted towards the next interstitial; a run's reset keeps them.</summary>
    public float TimeShowFullAds;

    /// <summary>Back to the start of the song, with no music started.</summary>
    public void Reset(float now)
    {
        HasStart = false;
        Anchor(now, 0);
    }

    /// <summary>From <paramref name="now"/> on, the clock reads <paramref name="time"/> and forgets its corrections.</summary>
    public void Anchor(float now, float time)
    {
        StartPlayTime = now - time;
        PlayTime = time;
        Diff = 0;
    }

    public void Advance(float now, float delta)
    {
        PlayTime = now - StartPlayTime + Diff;
        if (IsCountInterstitialAds)
        {
            TimeShowFullAds += delta;
        }
    }

    /// <summary>
    /// Compares the clock with the music's time; beyond the tolerance, the difference is added to the corrections (from the
    /// next frame on) and returned.
    /// </summary>
    public float? SyncTo(float musicTime)
    {
        AudioPlayTimeDiff = musicTime - PlayTime;
        if (MathF.Abs(AudioPlayTimeDiff) <= Constants.Configs.SYNC_AUDIO_INTERVAL)
        {
            return null;
        }

        Diff += AudioPlayTimeDiff;
        return AudioPlayTimeDiff;
    }
}
