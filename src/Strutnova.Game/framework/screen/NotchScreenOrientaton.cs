/*
 * Selects the axis that notch code measures: X for Landscape, Y for Portrait.
 */
namespace Strutnova.Game.Framework;

public enum NotchScreenOrientaton
{
    Landscape,
    Portrait,
}
