/*
 * Lets tracks handle positions, rotations and scales alike, by packing each into a Vector4 and
 * choosing the conversion from Property. Read and Write must agree on that packing, and both treat
 * whatever is neither position nor rotation as scale.
 */
namespace Strutnova.Engine;

/// <summary>One local property of one named transform. Its values travel as four floats, whatever their type.</summary>
internal readonly record struct AnimationChannel(string Target, AnimatedProperty Property)
{
    /// <summary>
    /// Rotations go through the quaternion's own Lerp, since blending the four numbers separately
    /// would not keep it at unit length.
    /// </summary>
    public Vector4 Blend(Vector4 from, Vector4 to, float weight) =>
        Property == AnimatedProperty.Rotation
            ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), weight).AsVector4()
            : Vector4.Lerp(from, to, weight);

    public Vector4 Read(Transform transform) => Property switch
    {
        AnimatedProperty.Position => transform.LocalPosition.AsVector4(),
        AnimatedProperty.Rotation => transform.LocalRotation.AsVector4(),
        _ => transform.LocalScale.AsVector4(),
    };

    public void Write(Transform transform, Vector4 value)
    {
        switch (Property)
        {
            case AnimatedProperty.Position:
                transform.LocalPosition = value.AsVector3();
                break;
            case AnimatedProperty.Rotation:
                transform.LocalRotation = value.AsQuaternion();
                break;
            default:
                transform.LocalScale = value.AsVector3();
                break;
        }
    }
}
