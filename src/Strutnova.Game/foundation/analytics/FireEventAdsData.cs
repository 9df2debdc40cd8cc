namespace Strutnova.Game.Foundation;

/// <summary>What an ad is shown for, handed along with every request for analytics.</summary>
public sealed record FireEventAdsData
{
    public string SongXKRId = "";
    public string SongName = "";
    public string SongUnlockType = "";
    public string Connection = "";
    public string Location = "";
    public int AccumulatedCount;
    public string Reward = "";

    /// <summary>Counts a rewarded video about the current song. Use <c>with</c> when it is about something else.</summary>
    public static FireEventAdsData ForVideo(string location, string reward) =>
        AboutCurrentSong(location, reward, FireEventValue.VideoAdsCount++);

    /// <summary>Counts an interstitial.</summary>
    public static FireEventAdsData ForInterstitial(string location) => AboutCurrentSong(location, "ads", FireEventValue.FullAdsCount++);

    private static FireEventAdsData AboutCurrentSong(string location, string reward, int count) => new()
    {
        SongXKRId = FireEventValue.CurrentSongId(),
        SongName = FireEventValue.CurrentSongName(),
        SongUnlockType = FireEventValue.GetUnlockTypeString(),
        Connection = FireEventValue.IsOnlienString(),
        Location = location,
        AccumulatedCount = count,
        Reward = reward,
    };
}
