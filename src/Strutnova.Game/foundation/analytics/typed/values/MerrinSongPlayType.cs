/*
 * Lists the ways a play can begin, which SongPlay carries into song events; unmatched text becomes
 * Replay, the zero value.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

public enum MerrinSongPlayType
{
    [Value("replay")] Replay,
    [Value("tutorial")] Tutorial,
    [Value("home")] Home,
    [Value("recommended_result")] RecommendedResult,
    [Value("catwalk_challenge")] CatwalkChallenge,
    [Value("next_song")] NextSong,
    [Value("endless")] Endless,
    [Value("song_list")] SongList,
    [Value("battle_racing")] BattleRacing,
}
