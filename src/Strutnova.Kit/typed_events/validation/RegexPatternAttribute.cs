/*
 * Tries the patterns on the value's text until one matches, and reports a fault when none does.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Strutnova.Kit;

/// <summary>The value's text matches at least one of the patterns.</summary>
public class RegexPatternAttribute(params string[] regexes) : ValidateLogEventAttribute
{
    /// <summary>
    /// IsMatch accepts a match anywhere in the text, so a pattern must carry its own anchors to
    /// cover the whole.
    /// </summary>
    public override void Validate(object parent, FieldInfo fieldInfo, object? param) => Report(parent, fieldInfo, param switch
    {
        null => $"Field '{fieldInfo.Name}' must not be null",
        _ when regexes.Any(regex => Regex.IsMatch(ValueText.Of(param), regex)) => null,
        _ => $"Field '{fieldInfo.Name}' is not match as {GetType().Name.Replace(nameof(Attribute), "")}",
    });
}
