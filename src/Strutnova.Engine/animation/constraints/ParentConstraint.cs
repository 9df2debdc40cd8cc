namespace Strutnova.Engine;

/// <summary>Takes the place and, unless told otherwise, the rotation of its sources, but not their scale.</summary>
public sealed class ParentConstraint : Constraint
{
    public bool FollowsRotation { get; set; } = true;

    private protected override void Follow(Vector3 position, Quaternion rotation, float weight)
    {
        Transform.Position = Vector3.Lerp(Transform.Position, position, weight);
        if (FollowsRotation)
        {
            Transform.Rotation = Quaternion.Lerp(Transform.Rotation, rotation, weight);
        }
    }
}
