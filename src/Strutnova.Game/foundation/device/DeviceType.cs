namespace Strutnova.Game.Foundation;

/// <summary>The kind of machine, as the hardware score weighs it.</summary>
public enum DeviceType
{
    Unrecognised,
    Handheld,
    Console,
    Desktop,
}
