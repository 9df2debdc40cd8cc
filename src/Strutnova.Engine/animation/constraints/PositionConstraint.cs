namespace Strutnova.Engine;

/// <summary>Keeps a transform at a world offset from its sources.</summary>
public sealed class PositionConstraint : Constraint
{
    public Vector3 Offset { get; set; }

    private protected override void Follow(Vector3 position, Quaternion rotation, float weight) =>
        Transform.Position = Vector3.Lerp(Transform.Position, position + Offset, weight);
}
