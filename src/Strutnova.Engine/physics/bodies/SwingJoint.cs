using Jitter2.Dynamics.Constraints;
using Solid = Jitter2.Dynamics.RigidBody;
using SolverWorld = Jitter2.World;

namespace Strutnova.Engine;

/// <summary>A ragdoll's socket: the limb twists about its axis and swings in a cone. Angles are in degrees.</summary>
public sealed class SwingJoint : Joint
{
    private const float WidestSwing = 179;

    /// <summary>The pivot, in this object's space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>The pivot in the connected body's space; without it, wherever <see cref="Anchor"/> is at the start.</summary>
    public Vector3? ConnectedAnchor { get; set; }

    /// <summary>The twist axis, in this object's space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>The axis that <see cref="SwingLimit"/> is about; <see cref="SideSwingLimit"/> is about the one across both.</summary>
    public Vector3 SwingAxis { get; set; } = Vector3.UnitX;

    public float LowTwistLimit { get; set; } = -20;

    public float HighTwistLimit { get; set; } = 20;

    public float SwingLimit { get; set; } = 40;

    public float SideSwingLimit { get; set; } = 40;

    /// <summary>How hard a limit pushes back. With 0 it is rigid.</summary>
    public float LimitSpring { get; set; }

    public float LimitDamper { get; set; }

    internal override void Build(SolverWorld world, Solid own, Solid connected)
    {
        var socket = world.CreateConstraint<BallSocket>(own, connected);
        socket.Initialize(Transform.TransformPoint(Anchor));
        if (ConnectedAnchor is { } pivot && ConnectedBody != null)
        {
            socket.Anchor2 = ConnectedBody.Transform.TransformPoint(pivot);
        }

        var axis = WorldAxis(Axis, Vector3.UnitY);
        var twist = world.CreateConstraint<TwistAngle>(own, connected);
        twist.Initialize(axis, axis, AngularLimit.FromDegree(LowTwistLimit, HighTwistLimit));
        var cone = world.CreateConstraint<ConeLimit>(own, connected);
        cone.Initialize(axis, AngularLimit.FromDegree(0, Math.Clamp(MathF.Max(SwingLimit, SideSwingLimit), 0, WidestSwing)));
        if (LimitSpring > 0)
        {
            var stiffness = LimitSpring * BodySimulation.LongestSubstep;
            twist.Bias = cone.Bias = stiffness / (stiffness + LimitDamper + 1);
        }

        if (SwingLimit != SideSwingLimit)
        {
            NarrowCone(world, own, connected, axis);
        }
    }

    /// <summary>Keeps the limb near the plane of its wider swing, which is what makes a knee a hinge.</summary>
    private void NarrowCone(SolverWorld world, Solid own, Solid connected, Vector3 axis)
    {
        var hinge = WorldAxis(SwingAxis, Vector3.UnitX);
        var across = SwingLimit > SideSwingLimit ? hinge : Vector3.Cross(axis, hinge);
        if (across.LengthSquared() > 0)
        {
            var play = Math.Clamp(MathF.Min(SwingLimit, SideSwingLimit), 0, 90);
            var limit = AngularLimit.FromDegree(90 - play, MathF.Min(90 + play, WidestSwing));
            world.CreateConstraint<ConeLimit>(own, connected).Initialize(axis, across, limit);
        }
    }

    private Vector3 WorldAxis(Vector3 local, Vector3 fallback) =>
        Transform.Rotation * (local.LengthSquared() > 0 ? Vector3.Normalize(local) : fallback);
}
