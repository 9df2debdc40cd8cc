namespace Strutnova.Engine;

/// <summary>Keeps a public field out of its record's JSON.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotStoredAttribute : Attribute;
