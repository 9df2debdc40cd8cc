/*
 * Carries its own defaults, so a plain new instance is ready to use.
 */
namespace Strutnova.Game.Foundation;

/// <summary>How balance bridges feel.</summary>
public sealed class BalanceConfig
{
    public float balanceSensitive = 5;
    public float balanceForce = 3;
    public float balanceSpeedRatio = 0.3f;
}
