/*
 * Tests both ends, each with its own inclusive flag, and words a broken range in interval
 * notation.
 */
namespace Strutnova.Kit;

/// <summary>The number lies in a range.</summary>
public sealed class MinMaxAttribute(double min, double max, bool inclusiveMin = true, bool inclusiveMax = true) : NumberRuleAttribute
{
    protected override FormattableString? Demand(double value)
    {
        if ((inclusiveMin ? value >= min : value > min) && (inclusiveMax ? value <= max : value < max))
        {
            return null;
        }

        // For 0 to 1 with an exclusive max, the value 1 yields "in the [0, 1)".
        return $"in the {(inclusiveMin ? '[' : '(')}{min}, {max}{(inclusiveMax ? ']' : ')')}";
    }
}
