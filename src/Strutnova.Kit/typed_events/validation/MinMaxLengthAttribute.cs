namespace Strutnova.Kit;

/// <summary>The text's length lies in a range.</summary>
public sealed class MinMaxLengthAttribute(int min, int max) : LengthRuleAttribute(min, max, $"between {min} and {max} (inclusive)");
