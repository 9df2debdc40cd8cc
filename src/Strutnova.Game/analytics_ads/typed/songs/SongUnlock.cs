/*
 * Declares the event for reaching a new song, passing its data to CountedSongEvent.
 */
using Strutnova.Kit;

namespace Strutnova.Game.AnalyticsAds;

[EventName("song_unlock")]
[Description("A song never played before is reached.")]
public sealed class SongUnlock(Merrin.Context context, SongPlay play) : CountedSongEvent(context, play);
