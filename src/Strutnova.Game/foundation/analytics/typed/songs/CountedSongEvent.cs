using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

/// <summary>A song event that says how often it has happened.</summary>
public abstract class CountedSongEvent(Merrin.Context context, SongPlay play) : SongEvent(context, play)
{
    [Name("accumulated_count"), AccumulatedCount]
    public int accumulatedCount;
}
