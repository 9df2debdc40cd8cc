using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Solid = Jitter2.Dynamics.RigidBody;
using SolverWorld = Jitter2.World;

namespace Strutnova.Engine;

/// <summary>The solver's twin of a <see cref="RigidBody"/>, and the traffic between the two.</summary>
internal sealed class SimulatedBody
{
    private const float Friction = 0.6f;
    private const float Restitution = 0.2f;

    /// <summary>The centre of mass from the transform's position, before rotation.</summary>
    private readonly Vector3 offset;
    private readonly float reach;
    private int writtenVersion;

    /// <summary>The local pose that the solver last gave the transform, to tell a move of its own from one of its parent.</summary>
    private (Vector3 Position, Quaternion Rotation)? writtenLocal;

    public SimulatedBody(SolverWorld world, RigidBody body)
    {
        Body = body;
        for (var parent = body.Transform.Parent; parent != null; parent = parent.Parent)
        {
            Depth++;
        }

        if (!body.IsKinematic)
        {
            Gather(body.Transform);
        }

        var (position, rotation) = (body.Transform.Position, body.Transform.Rotation);
        var (min, max) = Extent(position, rotation);
        offset = (min + max) / 2;
        reach = (max - min).Length() / 2;
        Solid = world.CreateRigidBody();
        Solid.MotionType = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Solid.Friction = Friction;
        Solid.Restitution = Restitution;
        MoveToTransform();
        foreach (var collider in Colliders)
        {
            var volume = collider.Volume.RelativeTo(position + rotation * offset, rotation);
            Solid.AddShape(new VolumeShape(collider, volume), MassInertiaUpdateMode.Preserve);
        }

        // The inertia of the box around the shapes is close enough for things that only tumble.
        var squares = (max - min) * (max - min) * (body.Mass / 12);
        Solid.SetMassInertia(JSymmetricMatrix.CreateScale(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y), body.Mass);
    }

    public RigidBody Body { get; }

    public Solid Solid { get; }

    public List<Collider> Colliders { get; } = [];

    /// <summary>How many ancestors the object has. Parents are written first, or they would drag their children off again.</summary>
    public int Depth { get; }

    /// <summary>Whether the body could touch the volume within the given time.</summary>
    public bool MayReach(in ConvexVolume volume, float time)
    {
        var margin = new Vector3(reach + Body.Velocity.Length() * time * 2 + 1);
        return volume.IsNear((Vector3)Solid.Position - margin, (Vector3)Solid.Position + margin);
    }

    public void Read(float deltaTime)
    {
        if (Body.Transform.Version != writtenVersion)
        {
            // A simulated body lives in the world: when only something above it moved, it stays where the solver left it.
            if (!Body.IsKinematic && writtenLocal is { } local && (Body.Transform.LocalPosition, Body.Transform.LocalRotation) == local)
            {
                PlaceTransform();
            }
            else
            {
                MoveToTransform();
            }
        }

        if (!Body.IsKinematic)
        {
            Solid.AffectedByGravity = Body.UsesGravity;
            Solid.EnableCcd = Body.IsContinuous;
            Solid.Velocity = Body.Velocity + Body.PendingAcceleration * deltaTime;
            Solid.AngularVelocity = Body.AngularVelocity;
            Body.PendingAcceleration = Vector3.Zero;
        }
    }

    public void Write()
    {
        if (!Body.IsKinematic)
        {
            PlaceTransform();
            Body.Velocity = Solid.Velocity;
            Body.AngularVelocity = Solid.AngularVelocity;
        }

        writtenVersion = Body.Transform.Version;
    }

    private void PlaceTransform()
    {
        Quaternion rotation = Solid.Orientation;
        Body.Transform.Rotation = rotation;
        Body.Transform.Position = (Vector3)Solid.Position - rotation * offset;
        (writtenLocal, writtenVersion) = ((Body.Transform.LocalPosition, Body.Transform.LocalRotation), Body.Transform.Version);
    }

    private void MoveToTransform()
    {
        Solid.Orientation = Quaternion.Normalize(Body.Transform.Rotation);
        Solid.Position = Body.Transform.Position + Body.Transform.Rotation * offset;
    }

    private void Gather(Transform node)
    {
        foreach (var component in node.Owner.Components)
        {
            if (component is Collider { Slot: >= 0, IsTrigger: false } collider)
            {
                Colliders.Add(collider);
            }
        }

        foreach (var child in node.Children)
        {
            if (child.Owner.Get<RigidBody>() == null)
            {
                Gather(child);
            }
        }
    }

    private (Vector3 Min, Vector3 Max) Extent(Vector3 position, Quaternion rotation)
    {
        if (Colliders.Count == 0)
        {
            return (new Vector3(-0.5f), new Vector3(0.5f));
        }

        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var collider in Colliders)
        {
            var volume = collider.Volume.RelativeTo(position, rotation);
            (min, max) = (Vector3.Min(min, volume.Min), Vector3.Max(max, volume.Max));
        }

        return (min, max);
    }
}
