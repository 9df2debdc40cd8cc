/*
 * Sets the order of events in a play: start, fail, revive, fail, result passes, while a revive
 * straight after the start is reported. An event on the default arm is reported only when
 * repeated.
 */
using static Strutnova.Game.Foundation.FireEventKey;

namespace Strutnova.Game.Foundation;

/// <summary>One play of a song, from its start to its result.</summary>
internal sealed class CtnGamePlay() : EventContainer("ctn_game_play", song_start)
{
    protected override Rule RuleFor(string eventName) => eventName switch
    {
        song_fail => new Rule([song_start, song_revive], MayRepeat: true),
        song_revive_impression => new Rule([song_fail], MayRepeat: true),
        song_revive => new Rule([song_fail, song_revive_impression], MayRepeat: true),
        song_result => new Rule([song_start, song_fail, song_revive_impression, song_revive]),
        _ => default,
    };
}
