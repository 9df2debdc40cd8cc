namespace Strutnova.Kit;

/// <summary>The value looks like an e-mail address.</summary>
public sealed class IsEmailAddressAttribute() : RegexPatternAttribute(@"^[\w-\.]+@([\w-]+\.)+[\w-]{2,4}$");
