namespace Strutnova.Kit;

/// <summary>The text is at least so long.</summary>
public sealed class MinLengthAttribute(int min) : LengthRuleAttribute(min, int.MaxValue, $"greater than or equal to {min}");
