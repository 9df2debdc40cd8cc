/*
 * Names the point in a frame at which a hook runs.
 */
namespace Strutnova.Engine;

public enum FramePhase
{
    Input,
}
