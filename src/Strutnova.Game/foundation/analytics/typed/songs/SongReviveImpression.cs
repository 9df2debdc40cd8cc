/*
 * Reports the offer alone through CountedSongEvent; SongRevive reports that it was taken.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("song_revive_impression")]
[Description("The revive offer is shown.")]
public sealed class SongReviveImpression(Merrin.Context context, SongPlay play) : CountedSongEvent(context, play);
