namespace Strutnova.Game.Foundation;

/// <summary>The daily rewards of one cycle, in order.</summary>
public sealed class DailyReweard
{
    public List<Rewards>? rewards;
}
