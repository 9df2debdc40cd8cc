namespace Strutnova.Kit;

/// <summary>This field of a typed event is not a parameter.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class IgnoreAttribute : MerrinEventAttribute;
