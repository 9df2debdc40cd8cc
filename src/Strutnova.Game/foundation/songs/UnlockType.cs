namespace Strutnova.Game.Foundation;

/// <summary>How a song or an item is unlocked.</summary>
public enum UnlockType
{
    FREE,
    REWARD_ADS,
    DIAMOND,

    /// <summary>Open to every player.</summary>
    OPEN,
    LEVEL,
}
