/*
 * Reports through CountedSongEvent; whether the song is new isn't checked here.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("song_unlock")]
[Description("A song never played before is reached.")]
public sealed class SongUnlock(Merrin.Context context, SongPlay play) : CountedSongEvent(context, play);
