/*
 * Extends LocatedSongEvent, so a start also tells the screen location.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("song_start")]
[Description("A level starts or is replayed; not a revive.")]
public sealed class SongStart(Merrin.Context context, SongPlay play) : LocatedSongEvent(context, play);
