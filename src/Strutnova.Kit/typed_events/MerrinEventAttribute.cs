namespace Strutnova.Kit;

/// <summary>The base of every marker on a typed event, its fields and its enumerations.</summary>
public abstract class MerrinEventAttribute : Attribute;
