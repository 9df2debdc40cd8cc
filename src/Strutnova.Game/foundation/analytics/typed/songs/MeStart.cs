/*
 * Inherits its fields from CountedSongEvent; the 15 seconds aren't timed here.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("me_start")]
[Description("The play reaches 15 seconds.")]
public sealed class MeStart(Merrin.Context context, SongPlay play) : CountedSongEvent(context, play);
