/*
 * Lists the shadow settings; Quality starts at Soft, though the enum's default is Disabled.
 */
namespace Strutnova.Engine;

public enum ShadowMode
{
    Disabled,
    Hard,
    Soft,
}
