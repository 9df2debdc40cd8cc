using Solid = Jitter2.Dynamics.RigidBody;
using SolverWorld = Jitter2.World;

namespace Strutnova.Engine;

/// <summary>Ties the body on its object to another, or to the world when there is none. Joined bodies pass through each other.</summary>
public abstract class Joint : Behaviour
{
    public RigidBody? ConnectedBody { get; set; }

    internal abstract void Build(SolverWorld world, Solid own, Solid connected);

    protected override void OnEnable() => PhysicsWorld.Current.Bodies.Track(this, true);

    protected override void OnDisable() => PhysicsWorld.Current.Bodies.Track(this, false);
}
