namespace Strutnova.Game.Foundation;

/// <summary>The numbers are stored in the player record.</summary>
public enum Genre
{
    Rock,
    Hiphop,
    Pop,
    EDM,
}
