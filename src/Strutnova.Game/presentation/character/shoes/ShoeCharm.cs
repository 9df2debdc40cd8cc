namespace Strutnova.Game.Presentation;

/// <summary>What a shoe is decorated with.</summary>
internal enum ShoeCharm
{
    None,
    Bow,
    Gem,
    Pompom,
    Flower,
    Heart,
    Star,
    Wing,
}
