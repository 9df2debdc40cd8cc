/*
 * Names the coordinate axes, numbered from X as 0.
 */
namespace Strutnova.Engine;

public enum Axis
{
    X,
    Y,
    Z,
}
