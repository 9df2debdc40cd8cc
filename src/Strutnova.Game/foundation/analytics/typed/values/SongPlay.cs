namespace Strutnova.Game.Foundation;

/// <summary>How a song is being played.</summary>
public readonly record struct SongPlay(MerrinSongMode Mode, int Order, MerrinSongPlayType PlayType);
