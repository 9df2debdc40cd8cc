/*
 * Words the demand when the lower bound is broken, and otherwise returns null.
 */
namespace Strutnova.Kit;

/// <summary>The number has a lower bound.</summary>
public sealed class MinimumAttribute(double min, bool inclusive = true) : NumberRuleAttribute
{
    /// <summary>
    /// With min 0, the value 0 passes only if inclusive.
    /// </summary>
    protected override FormattableString? Demand(double value) => inclusive switch
    {
        true when value < min => $"greater than or equal to {min}",
        false when value <= min => $"greater than {min}",
        _ => (FormattableString?)null,
    };
}
