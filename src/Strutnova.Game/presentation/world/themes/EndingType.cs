namespace Strutnova.Game.Presentation;

public enum EndingType : byte
{
    YATCH,
    STAGE,
}
