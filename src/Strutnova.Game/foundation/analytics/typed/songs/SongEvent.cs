/*
 * Copies the song from the context and the way it is played from SongPlay at construction, so
 * later changes to the context don't reach the event.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

/// <summary>What every event about a song carries.</summary>
public abstract class SongEvent(Merrin.Context context, SongPlay play) : MerrinEvent
{
    [Name("song_xkr_id")]
    public string? songXkrId = context.songXkrId;

    [Name("song_name")]
    public string? songName = context.songName;

    [Name("song_mode"), ToString]
    public MerrinSongMode songMode = play.Mode;

    [Name("song_order")]
    public int songOrder = play.Order;

    [Name("song_unlock_type"), ToString]
    public MerrinSongUnlockType songUnlockType = context.songUnlockType;

    [Name("song_play_type"), ToString]
    public MerrinSongPlayType songPlayType = play.PlayType;

    /// <summary>
    /// No initializer sets this, so it starts as Online, the enumeration's zero value.
    /// </summary>
    [Name("connection"), Connection, ToString]
    public MerrinInternetConnection internetConnection;
}
