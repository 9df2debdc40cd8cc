namespace Strutnova.Engine;

/// <summary>Knows which bodies and joints are switched on, and runs the solver only while a body is simulated.</summary>
internal sealed class BodySimulation(PhysicsWorld physics) : IDisposable
{
    public const float LongestSubstep = 1 / 175f;

    /// <summary>Jitter shares scratch pools between its worlds, and tests run several launches at once.</summary>
    private static readonly Lock solverLock = new();

    private readonly List<RigidBody> bodies = [];
    private readonly List<Joint> joints = [];
    private readonly List<RigidBody> stopped = [];
    private readonly List<RigidBody> stillGoing = [];
    private BodySolver? solver;
    private bool hasChanged;

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    public void Track(RigidBody body, bool isSimulated)
    {
        if (Track(bodies, body, isSimulated) && !isSimulated && solver is not null)
        {
            stopped.Add(body);
        }
    }

    public void Track(Joint joint, bool isEnabled) => Track(joints, joint, isEnabled);

    public void Step(float deltaTime)
    {
        if ((bodies.Count == 0 && stopped.Count == 0) || deltaTime <= 0)
        {
            return;
        }

        lock (solverLock)
        {
            ApplyChanges();
            solver?.Step(deltaTime, Gravity);
        }

        while (solver is not null && solver.NewContacts.TryDequeue(out var pair))
        {
            Contacts.Collide(pair.First, pair.Second);
        }
    }

    public void Dispose()
    {
        lock (solverLock)
        {
            solver?.Dispose();
            solver = null;
        }
    }

    private void ApplyChanges()
    {
        if (hasChanged)
        {
            solver ??= new BodySolver(physics);
            if (stopped.Count > 0)
            {
                // A body that stopped and started again within one frame may have a new shape, so its twin goes too.
                stillGoing.Clear();
                foreach (var body in bodies)
                {
                    if (!stopped.Contains(body))
                    {
                        stillGoing.Add(body);
                    }
                }

                solver.Match(stillGoing, joints);
            }

            solver.Match(bodies, joints);
        }

        stopped.Clear();
        hasChanged = false;
    }

    private bool Track<T>(List<T> list, T item, bool isListed)
    {
        if (list.Contains(item) == isListed)
        {
            return false;
        }

        if (isListed)
        {
            list.Add(item);
        }
        else
        {
            list.Remove(item);
        }

        return hasChanged = true;
    }
}
