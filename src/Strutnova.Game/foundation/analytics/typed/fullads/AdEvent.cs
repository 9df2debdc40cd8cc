using Strutnova.Kit;

namespace Strutnova.Game.Foundation;

/// <summary>What every event of an ad request or showing carries.</summary>
public abstract class AdEvent : MerrinEvent
{
    [Name("connection"), Connection, ToString]
    public MerrinInternetConnection internetConnection;

    [Name("location"), ToString]
    public MerrinScreenLocation screenLocation = Merrin.Context.Global.screenLocation;

    [Name("accumulated_count"), AccumulatedCount]
    public int accumulatedCount;
}
