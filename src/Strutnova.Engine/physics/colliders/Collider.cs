namespace Strutnova.Engine;

/// <summary>A convex volume that queries find, sensing colliders enter and simulated bodies land on.</summary>
public abstract class Collider : Behaviour
{
    private ConvexVolume volume;
    private int volumeVersion;
    private bool isResized = true;
    private bool sensesTriggers;

    public Vector3 Center
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>A trigger reports what passes through it and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Marks a mover: it is swept along its path at every step and fires the triggers it meets.</summary>
    public bool SensesTriggers
    {
        get => sensesTriggers;
        set
        {
            sensesTriggers = value;
            if (Slot >= 0)
            {
                PhysicsWorld.Current.Triggers.Track(this, value);
            }
        }
    }

    /// <summary>How far a sensing collider moved in the step being reported.</summary>
    public Vector3 LastMove { get; internal set; }

    public Bounds Bounds => Bounds.FromCorners(Volume.Min, Volume.Max);

    /// <summary>The place in the world's list, or -1 while disabled.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Counts enablings, so that a pooled object used again is a new contact.</summary>
    internal int Activation { get; private set; }

    /// <summary>Counts changes of the world shape.</summary>
    internal int Revision { get; private set; }

    internal ref readonly ConvexVolume Volume
    {
        get
        {
            if (isResized || volumeVersion != Transform.Version)
            {
                volume = Describe(Transform.LocalToWorld);
                volumeVersion = Transform.Version;
                isResized = false;
                Revision++;
            }

            return ref volume;
        }
    }

    /// <summary>The point at which the ray enters this collider, whatever else is in its way.</summary>
    public Vector3? Raycast(Ray ray, float length) =>
        Volume.Raycast(ray.Origin, ray.Direction, out var distance, out _) && distance <= length ? ray.PointAt(distance) : null;

    private protected abstract ConvexVolume Describe(in Matrix4x4 localToWorld);

    private protected void Resize<T>(ref T measure, T value)
    {
        measure = value;
        isResized = true;
    }

    protected override void OnEnable()
    {
        Activation++;
        PhysicsWorld.Current.Add(this);
    }

    protected override void OnDisable() => PhysicsWorld.Current.Remove(this);
}
