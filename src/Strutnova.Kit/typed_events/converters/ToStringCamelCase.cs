namespace Strutnova.Kit;

/// <summary>Sends the value as text in camelCase.</summary>
public sealed class ToStringCamelCase() : ToStringAttribute(Converter.ToCamelCase);
