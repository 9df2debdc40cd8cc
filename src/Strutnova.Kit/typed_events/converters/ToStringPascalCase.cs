namespace Strutnova.Kit;

/// <summary>Sends the value as text in PascalCase.</summary>
public sealed class ToStringPascalCase() : ToStringAttribute(Converter.ToPascalCase);
