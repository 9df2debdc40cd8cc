using System.Globalization;
using System.Reflection;

namespace Strutnova.Kit;

/// <summary>A rule for fields that hold an int, a float or a double.</summary>
public abstract class NumberRuleAttribute : ValidateLogEventAttribute
{
    public override void Validate(object parent, FieldInfo fieldInfo, object? param) => Report(parent, fieldInfo, param switch
    {
        null => $"Field '{fieldInfo.Name}' must not be null.",
        not (int or float or double) => $"Type of '{fieldInfo.Name}' must be int, float, or double.",
        _ when Demand(Convert.ToDouble(param, CultureInfo.InvariantCulture)) is { } demand =>
            $"Field '{fieldInfo.Name}' must be {FormattableString.Invariant(demand)}. Current value: {ValueText.Of(param)}",
        _ => null,
    });

    /// <summary>What the number ought to be, or nothing when it is.</summary>
    protected abstract FormattableString? Demand(double value);
}
