namespace Strutnova.Game.Framework;

/// <summary>Where an element rests, so that a motion can start from there and put it back.</summary>
public readonly record struct LocalPose(Vector3 Position, Vector3 EulerAngles, Vector3 Scale)
{
    public static LocalPose Of(Transform transform) => new(transform.LocalPosition, transform.LocalEulerAngles, transform.LocalScale);

    public void ApplyTo(Transform transform) =>
        (transform.LocalPosition, transform.LocalEulerAngles, transform.LocalScale) = (Position, EulerAngles, Scale);
}
