namespace Strutnova.Kit;

/// <summary>The text is at most so long.</summary>
public sealed class MaxLengthAttribute(int max) : LengthRuleAttribute(0, max, $"less than or equal to {max}");
