/*
 * Reports the pressed song through CountedSongEvent, without the screen location.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("song_click")]
[Description("Play is pressed on a song.")]
public sealed class SongClick(Merrin.Context context, SongPlay play) : CountedSongEvent(context, play);
