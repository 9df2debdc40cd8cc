namespace Strutnova.Kit;

/// <summary>Sends the value as text in lower case.</summary>
public sealed class ToStringLowerCase() : ToStringAttribute(Converter.ToLowerCase);
