/*
 * Reports the choice through CountedSongEvent, without score or progress.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("song_revive")]
[Description("A revive is chosen.")]
public sealed class SongRevive(Merrin.Context context, SongPlay play) : CountedSongEvent(context, play);
