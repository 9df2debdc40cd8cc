namespace Strutnova.Kit;

/// <summary>Sends the value as text in kebab-case.</summary>
public sealed class ToStringKebabCase() : ToStringAttribute(Converter.ToKebabCase);
