/*
 * Keeps a Jitter world in line with the bodies being simulated. Match creates or removes a
 * SimulatedBody twin for each body and rebuilds the joint constraints when needed; Step then calls
 * Read on the twins, updates the surroundings, runs the solver and calls Write. The solver calls
 * back into Filter to reject pairs and OnBeginCollide to queue contacts, which the owner drains
 * after the step. Match has to run before Step whenever the set of bodies or joints has changed.
 */
using Jitter2.Collision;
using Jitter2.Dynamics;
using Solid = Jitter2.Dynamics.RigidBody;
using SolverWorld = Jitter2.World;

namespace Strutnova.Engine;

/// <summary>A Jitter world that mirrors the simulated bodies, their joints and their surroundings.</summary>
internal sealed class BodySolver : IBroadPhaseFilter, IDisposable
{
    private readonly SolverWorld world = new() { SolverIterations = (10, 4), AllowDeactivation = false };
    private readonly PhysicsWorld physics;
    private readonly Surroundings surroundings;
    private readonly List<SimulatedBody> twins = [];
    private readonly List<Joint> builtJoints = [];
    private readonly List<SimulatedBody> staleTwins = [];
    private readonly List<Joint> wantedJoints = [];

    public BodySolver(PhysicsWorld physics)
    {
        this.physics = physics;
        surroundings = new Surroundings(world);
        world.BroadPhaseFilter = this;
    }

    /// <summary>Pairs that began to touch, kept until the solver is done so that handlers may change anything.</summary>
    public Queue<(Collider First, Collider Second)> NewContacts { get; } = new();

    /// <summary>Brings the twins and their constraints into line after bodies or joints came or went.</summary>
    /// <remarks>Plain loops over lists kept for it: heels and debris start and stop bodies all through a song.</remarks>
    public void Match(List<RigidBody> bodies, List<Joint> joints)
    {
        staleTwins.Clear();
        foreach (var twin in twins)
        {
            if (!bodies.Contains(twin.Body) || twin.Solid.MotionType != MotionType.Dynamic)
            {
                staleTwins.Add(twin);
            }
        }

        foreach (var stale in staleTwins)
        {
            world.Remove(stale.Solid);
            twins.Remove(stale);
        }

        staleTwins.Clear();
        foreach (var body in bodies)
        {
            // Called for its side effect: it adds a twin for a body that has none.
            TwinOf(body);
        }

        // Joints that stand keep the pose they were built in; one that went, or lost an end, has them all built anew.
        wantedJoints.Clear();
        var hasLooseEnd = false;
        foreach (var joint in joints)
        {
            var (own, connected) = (IsSimulated(bodies, joint.Get<RigidBody>()), IsSimulated(bodies, joint.ConnectedBody));
            if (own || connected)
            {
                wantedJoints.Add(joint);
                // The list holds joints, not their ends, so comparing it would miss a body that
                // stopped at one end. A joint tied to the world or to an unsimulated body
                // therefore makes each Match rebuild.
                hasLooseEnd |= !own || !connected;
            }
        }

        if (hasLooseEnd || !wantedJoints.SequenceEqual(builtJoints))
        {
            Rebuild(wantedJoints);
        }

        // Runs last because the steps above can append twins; Step reads and writes them in this
        // order, smallest Depth first.
        twins.Sort(static (first, second) => first.Depth - second.Depth);
    }

    public void Step(float deltaTime, Vector3 gravity)
    {
        foreach (var twin in twins)
        {
            twin.Read(deltaTime);
        }

        surroundings.Update(physics, twins, deltaTime);
        world.Gravity = gravity;
        // Rounding up keeps each substep within the limit: a step of 1/60 second gives 175 / 60 =
        // 2.9, so 3 substeps.
        world.SubstepCount = (int)MathF.Ceiling(deltaTime / BodySimulation.LongestSubstep);
        world.Step(deltaTime, multiThread: false);
        foreach (var twin in twins)
        {
            twin.Write();
        }
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is VolumeShape first && proxyB is VolumeShape second
        && physics.Layers.Collide(first.Collider.Owner.Layer, second.Collider.Owner.Layer)
        && !AreJoined(first.RigidBody, second.RigidBody);

    public void Dispose() => world.Dispose();

    private static bool IsSimulated(List<RigidBody> bodies, RigidBody? body) => body != null && bodies.Contains(body);

    private static bool AreJoined(Solid first, Solid second)
    {
        foreach (var constraint in first.Constraints)
        {
            if (constraint.Body1 == second || constraint.Body2 == second)
            {
                return true;
            }
        }

        return false;
    }

    private void Rebuild(List<Joint> joints)
    {
        // A constraint can be listed by the bodies at both ends, hence Distinct; the copy lets the
        // loop remove constraints while it runs.
        foreach (var constraint in twins.SelectMany(twin => twin.Solid.Constraints).Distinct().ToList())
        {
            world.Remove(constraint);
        }

        foreach (var joint in joints)
        {
            var (own, connected) = (TwinOf(joint.Get<RigidBody>()), TwinOf(joint.ConnectedBody));
            // Both ends are one solid when ConnectedBody is the body on the joint's own object,
            // and there is nothing to tie.
            if (own != connected)
            {
                joint.Build(world, own, connected);
            }
        }

        builtJoints.Clear();
        builtJoints.AddRange(joints);
    }

    private Solid TwinOf(RigidBody? body)
    {
        // A missing or stopped body stands for the fixed world. A running kinematic body still
        // gets a twin when a joint names it, which the next Match removes because the body is not
        // in its list.
        if (body == null || !body.IsRunning)
        {
            return world.NullBody;
        }

        SimulatedBody? twin = null;
        foreach (var candidate in twins)
        {
            if (candidate.Body == body)
            {
                twin = candidate;
                break;
            }
        }

        if (twin is null)
        {
            twin = new SimulatedBody(world, body);
            twin.Solid.BeginCollide += OnBeginCollide;
            twins.Add(twin);
        }

        return twin.Solid;
    }

    private void OnBeginCollide(Arbiter arbiter)
    {
        var pair = (((VolumeShape)arbiter.Body1.Shapes[0]).Collider, ((VolumeShape)arbiter.Body2.Shapes[0]).Collider);
        // A pair that parts and touches again before the queue is drained is reported once.
        if (!NewContacts.Contains(pair))
        {
            NewContacts.Enqueue(pair);
        }
    }
}
