using Strutnova.Game.Foundation;

namespace Strutnova.Game.Presentation;

/// <summary>How an item is unlocked: the diamonds it costs or the videos it takes.</summary>
internal readonly record struct Price(UnlockType Type, int Value)
{
    public static Price Free => new(UnlockType.FREE, 0);

    public static Price Diamonds(int count) => new(UnlockType.DIAMOND, count);

    public static Price Videos(int count) => new(UnlockType.REWARD_ADS, count);
}
