/*
 * Adds only the playtime to LocatedSongEvent, so it reports no progress or score.
 */
using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

[EventName("song_end")]
[Description("The play reaches three stars.")]
public sealed class SongEnd(Merrin.Context context, SongPlay play, int playtime) : LocatedSongEvent(context, play)
{
    [Name("song_playtime")]
    public int songPlaytime = playtime;
}
