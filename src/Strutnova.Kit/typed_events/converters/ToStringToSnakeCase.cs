namespace Strutnova.Kit;

/// <summary>Sends the value as text in snake_case.</summary>
public sealed class ToStringToSnakeCase() : ToStringAttribute(Converter.ToSnakeCase);
