namespace Strutnova.Kit;

/// <summary>Marks a setting that authoring tools show only in their advanced view.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HideInNormalInspectorAttribute : MerrinEventAttribute;
