/*
 * Passes context and play to CountedSongEvent, which holds the fields.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("song_ap")]
[Description("The run is built and ready.")]
public sealed class SongAp(Merrin.Context context, SongPlay play) : CountedSongEvent(context, play);
