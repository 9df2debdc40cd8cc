/*
 * Keeps static solver bodies for the non-trigger colliders within reach of a simulated body, so
 * the solver carries only the scenery that can matter in this step. Each update rebuilds the near
 * set, then withdraws copies that are out of reach or outdated, then lends the missing ones. The
 * map of lent copies lasts between updates and records the shape revision each was made from.
 */
using Jitter2.Dynamics;
using Solid = Jitter2.Dynamics.RigidBody;
using SolverWorld = Jitter2.World;

namespace Strutnova.Engine;

/// <summary>Lends the solver the solid colliders that simulated bodies are about to reach, and no others.</summary>
internal sealed class Surroundings(SolverWorld world)
{
    private readonly Dictionary<Collider, (Solid Solid, int Revision)> lent = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Collider> near = new(ReferenceEqualityComparer.Instance);

    public void Update(PhysicsWorld physics, List<SimulatedBody> bodies, float deltaTime)
    {
        FindNear(physics, bodies, deltaTime);
        foreach (var (collider, (solid, revision)) in lent)
        {
            // A reshaped collider is dropped here and lent anew below. The revision of a near one
            // is current, as MayReach was just given its Volume, and reading that advances the
            // count.
            if (!near.Contains(collider) || collider.Revision != revision)
            {
                world.Remove(solid);
                lent.Remove(collider);
            }
        }

        foreach (var collider in near)
        {
            if (!lent.ContainsKey(collider))
            {
                lent[collider] = (Lend(collider), collider.Revision);
            }
        }
    }

    private void FindNear(PhysicsWorld physics, List<SimulatedBody> bodies, float deltaTime)
    {
        near.Clear();
        foreach (var collider in physics.Colliders)
        {
            if (collider.IsTrigger)
            {
                continue;
            }

            foreach (var body in bodies)
            {
                if (body.MayReach(collider.Volume, deltaTime))
                {
                    near.Add(collider);
                    break;
                }
            }
        }

        // These colliders are already shapes of their body's solid, which would otherwise collide
        // with a static copy of itself.
        foreach (var body in bodies)
        {
            foreach (var own in body.Colliders)
            {
                near.Remove(own);
            }
        }
    }

    private Solid Lend(Collider collider)
    {
        var solid = world.CreateRigidBody();
        var center = collider.Volume.Center;
        solid.MotionType = MotionType.Static;
        solid.Position = center;
        solid.AddShape(new VolumeShape(collider, collider.Volume.RelativeTo(center, Quaternion.Identity)), MassInertiaUpdateMode.Preserve);
        return solid;
    }
}
