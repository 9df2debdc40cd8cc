using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

/// <summary>A song event that says where and how often it has happened.</summary>
public abstract class LocatedSongEvent(Merrin.Context context, SongPlay play) : SongEvent(context, play)
{
    [Name("location"), ToString]
    public MerrinScreenLocation screenLocation = Merrin.Context.Global.screenLocation;

    [Name("accumulated_count"), AccumulatedCount]
    public int accumulatedCount;
}
