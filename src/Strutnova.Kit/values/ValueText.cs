using System.Globalization;

namespace Strutnova.Kit;

/// <summary>The text form of a parameter value, the same whatever the player's language.</summary>
public static class ValueText
{
    public static string Of(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
