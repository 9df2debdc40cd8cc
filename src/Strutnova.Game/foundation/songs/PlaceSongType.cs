namespace Strutnova.Game.Foundation;

/// <summary>Where a song was started from, for analytics.</summary>
public enum PlaceSongType
{
    SONG_LIST,
    TUTORIAL,
    REPLAY,
    RECOMMANDED_RESULT,
    NEXT_SONG,
    BATTLE_RACING,
    ENDLESS,

    /// <summary>The song-list popup inside the level flow.</summary>
    SONG_LIST_POPUP,
}
