using System.Runtime.InteropServices;

namespace Strutnova.Engine;

/// <summary>One launch's enabled colliders, and the step that moves bodies and fires triggers.</summary>
internal sealed class PhysicsWorld
{
    private static readonly PerLaunch<PhysicsWorld> current = new(() => new PhysicsWorld());

    // A few hundred colliders are alive at once: a plain scan beats keeping a tree up to date with every move.
    private readonly List<Collider> colliders = [];

    private PhysicsWorld()
    {
        Triggers = new TriggerSweep(this);
        Bodies = App.Current.Own(new BodySimulation(this));
        App.Current.AddHook(FramePhase.Physics, () => Bodies.Step(Clock.Delta));
        App.Current.AddHook(FramePhase.Contacts, Triggers.Step);
    }

    public static PhysicsWorld Current => current.Value;

    public ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(colliders);

    public LayerMatrix Layers { get; } = new();

    public TriggerSweep Triggers { get; }

    public BodySimulation Bodies { get; }

    public void Add(Collider collider)
    {
        collider.Slot = colliders.Count;
        colliders.Add(collider);
        if (collider.SensesTriggers)
        {
            Triggers.Track(collider, true);
        }
    }

    public void Remove(Collider collider)
    {
        var last = colliders[^1];
        colliders[collider.Slot] = last;
        last.Slot = collider.Slot;
        colliders.RemoveAt(colliders.Count - 1);
        collider.Slot = -1;
        Triggers.Track(collider, false);
    }
}
