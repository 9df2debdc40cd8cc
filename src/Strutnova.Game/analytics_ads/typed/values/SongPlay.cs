namespace Strutnova.Game.AnalyticsAds;

/// <summary>How a song is being played.</summary>
public readonly record struct SongPlay(MerrinSongMode Mode, int Order, MerrinSongPlayType PlayType);
