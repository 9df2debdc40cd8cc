using Jitter2.Dynamics.Constraints;
using Solid = Jitter2.Dynamics.RigidBody;
using SolverWorld = Jitter2.World;

namespace Strutnova.Engine;

/// <summary>Welds two bodies in the pose they have when they start to be simulated.</summary>
public sealed class FixedJoint : Joint
{
    internal override void Build(SolverWorld world, Solid own, Solid connected)
    {
        world.CreateConstraint<BallSocket>(own, connected).Initialize(Transform.Position);
        world.CreateConstraint<FixedAngle>(own, connected).Initialize();
    }
}
