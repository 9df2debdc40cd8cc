/*
 * Selects which local transform value an AnimationChannel blends, reads and writes.
 */
namespace Strutnova.Engine;

internal enum AnimatedProperty
{
    Position,
    Rotation,
    Scale,
}
