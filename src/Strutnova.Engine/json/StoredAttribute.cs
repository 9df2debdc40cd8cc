namespace Strutnova.Engine;

/// <summary>Puts a private field into its record's JSON.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;
