namespace Strutnova.Game.Presentation;

public enum HighEndingType : byte
{
    AIR_SHIP,
}
