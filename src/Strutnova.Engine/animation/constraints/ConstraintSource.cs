namespace Strutnova.Engine;

/// <summary>A transform that a constraint follows, and how strongly, 0 to 1.</summary>
public readonly record struct ConstraintSource(Transform? Transform, float Weight = 1);
