namespace Strutnova.Game.Foundation;

/// <summary>At which levels, and between which items of the track, heels are offered to try on.</summary>
public sealed class TryShoeConfig
{
    public bool enable;
    public int startLevel;
    public int repeatLevelFrom;
    public int repeatLevelTo;
    public int startIndex;
    public int endIndex;
}
