namespace Strutnova.Kit;

/// <summary>The value is 24 lower-case hexadecimal characters with both digits and letters among them.</summary>
public sealed class IsObjectIDAttribute() : RegexPatternAttribute(@"^(?=[a-f\d]{24}$)(\d+[a-f]|[a-f]+\d)");
