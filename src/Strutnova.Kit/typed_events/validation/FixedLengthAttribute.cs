namespace Strutnova.Kit;

/// <summary>The text is exactly so long.</summary>
public sealed class FixedLengthAttribute(int length) : LengthRuleAttribute(length, length, $"equal to {length}", "string");
