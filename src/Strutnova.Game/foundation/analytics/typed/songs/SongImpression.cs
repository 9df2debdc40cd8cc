/*
 * Reports through CountedSongEvent; the two seconds on screen aren't timed here.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("song_impression")]
[Description("A playable song has been on screen for two seconds.")]
public sealed class SongImpression(Merrin.Context context, SongPlay play) : CountedSongEvent(context, play);
