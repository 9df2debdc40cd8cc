namespace Strutnova.Engine;

/// <summary>Turns a transform the way its sources are turned. It runs before the constraints that may follow it.</summary>
public sealed class RotationConstraint : Constraint
{
    private float easedIn;

    /// <summary>How long it takes to gain its full hold after being enabled.</summary>
    public float EaseInSeconds { get; set; }

    internal override AnimationStage Stage => AnimationStage.Aiming;

    protected override void OnEnable()
    {
        base.OnEnable();
        easedIn = 0;
    }

    private protected override void Follow(Vector3 position, Quaternion rotation, float weight)
    {
        easedIn = EaseInSeconds > 0 ? MathF.Min(1, easedIn + Clock.Delta / EaseInSeconds) : 1;
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, rotation, weight * easedIn);
    }
}
