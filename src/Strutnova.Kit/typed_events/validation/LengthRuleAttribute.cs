/*
 * Checks a text's length against two bounds and hands Report the fault, or null if there is none.
 */
using System.Reflection;

namespace Strutnova.Kit;

/// <summary>A rule for the length of a text field; both bounds are inclusive.</summary>
public abstract class LengthRuleAttribute(int min, int max, string demand, string kind = "a string") : ValidateLogEventAttribute
{
    /// <summary>
    /// The order matters: only a string reaches the length test. With bounds 2 and 4, length 4
    /// passes and 5 is reported.
    /// </summary>
    public override void Validate(object parent, FieldInfo fieldInfo, object? param) => Report(parent, fieldInfo, param switch
    {
        null => $"Field {fieldInfo.Name} must not be null.",
        not string => $"Field {fieldInfo.Name} must be {kind}.",
        string { Length: var length } when length < min || length > max =>
            $"The length of string field '{fieldInfo.Name}' must be {demand}. Current length: {length}",
        _ => null,
    });
}
