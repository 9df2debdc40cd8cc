namespace Strutnova.Game.Foundation;

/// <summary>The interstitial shown on opening the game, from the player's day <see cref="daydiff"/> on.</summary>
public sealed class FsInOpenGame
{
    public bool enable;
    public int daydiff;
}
