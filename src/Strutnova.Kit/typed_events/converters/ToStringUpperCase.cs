namespace Strutnova.Kit;

/// <summary>Sends the value as text in UPPER CASE.</summary>
public sealed class ToStringUpperCase() : ToStringAttribute(Converter.ToUpperCase);
