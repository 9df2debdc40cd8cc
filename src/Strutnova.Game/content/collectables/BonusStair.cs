namespace Strutnova.Game.Content;

/// <summary>Marks a step of an ending's bonus stairs.</summary>
public sealed class BonusStair : Component
{
    public int bonus = 1;
}
