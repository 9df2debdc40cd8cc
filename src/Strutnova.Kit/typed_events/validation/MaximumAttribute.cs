/*
 * Words the demand when the upper bound is broken, and otherwise returns null.
 */
namespace Strutnova.Kit;

/// <summary>The number has an upper bound.</summary>
public sealed class MaximumAttribute(double max, bool inclusive = true) : NumberRuleAttribute
{
    /// <summary>
    /// With max 10, the value 10 passes only if inclusive.
    /// </summary>
    protected override FormattableString? Demand(double value) => inclusive switch
    {
        true when value > max => $"less than or equal to {max}",
        false when value >= max => $"less than {max}",
        _ => (FormattableString?)null,
    };
}
